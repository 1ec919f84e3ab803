/*
 * Makes the tools that clean the sofa and ties each to what it works on: gum, dust and dull wood,
 * mould, or mud. A method fetches its tool or is handed it, adds effects and a demonstration, and
 * turns it with Is into the component that BuildLevel gives to the level's controller. The rubbing
 * tools spread one stroke over several scratch surfaces, which have to exist before the tool is
 * made. Gum returns its targets beside the tool.
 */
namespace Spruce.Scenes;

sealed partial class SofaScene
{
    (Sofa_Gum[], Sofa_GumScrapper) Gum(Node sofa)
    {
        var scraper = Tool("scraper");
        // The scraper has to exist first, since the wads are made with it. Each component goes on
        // its wad's own node.
        Sofa_Gum[] gums = [.. Gums.Stick(sofa, Art.Series("gum"), scraper, 0x7fd6ee, 0xff8fc0, 0xc79bf2, 0xff8fc0).Select(wad => wad.Node.Add(new Sofa_Gum
        {
            _renderer = wad.Picture,
            startPoint = wad.Start,
            endPoint = wad.End,
            highlightAnimator = wad.Ring,
        }))];
        scraper.Demonstrate(Art["gum-0"].Position);
        var tool = scraper.Is(new Sofa_GumScrapper
        {
            _dragController = scraper.Drag,
            _renderer = scraper.Body.Renderer,
            _collider = scraper.Body.Require<Collider>(),
            removeClip = Assets.Sound("sofa-gum"),
            moveSpeed = 7,
        });
        // Require looks on the node that holds the renderer, so a collider has to sit with each
        // wad's picture.
        scraper.PointsToTheNext(tool, [.. gums.Select(gum => gum._renderer.Node.Require<Collider>())]);
        return (gums, tool);
    }

    Sofa_DustRemover Buffer(ScratchSurface dust, ScratchSurface frameDust, ScratchSurface dullWood)
    {
        var buffer = Tool("buffer");
        buffer.Rubs(dust, frameDust, dullWood);
        buffer.Sheds(dust, Effects.Puff(Color.Hex(0x9d9188, 0.7f), new(1.1f)));
        buffer.Sheds(dullWood, Effects.Stars with { Area = new(0.9f) });
        PlugIn(buffer, onRight: true);
        var pad = buffer.Part(Art["buffer-pad"]).AtOrder(RoomTool.Order - 2);
        // Burst 0 with a rate gives a steady drift instead of one cloud. It starts when its node
        // is switched on, and that node is the remover's effectOb.
        var fluff = buffer.Tip.Particles(Effects.Puff(Color.Hex(0xfff6e0, 0.3f), new(1)) with { Burst = 0, Rate = 7 }, playOnEnable: true);
        fluff.Node.Order = RoomTool.Order - 3;
        buffer.DemonstrateRubbing(Art["body"].Bounds);
        var remover = buffer.Is(new Sofa_DustRemover
        {
            _dragController = buffer.Drag,
            _collider = buffer.Reach(90),
            effectOb = fluff.Node,
            buffingClip = Assets.Sound("sofa-buffer"),
            buffingProcessClip = Assets.Sound("sofa-buffing"),
            rotationAnim = pad.Spins(0.45f),
        });

        // The step waits for the furthest behind of the three, which is often the dull wood of the legs, under the pad's reach.
        // The frame's outline goes at the first touch, and the ring then takes over from it.
        buffer.MarksWhatIsLeft(remover, WhatIsLeft.FirstPassMade, dust, frameDust, dullWood);
        return remover;
    }

    Sofa_Sponge Sponge(RoomTool sponge)
    {
        sponge.Demonstrate(Art["mould-2"].Position, Art["mould-0"].Position, Art["mould-1"].Position);
        return sponge.Is(new Sofa_Sponge { _dragController = sponge.Drag, EffectOb = Lather.Lathering(sponge), AudioClip = Assets.Sound("sofa-soap") });
    }

    Sofa_AlgaeBrush Brush(RoomTool brush)
    {
        var (scrubbing, particles) = Lather.Brushing(brush);
        brush.DemonstrateScrubbing(Art["mould-2"].Bounds);
        return brush.Is(new Sofa_AlgaeBrush { _dragController = brush.Drag, _animator = scrubbing, _particleEffect = particles, AudioClip = Assets.Sound("sofa-scrub") });
    }

    Sofa_MudRemover Steamer(ScratchSurface mud, ScratchSurface armMud)
    {
        var steamer = Tool("steamer");
        steamer.Rubs(mud, armMud);
        // Both surfaces get the same flattened brush, or the strip cleaned on the arm would differ
        // in shape from the one on the sofa.
        mud.BrushScale = armMud.BrushScale = new Vector2(1.5f, 0.85f);
        steamer.Sheds(mud, Effects.Splash(Color.Hex(0x7b5633)) with { Area = new(1.4f, 0.2f) });
        // The far end lies a fifth of the view's width beyond the left edge, so the hose runs out
        // of sight.
        Cord.From(steamer.Body.Point("hose"), View.At(-0.2f, 0), Color.Hex(0xb9b3ee), width: 26);
        var steam = steamer.Tip.Particles(Effects.Puff(Color.Hex(0xffffff, 0.4f), new(1.4f, 0.1f)) with { Burst = 0, Rate = 20, Direction = (60, 120), Scale = (0.3f, 0.6f) }, playOnEnable: true);
        steamer.DemonstrateRubbing(Cover);
        var remover = steamer.Is(new Sofa_MudRemover { _dragController = steamer.Drag, _collider = steamer.Reach(10), effectOb = steam.Node, audioClip = Assets.Sound("sofa-steam") });
        // Only the sofa's mud is marked: once that is fully gone, BrokenArm erases whatever is
        // left on the arm.
        steamer.MarksWhatIsLeft(remover, mud);
        return remover;
    }
}
