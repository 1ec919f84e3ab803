/*
 * Builds the work on the tank's frame and stand: polishing the dirt away, filling the cracks with
 * putty and sanding the putty down. Each tool is made with Tool, given its reach, effects and
 * demonstration, and turned into its component with Is. Cracks must run before SandPaper, which
 * shows its movement on one of the cracks. The polisher works on the scratch surface that
 * BuildLevel passes in, which the controller receives as well.
 */
namespace Spruce.Scenes;

sealed partial class AquariumScene
{
    /// <summary>
    /// Both the length of the filling clip and the AnimationTime told to the component, so that the
    /// two cannot drift apart.
    /// </summary>
    const float FillSeconds = 0.8f;

    /// <summary>
    /// Unready is a tint laid over the machine's parts; white later gives them back their own
    /// colours.
    /// </summary>
    static readonly Color Putty = Color.Hex(0xf6f0e4), Unready = Color.Hex(0x8d8ca0);

    Aquarium_WoodPolisher Polisher(ScratchSurface dirt)
    {
        // Marked by tag only: the polisher's component gets no reference to these boxes, and the
        // two tags differ in spelling from the names of their nodes.
        tank.Group("top").Tagged("Top").Box(Art["top-outline"].Bounds);
        tank.Group("stand").Tagged("Stand").Box(Art["stand-outline"].Bounds);

        var polisher = Tool("polisher");
        polisher.Rubs(dirt);
        polisher.Reach(40);
        polisher.Sheds(dirt, Effects.Puff(Color.Hex(0xdcc9a8, 0.45f), new(0.9f)) with { Life = (0.3f, 0.6f) });
        polisher.DemonstrateRubbing(Art["stand-outline"].Bounds);
        PlugIn(polisher);
        // With no burst and an endless duration, the sparkles go on for as long as the node they
        // sit on is active; that node is the component's effectOb.
        var shine = polisher.Tip.Particles(Effects.Sparkles(new(1.5f)) with { Burst = 0, Rate = 14, Duration = float.PositiveInfinity }, playOnEnable: true);
        var machine = polisher.Is(new Aquarium_WoodPolisher
        {
            _dragController = polisher.Drag,
            _brushTr = polisher.Part(Art["polisher-pad"]).AtOrder(RoomTool.Order - 2),
            effectOb = shine.Node,
            buffingClip = Sound("polisher"),
        });
        // Comes after Is, because it reads isActive and the pad's renderer from the finished
        // component.
        WarmsUp(polisher, machine);

        // The outlines of the frame and the stand go at the first touch, and the ring then takes over from them.
        polisher.MarksWhatIsLeft(machine, WhatIsLeft.FirstPassMade, dirt);
        return machine;
    }

    /// <summary>The machine lands dimmed, and lights up with a hop once it can be taken.</summary>
    static void WarmsUp(RoomTool polisher, Aquarium_WoodPolisher machine)
    {
        // Asked anew at each use, so the tool follows the machine's isActive without being told of
        // a change.
        polisher.IsReady = () => machine.isActive;
        SpriteRenderer[] parts = [polisher.Body.Renderer!, machine._brushTr.Renderer!];
        parts.ForEach(part => part.Color = Unready);
        polisher.Node.When(() => machine.isActive, () =>
        {
            parts.ForEach(part => part.ColorTo(Color.White, 0.2f));
            polisher.Body.PunchScale(0.12f, 0.35f, vibrato: 4);
        });
    }

