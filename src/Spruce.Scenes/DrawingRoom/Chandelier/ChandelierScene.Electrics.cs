/*
 * Builds the carton of spare bulbs, the bulbs in their sockets and the faulty wire box. Showing
 * the carton sets off the bulbs' own cues, which pop the fresh glass into view and fade the rings.
 * Sockets and spares are paired by their index among the markers. Much of the rest is done by
 * watching state: pictures, rings and hints follow whether a node is active, a collider enabled or
 * a piece draggable, so whatever changes those needs to know nothing of the effects.
 */
namespace Spruce.Scenes;

sealed partial class ChandelierScene
{
    /// <summary>How long the bulbs flicker before they catch.</summary>
    const float StutterSeconds = 0.3f;

    const int CartonOrder = 3;

    Node Carton()
    {
        var carton = Root.Picture(Art["carton"]).AtOrder(CartonOrder).Hide();
        // A second picture, because the carton itself is already inactive when the melting is to
        // be seen.
        var fading = Root.Picture(Art["carton"]).AtOrder(CartonOrder).Hide();
        fading.Plays(new Clip().Melt(fading));
        // The watch is set only once the carton is shown. It starts hidden, so a watch set while
        // building would be met at once.
        carton.Cue(0, () => Root.When(() => !carton.IsActive, () => fading.Show()));
        Hint.Tap(carton, Art["carton"].Point("spare") + Art["bulb"].LocalBox("tap").Centre).UntilPressed();
        return carton.SetsDown("chandelier-carton");
    }

    Bulb_Schendeleir[] Bulbs(Node chandelier, Node carton)
    {
        var (sockets, spares) = (Art.Markers.Points("socket"), Art["carton"].Markers.Points("spare"));
        // The last socket is the empty one. There must be at least as many "spare" markers as
        // sockets, or the index runs out of range.
        return [.. sockets.Select((socket, i) => Bulb(chandelier.Group("bulb", socket), Root.Group("spare", spares[i]), carton, isEmpty: i == sockets.Count - 1))];
    }

    Bulb_Schendeleir Bulb(Node node, Node spare, Node carton, bool isEmpty)
    {
        node.AtOrder(CartonOrder + 1).SetActive(!isEmpty);
        var glass = node.Group("glass");
        var dead = glass.Picture(Art["bulb-broken"], node.Position).SetActive(!isEmpty);
        // Mirrored on the right-hand side. This has to come before Twists, which reads the sign to
        // know which way the bulb faces first.
        dead.LocalScale = new Vector2(node.Position.X < 0 ? 1 : -1, 1);
        var fresh = glass.Picture(Art["bulb"], node.Position).SetActive(isEmpty);
        var light = glass.Picture(Art["bulb-lit"], node.Position).Hide();
        // Four fades of 0.075 seconds: out, in, out, in. The count must stay even for the bulb to
        // end lit.
        light.Cue(0, () => light.FadeTo(0, StutterSeconds / 4, Ease.InQuad).Loops(4, LoopType.Yoyo));

        var tap = node.Add(new BoxCollider(Art["bulb"].LocalBox("tap")) { MakesContacts = false });
        var ring = Highlight.Ring(node, tap.Bounds.Grown(-0.13f));
        node.EachStep(() => ring.Node.Renderer.Enabled = tap.Enabled);
        var grit = node.Particles(Effects.Chips(Rust, Color.Hex(0x8f8d88)) with { Burst = 6, Scale = (0.2f, 0.45f), Speed = (0.5f, 1.5f) });
        var stars = node.Particles(Effects.Stars, tap.Centre);
        var drag = node.Add(new DragController { canDragFromAnywhere = false });
        drag.OndragStart += () =>
        {
            if (fresh.IsActive)
                Sfx.Play(_ => Assets.Sound("chandelier-bulb-pick"));
            glass.PunchScale(0.15f, 0.25f);
        };
        // The scale goes to zero first, so that the fresh bulb pops up from nothing. Its Twists
        // clip is already built by then; read from a scale of zero, all its widths would be zero.
        carton.Cue(0, () =>
        {
            ring.SetBool("Fade", true);
            fresh.LocalScale = Vector2.Zero;
            fresh.ScaleTo(1, 0.35f, Ease.OutBack).Delay(0.1f);
        });
        return node.Add(new Bulb_Schendeleir
        {
            _dragController = drag,
            _collider = tap,
            animator = glass.Add(new Animator(new AnimatorController()
                .On("Remove", Twists(dead, turns: 5).At(0, grit.Play).At(0.6f, grit.Play))
                .On("Place", Twists(fresh, turns: 4).At(0.84f, stars.Play)))),
            highlightAnimator = ring,
            brockenOb = dead,
            fixedOb = fresh,
            lightOb = light,
            startPositionTr = spare,
            isHiddenBulb = isEmpty,
            moveSpeed = 0.55f,
        });
    }

    /// <summary>A flat bulb is seen to turn by narrowing, leaning and changing sides.</summary>
    static Clip Twists(Node bulb, int turns)
    {
        // With side = 1, the first turn narrows to 0.7 at 0.14 seconds, jumps to -0.7 a thousandth
        // later and widens to -1 at 0.28. The jump spares the eye a bulb squeezed to a line. After
        // an odd number of turns the bulb ends mirrored, after an even number as it began.
        const float seconds = 0.28f, narrowed = 0.7f;
        List<Key<Vector2>> widths = [];
        List<Key<float>> leans = [];
        var side = bulb.LocalScale.X;
        for (var turn = 1; turn <= turns; turn++, side = -side)
        {
            var (halfway, end) = ((turn - 0.5f) * seconds, turn * seconds);
            widths.AddRange([(halfway, new Vector2(narrowed * side, 1)), (halfway + 0.001f, new Vector2(-narrowed * side, 1)), (end, new Vector2(-side, 1))]);
            leans.AddRange([(halfway, 5 * side), (end, 0)]);
        }

        return new Clip().Stretch(bulb, [.. widths]).Rotate(bulb, [.. leans]);
    }

    Node PointAt(Bulb_Schendeleir bulb)
    {
        var hint = Hint.Tap(Root, bulb._collider.Centre).Hide();
        bulb._dragController.OndragStart += () => hint.Hide();
        return hint;
    }

    /// <summary>It hangs open all along, but stays back in the dusk until its step.</summary>
    (DragController, SpriteRenderer) WireBox()
    {
        var box = Root.Picture(Art["box-faulty"]);
        var tap = Piece(box);
        var outline = box.Picture(Art["box-outline"]).Renderer;
        outline.Alpha = 0;
        var calling = box.Group("calling").Hide();
        var sparks = calling.Particles(Effects.Stars with { Colors = [Spark, Color.White], Gravity = 5 }, Art["box-faulty"].Point("short"));
        calling.Plays(new Clip().At(0.2f, sparks.Play).Sound(0.2f, "chandelier-short").Lasting(1.4f).Looping());
        Hint.Tap(calling, box.Position - new Vector2(0.15f, 0));
        box.Renderer.Color = Color.Hex(0xb4b9d6);
        calling.Cue(0, () => box.Renderer.ColorTo(Color.White, 0.3f));
        // The watch sits on the box, since calling is itself inactive until the box may be
        // dragged. Its first showing also lifts the dusky tint, through the cue above.
        box.EachStep(() => calling.SetActive(tap.canDrag));

        var mended = Root.Picture(Art["box-mended"]).Hide();
        Root.When(() => !box.IsActive, () => mended.Show().PunchScale(0.15f, 0.4f));
        return (tap, outline);
    }
}
