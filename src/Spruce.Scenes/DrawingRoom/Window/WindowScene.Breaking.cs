/*
 * Builds two steps of the window level: breaking the panes with the hammer and knocking the old
 * frame apart with the mallet. Panes and OldFrame create the targets, wrap a tool in its behaviour
 * and return both for the caller to wire up. Pane and HitPoint place nodes so that a tool standing
 * on one has its striking tip, not its pivot, on the target. The artwork is paired by index, so
 * series and markers must keep the same order.
 */
namespace Spruce.Scenes;

sealed partial class WindowScene
{
    /// <summary>
    /// Shared by HitPoint, which gives it to the hit points as their rotation, and by OldFrame,
    /// which tells from it when a blow has landed.
    /// </summary>
    const float BlowDegrees = 38;

    (Window_Glass[], Window_Hammer) Panes()
    {
        var tool = Tool("hammer");
        // The broken picture at index i is replaced by glass-i, so there has to be a whole pane
        // for each broken one.
        Window_Glass[] panes = [.. Art.Series("broken").Select((sprite, i) => Pane(sprite, Art[$"glass-{i}"]))];
        var hammer = tool.Is(new Window_Hammer
        {
            _dragController = tool.Drag,
            _renderer = tool.Body.Renderer,
            idleSp = Art["hammer"],
            hitSp = Art["hammer-hit"],
            _collider = tool.Head("head"),
            _shatterClips = [Assets.Sound("window-shatter-0"), Assets.Sound("window-shatter-1"), Assets.Sound("window-shatter-2")],
            moveSpeed = 8,
        });

        // It draws back on its way to a pane.
        tool.Node.EachStep(() => tool.Body.LocalRotation =
            hammer._collider.Enabled || hammer._renderer.Sprite == hammer.hitSp ? 0 : Maths.MoveTowards(tool.Body.LocalRotation, -30, 120 * Time.Delta));
        // The pointer on a pane breaks it, and the head of a hammer held so would be far above the window: the hand goes to the pane.
        tool.DemonstrateReaching(Art["broken-1"].Position);

        // It goes home after each pane, which a player still holding on does not expect.
        tool.PointsToTheNext(hammer, [.. panes.Select(static pane => pane._collider)], byFinger: true);
        return (panes, hammer);
    }

    Window_Glass Pane(Sprite broken, Sprite whole)
    {
        var area = broken.Bounds;
        // Subtracting the tip's offset makes the node a standing place for the hammer. With a tip
        // at (-1, 2) from the pivot, the node lies at (1, -2) from the pane's centre, and a hammer
        // put there unturned strikes the centre.
        var pane = Root.Group("pane", area.Centre - Art["hammer-hit"].LocalPoint("tip")).Tagged("glass");
        // Smaller than the pane, so that the hammer has to come in from the edge before it counts.
        var target = pane.Box(area.Grown(-0.15f));
        var shards = pane.Group("shards", area.Centre).AtOrder(Highlight.Order).Hide();
        var shatter = Effects.Chips(Color.White) with { Sprites = Art.Series("shard"), Burst = 26, Area = area.Size * 0.8f, Life = (0.6f, 1), Scale = (0.45f, 1.1f) };
        shards.Particles(shatter, playOnEnable: true);
        shards.Particles(Effects.Stars, playOnEnable: true);

        // A glint runs across the new glass, and the mask keeps it on the pane.
        var mask = pane.Group("mask").Hide();
        var glass = pane.Picture(whole).Hide();
        var glint = glass.Picture(Art["glint"], area.Centre);
        // The mask's rectangle is relative to its own node, so the node's position is taken off
        // the pane's bounds.
        glint.Renderer.InsideMask = mask.Add(new SpriteMask(area.Moved(-mask.Position)));
        var sweep = new Vector2(area.Size.X * 1.3f, 0);
        // The glint travels from 1.3 pane widths left of its place to 1.3 right of it: on a pane 2
        // units wide, from -2.6 to 2.6. It so starts and ends outside the mask, provided it is
        // narrower than 1.6 pane widths.
        glass.Plays(new Clip().Move(glint, (0, glint.LocalPosition - sweep), (0.7f, glint.LocalPosition + sweep)).Hide(0.7f, glint));
        glass.Particles(Effects.Sparkles(area.Size) with { Burst = 4, Rate = 6 }, playOnEnable: true);
        return pane.Add(new Window_Glass
        {
            _collider = target,
            brokenGlass = pane.Picture(broken),
            fixedGlass = glass,
            mask = mask,
            particleOb = shards,
            highlightAnimator = Highlight.Ring(pane, Rect.Around(area.Centre, new Vector2(0.85f))).ShownWhile(() => target.IsRunning),
            points = [shards, pane],
        });
    }

    (Node, Node[], Window_FramHammer) OldFrame()
    {
        var frame = Root.Group("old frame");
        var tool = Tool("mallet");
        var places = Art.Markers.Points("hit");
        // The marker at index i gets the timbers of the series old-i, which are the ones hung
        // beside that hit point.
        Node[] points = [.. places.Select((at, i) => HitPoint(frame, at, Art.Series($"old-{i}")))];
        tool.Head("head");
        // With no burst of their own, splinters and dust come only from the Emit calls below.
        var splinters = tool.Tip.Particles(Effects.Chips(Color.Hex(0x83694f), Color.Hex(0xc4bba4), Palette.Wood) with { Burst = 0 });
        var dust = tool.Tip.Particles(Effects.Puff(Fluff) with { Burst = 0 });
        var wasDown = false;
        tool.Node.EachStep(() =>
        {
            // Two degrees short of the full blow, so that a swing ending a hair early still
            // counts.
            var isDown = tool.Node.Rotation > BlowDegrees - 2;
            // Only the step in which the mallet comes down emits. Rotations of 10, 37, 38 and 12
            // give one burst, at 37; without wasDown the mallet would shed chips for as long as it
            // stayed down.
            if (isDown && !wasDown)
            {
                splinters.Emit(12);
                dust.Emit(5);
            }

            wasDown = isDown;
        });
        tool.Demonstrate(places[0]);
        return (frame, points, tool.Is(new Window_FramHammer { _dragController = tool.Drag, hitClip = Assets.Sound("window-knock"), shakePower = 7, moveSpeed = 3.5f }));
    }

    Node HitPoint(Node frame, Vector2 at, Sprite[] timbers)
    {
        var part = frame.Group("part");
        var point = part.Group("hit point", at).Tagged("hitPoint");
        point.Rotation = BlowDegrees;
        // The point is already turned by BlowDegrees and this offset turns with it, so a mallet at
        // the aim with the same rotation has its tip exactly on the mark.
        point.Group("aim").LocalPosition = -Art["mallet"].LocalPoint("tip");
        // Over the tools: the sill's mark lies where the mallet rests, and would be hidden under its head.
        point.Picture(Art["hit-mark"], at).AtOrder(RoomTool.Order + 1).Swells();
        Highlight.While(point.Add(new CircleCollider(0.36f))).Node.AtOrder(RoomTool.Order + 1);
        // Beside the hit point and not under it, or the timbers would be turned by the blow's
        // angle too.
        var pieces = part.Group("pieces");
        foreach (var timber in timbers)
        {
            var piece = pieces.Group("piece", timber.Position);
            Tumbles(piece, piece.Picture(timber));
        }

        return point;
    }
}