    (Aquarium_FillPosition[], Aquarium_Filler) Cracks()
    {
        var tube = Tool("filler");
        tube.Reach(40);
        var squeezed = tube.Node.Picture(Art["filler-squeezed"], tube.Node.Position).Hide();
        squeezed.Plays(new Clip().Stretch(squeezed, (0, Vector2.One), (0.13f, new Vector2(0.93f, 1.01f)), (0.26f, Vector2.One)).Looping());
        // The squeezed tube is the opposite of the ordinary one, so that the two are not drawn
        // over each other.
        squeezed.EachStep(() => squeezed.SetActive(!tube.Body.IsActive));
        var drips = tube.Tip.Particles(Effects.Splash(Putty) with { Burst = 0, Rate = 5, Speed = (0, 0.5f) }, playOnEnable: true);
        Aquarium_FillPosition[] cracks = [.. Art.Series("putty").Select(putty => Crack(putty, tube, squeezed))];
        // The second crack is the example here, as it is for the sandpaper, so the art needs at
        // least two.
        tube.Demonstrate(Art["putty-1"].Position);
        var filler = tube.Is(new Aquarium_Filler
        {
            _dragController = tube.Drag,
            _renderer = tube.Body.Renderer,
            particleOb = drips.Node.Hide(),
            removeClip = Sound("putty"),
            moveSpeed = 7,
        });

        // The tube goes home after each crack, which a player still holding on does not expect.
        tube.PointsToTheNext(filler, [.. cracks.Select(static crack => crack._collider)]);
        return (cracks, filler);
    }

    /// <summary>The bead of putty grows from its left end, behind the nozzle.</summary>
    Aquarium_FillPosition Crack(Sprite sprite, RoomTool tube, Node squeezed)
    {
        var area = sprite.Bounds;
        var crack = tank.Group("crack", area.Centre).Tagged(Aquarium_FillPosition.Tag).AtOrder(Depth.Putty);
        // The bead's origin is the middle of the left edge, so stretching it leaves that edge in
        // place and the putty spreads to the right.
        var bead = crack.Group("bead", area.At(0, 0.5f));
        var putty = bead.Picture(sprite).Renderer;
        var reach = crack.Box(area.Grown(0.08f));
        var stars = crack.Particles(Effects.Stars);

        // The ring comes back for the sanding, where the last trace of putty is too faint to be found without it.
        Highlight.Ring(crack, area.Grown(-0.1f)).ShownWhile(() => reach.IsRunning && (tube.Node.IsActive || putty.Alpha > 0));
        // Bead and nozzle run for the same 0.8 seconds. On a crack 2 units wide, the tip starts
        // 0.2 from the left edge, at the start point below, and ends at 1.9, while the bead grows
        // from a tenth of its width to the whole.
        var filling = crack.Plays(new Clip()
            .At(0, () => putty.Alpha = 1)
            .Show(0, squeezed)
            .Stretch(bead, (0, new Vector2(0.1f, 0.5f)), (FillSeconds, Vector2.One))
            .Move(tube.Node, (FillSeconds, tube.StandFor(area.At(0.95f, 0.5f))))
            .At(FillSeconds, stars.Play));
        // Kept from running as soon as it is made; the component receives it as _animator.
        filling.Enabled = false;
        var position = crack.Add(new Aquarium_FillPosition
        {
            startPoint = crack.Group("start", tube.StandFor(area.At(0.1f, 0.5f))),
            _collider = reach,
            _animator = filling,
            _renderer = putty,
            AnimationTime = FillSeconds,
        });
        // A second burst, for the finished crack; the one in the clip marks only the end of the
        // filling.
        crack.When(() => position.isCompleted, stars.Play);

        // The trace shows only between the first sanding and completion, so an untouched crack has
        // none.
        Highlight.Trace(putty.Node, () => position.sprayTime > 0 && !position.isCompleted);
        return position;
    }

    Aquarium_SandPaper SandPaper(Aquarium_FillPosition[] cracks)
    {
        var block = Tool("sandpaper");
        block.Reach(70);
        // Both kinds of dust sit under one hidden node, so that the component starts and stops
        // them through particleOb alone.
        var dust = block.Tip.Group("dust").Hide();
        dust.Particles(Effects.Puff(Putty with { A = 0.6f }, new(1.3f, 0.5f)) with { Burst = 0, Rate = 12, Scale = (0.3f, 0.6f) }, playOnEnable: true);
        dust.Particles(Effects.Chips(Putty, Palette.Wood) with { Burst = 0, Rate = 30, Scale = (0.15f, 0.35f), Area = new(1.3f, 0.5f) }, playOnEnable: true);
        block.DemonstrateScrubbing(cracks[1]._collider.Bounds);
        return block.Is(new Aquarium_SandPaper { _dragController = block.Drag, particleOb = dust, removeClip = Sound("sanding") });
    }
}
