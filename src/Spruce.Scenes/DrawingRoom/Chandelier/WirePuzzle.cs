namespace Spruce.Scenes;

/// <summary>The inside of the chandelier's wire box. Its sprites and markers are numbered as <see cref="MiniGameColor"/> is.</summary>
static class WirePuzzle
{
    const int PanelOrder = 60, WireOrder = 61, PlugOrder = 62, HeldOrder = 63;
    const float EndSize = 0.85f, OpeningSeconds = 0.3f;

    /// <summary>How far short of a wrong end a plug is shown.</summary>
    const float Refused = 0.66f;

    /// <summary>Hidden. It grows out of the box on the wall, and goes back into it when it is solved.</summary>
    public static MiniGame_Chandeleir Build(Node parent, Sheet art, Vector2 box)
    {
        var node = parent.Group("wire puzzle").AtOrder(PanelOrder).Hide();
        var scrim = node.Picture(art["scrim"]);
        var panel = node.Group("panel", box);
        var board = panel.Picture(art["panel"]);
        Wire2_Chandeleir[] Row(string side, float facing) => [.. art["panel"].Markers.Points(side).Select((at, colour) => End(board, art, colour, at, facing))];
        var game = node.Add(new MiniGame_Chandeleir { leftWires = Row("left", 0), rightWires = Row("right", 180), multiplier = 1 });
        game.leftWires.Concat(game.rightWires).ForEach(end => end.MiniGame_Chandeleir = game);
        foreach (var (end, lamp) in game.leftWires.Zip(board.HiddenPictures(art.Series("lamp"))))
        {
            lamp.Swells().Plays(new Clip().Sound(0, "chandelier-wire-live"));
            node.When(() => end.isConnectedCorrectly, () => lamp.Show());
        }

        var hint = Hint.Drag(node, game.leftWires[0].Node.Position, game.rightWires[0].Node.Position).Hide();
        node.EachStep(() => hint.SetActive(panel.LocalScale.X == 1 && IsUntouched(game)));
        node.Plays(new Clip().Sound(0, "chandelier-box-open").Fade(scrim, (0, 0), (OpeningSeconds, 1)).Scale(panel, (0, 0.17f), (OpeningSeconds, 1, Ease.OutCubic)));

        // While the panel is small its ends lie under the finger that opened it, and a second tap would pull a plug out of place.
        node.Cue(OpeningSeconds, () => game.allWires.ForEach(end => end.Node.Require<Collider>().Enabled = true));
        node.When(() => LevelController_Chandeleir.Required.isCalled, () =>
        {
            panel.ScaleTo(0.1f, 0.22f, Ease.InQuad).Delay(0.52f);
            scrim.FadeTo(0, 0.22f).Delay(0.52f);
        });
        return game;
    }

    static bool IsUntouched(MiniGame_Chandeleir game) => game.allWires.TrueForAll(static end => !end.hasLine && !end.isConnectedCorrectly);

    static Wire2_Chandeleir End(Node board, Sheet art, int colour, Vector2 at, float facing)
    {
        var node = board.Group($"{(MiniGameColor)colour} end", at);
        node.Add(new BoxCollider(EndSize, EndSize) { MakesContacts = false, Enabled = false });
        var wire = node.Picture(art[$"wire-{colour}"], at).AtOrder(WireOrder).Hide();
        node.Picture(art[$"badge-{colour}"], at).AtOrder(WireOrder);
        var tip = node.Group("tip");
        var plug = tip.Picture(art[$"plug-{colour}"], at);
        var badge = plug.Picture(art[$"badge-{colour}"], at);
        tip.Rotation = facing;
        var end = node.Add(new Wire2_Chandeleir
        {
            _dragController = node.Add(new DragController { canDragFromAnywhere = false }),
            color = (MiniGameColor)colour,
            _scaleOb = wire.Renderer,
            tipOb = tip,
        });
        node.EachStep(() =>
        {
            // The sign stays upright. An end makes room for a plug of its own colour; any other stops short of it.
            badge.Rotation = 0;
            tip.Order = end.hasLine ? HeldOrder : PlugOrder;
            tip.SetActive(wire.IsActive || !end.isConnectedCorrectly);
            if (wire.IsActive)
                plug.LocalPosition = new Vector2(end.hasLine && end.isConnected ? -Refused : 0, 0);
            if (wire.IsActive && tip.LocalPosition.Length() < 0.01f)
                tip.Rotation = facing;
        });
        var stars = node.Particles(Effects.Stars with { Speed = (3, 5) });
        stars.Node.AtOrder(HeldOrder);
        node.When(() => end.isConnectedCorrectly, stars.Play);
        SpringsBack(end, plug);
        return end;
    }

    /// <summary>The end takes its wire in at once. A second picture of the wire lets the eye follow.</summary>
    static void SpringsBack(Wire2_Chandeleir end, Node plug)
    {
        var wire = end._scaleOb!.Node;
        var slack = end.Node.Picture(end._scaleOb.Sprite!, end.Node.Position).AtOrder(WireOrder).Hide();
        slack.SetAsFirstSibling();
        var (wasOut, reach) = (false, Vector2.Zero);
        end.Node.EachStep(() =>
        {
            if (wasOut && !wire.IsActive)
            {
                var length = reach.DistanceTo(slack.Position) / slack.Renderer.Sprite!.Bounds.Size.X;
                (slack.Rotation, slack.LocalScale, plug.Position) = (wire.Rotation, new Vector2(length, 1), reach);
                slack.Show().ScaleTo(new Vector2(0, 1), 0.2f, Ease.InQuad).OnComplete(() => slack.Hide());
                plug.MoveLocalTo(Vector2.Zero, 0.2f, Ease.InQuad).OnComplete(() => plug.PunchRotation(25, 0.35f));
            }

            (wasOut, reach) = (wire.IsActive, plug.Position);
        });
    }
}
