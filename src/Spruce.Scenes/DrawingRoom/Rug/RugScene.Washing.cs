/*
 * Builds the five tools that wash the rug, each of which rubs away one layer and so bares the
 * next: the packet takes "dirty", the scrubber "powdered", the gun "foamy", the squeegee "soaked"
 * and the vacuum "wiped". Each method starts from WashingTool, hangs effects on the tool, and adds
 * the behaviour with Is, whose result MarksWhatIsLeft then needs. The layer's Progress links the
 * parts: it drives the shed particles, the squeegee's wave and the vacuum's fluff.
 */
namespace Spruce.Scenes;

sealed partial class RugScene
{
    static readonly Color Powder = Color.Hex(0xd9d3ff);
    static readonly Color Water = Color.Hex(0x8fd8f7);

    /// <summary>Each wash covers the whole rug, and a player who has gone over the footprints and the stains takes it for done.</summary>
    const float MarkedFrom = WhatIsLeft.FirstPassMade;

    /// <summary>
    /// Does what the five tools share, but leaves the tool without a behaviour: the caller must
    /// still add one with Is. The particles come only while Progress of the rubbed layer rises, so
    /// going over a bare place sheds nothing.
    /// </summary>
    RoomTool WashingTool(string sprite, ScratchSurface rubbed, ParticleStyle sheds)
    {
        var tool = Tool(sprite);
        tool.Rubs(rubbed);
        tool.Sheds(rubbed, sheds);
        tool.DemonstrateCovering(Pile);
        return tool;
    }

    /// <summary>
    /// Powder falls straight down however the packet is turned, so its landing place and its stream do not turn with it. The packet is
    /// held by its spout, and the powder lands just under the finger, so that the rug's top edge is covered from below the bar.
    /// </summary>
    Detergent_Rug Detergent(ScratchSurface dirty)
    {
        var packet = WashingTool("detergent", dirty, Effects.Puff(Powder with { A = 0.75f }, new(0.9f, 0.7f)));
        // Taken while the packet still stands upright. The tip hangs on the body and would swing
        // round with it, so each step puts it back at this offset from the root, which is where
        // the powder lands.
        var landing = packet.Tip.LocalPosition;
        var stream = packet.Body.Point("spout");
        var grains = Effects.Mist(Powder, new Vector2(0, -0.45f)) with { Sprites = [Effects.Art["dot"]], Scale = (0.3f, 0.7f), Growth = 1, Rate = 260, Direction = (235, 300) };
        stream.Particles(Effects.Mist(Color.Hex(0xf4f0ff), new Vector2(0, -0.42f)) with { Rate = 110 }, playOnEnable: true);
        stream.Particles(grains with { Colors = [Color.White, Color.White, Color.Hex(0x6f7fe8), Color.Hex(0xff9cc4)] }, playOnEnable: true);
        stream.Plays(new Clip().Rotate(packet.Body, (0, 0), (0.05f, 4), (0.15f, -4), (0.2f, 0)).Looping());
        packet.Node.EachStep(() =>
        {
            // The shaking can be cut off in mid-swing, at up to 4 degrees either way, so the body
            // is set upright whenever the stream is off.
            if (!stream.IsActive)
                packet.Body.LocalRotation = 0;
            (packet.Tip.Position, stream.Rotation) = (packet.Node.Position + landing, 0);
        });
        var washer = packet.Is(new Detergent_Rug
        {
            _dragController = packet.Drag,
            effectOb = stream,
            detergentClip = Assets.Sound("rug-powder"),
            endRotation = 110,
            rotationSpeed = 0.22f,
        });
        packet.MarksWhatIsLeft(washer, MarkedFrom, dirty);
        return washer;
    }

    Scrubber_Rug Scrubber(ScratchSurface powdered)
    {
        var scrubber = WashingTool("scrubber", powdered, Effects.Splash(Color.White) with { Direction = (0, 360), Gravity = 0, Drag = 3, Speed = (3, 5) });
        var bristles = scrubber.Part(Art["bristles"]).AtOrder(RoomTool.Order - 1);
        PlugIn(scrubber);
        var running = scrubber.Tip.Group("running").AtOrder(RoomTool.Order - 2);
        // The bristles turn by 13 degrees a step, whatever the step's length: 60 steps a second
        // make 780 degrees. They are drawn just under the tool, and the bubbles under them.
        running.EachStep(() => bristles.LocalRotation -= 13);
        running.Particles(Effects.Bubbles with { Rate = 45, Area = new(1.1f), Speed = (0.8f, 2), Drag = 1.5f }, playOnEnable: true);
        var washer = scrubber.Is(new Scrubber_Rug { _dragController = scrubber.Drag, effectOb = running, scrubberClip = Assets.Sound("rug-scrubber") });
        scrubber.MarksWhatIsLeft(washer, MarkedFrom, powdered);
        return washer;
    }

    /// <summary>At rest the mask lies just short of the jet, and at full spray right over it.</summary>
    WaterGun_Rug WaterGun(ScratchSurface foamy)
    {
        var gun = WashingTool("gun", foamy, Effects.Bubbles with { Speed = (1.5f, 3), Drag = 2 });
        // The place is given in fractions of the view, so this end of the hose lies a tenth of the
        // width beyond the right edge and below the bottom.
        Cord.From(gun.Body.Point("hose"), View.At(1.1f, -0.15f), Color.Hex(0x58b27e), width: 30);
        var jet = gun.Part(Art["jet"]);
        jet.Plays(new Clip().Stretch(jet, (0, Vector2.One), (0.05f, new Vector2(1.05f, 0.93f)), (0.1f, Vector2.One)).Looping());
        var area = Art["jet"].LocalBounds.Grown(0.05f);
        // The two points are one mask height apart, so at the start the mask only touches the
        // jet's area and none of the jet is drawn. Both are children of the body, as the mask is,
        // and so stay in line with the jet when the gun moves or turns.
        var (start, end) = (gun.Body.Group("no spray", jet.Position - new Vector2(0, area.Size.Y)), gun.Body.Group("full spray", jet.Position));
        var mask = gun.Body.Group("mask", start.Position);
        jet.Renderer.InsideMask = mask.Add(new SpriteMask(area));
        var splash = gun.Tip.Group("splash");
        splash.Particles(Effects.Splash(Water) with { Burst = 0, Rate = 80, Area = new(1.1f, 0.4f), Direction = (-10, 190), Gravity = 6 }, playOnEnable: true);
        splash.Particles(Effects.Puff(Color.Hex(0xeafaff, 0.5f), new(1, 0.3f)) with { Burst = 0, Rate = 16, Life = (0.25f, 0.45f) }, playOnEnable: true);
        var washer = gun.Is(new WaterGun_Rug
        {
            _dragController = gun.Drag,
            mask = mask,
            startPoint = start,
            endPoint = end,
            splashOb = splash,
            animationSpeed = 0.12f,
            waterClip = Assets.Sound("rug-water"),

            // Left where it was let go, the gun would lie in a corner or half off the screen.
            canReturnToCenter = true,
        });
        gun.MarksWhatIsLeft(washer, MarkedFrom, foamy);
        return washer;
    }

    /// <summary>A wave builds up ahead of the blade for as long as it meets water.</summary>
    Viper_Rug Squeegee(ScratchSurface soaked)
    {
        var squeegee = WashingTool("squeegee", soaked, Effects.Splash(Water) with { Area = new(2, 0.2f) });
        squeegee.Reach(40);
        var wave = squeegee.Part(Art["bow-wave"]).AtOrder(RoomTool.Order - 1);
        var (height, before) = (0f, 0f);
        squeegee.Node.EachStep(() =>
        {
            // Each step closes 0.16 of the gap to the target, so from nothing the wave grows to
            // 0.176, then to about 0.324, and sinks as gradually once Progress stands still. The
            // old Progress is stored only after the comparison, and the added 0.01 keeps the scale
            // above zero.
            height = float.Lerp(height, soaked.Progress > before ? 1.1f : 0, 0.16f);
            (before, wave.LocalScale) = (soaked.Progress, new Vector2(1, height + 0.01f));
        });
        var washer = squeegee.Is(new Viper_Rug { _dragController = squeegee.Drag, effectOb = wave, viperClip = Assets.Sound("rug-squeegee") });
        squeegee.MarksWhatIsLeft(washer, MarkedFrom, soaked);
        return washer;
    }

    Vaccume_Rug Vacuum(ScratchSurface wiped)
    {
        var vacuum = WashingTool("vacuum", wiped, Effects.Sparkles(new(1.9f, 1.2f)) with { Scale = (0.25f, 0.6f) });
        Cord.From(vacuum.Body.Point("hose"), View.At(-0.1f, -0.15f), Color.Hex(0x8d8cb4), width: 40);
        var draught = new ParticleStyle { Sprites = [Effects.Art["streak"]], Rate = 45, Area = new(1.9f, 0.2f), Life = 0.16f, Speed = (3, 4), Direction = 270, Scale = (0.4f, 0.8f), FacesForward = true };
        // The draught starts 0.7 above the tip and blows down towards it: at a speed of 3 to 4 for
        // 0.16 seconds a streak covers about 0.5 to 0.6, and so dies close to the tip.
        var running = vacuum.Tip.Group("running", vacuum.Tip.Position + new Vector2(0, 0.7f)).AtOrder(RoomTool.Order - 1);
        running.Particles(draught with { Colors = [Color.Hex(0xffffff, 0.75f)] }, playOnEnable: true);
        running.Plays(vacuum.Rattle(0.5f));
        var fluff = running.Particles(draught with { Sprites = [Art["fluff-ball"]], Rate = 0, Life = 0.22f, Growth = 0.4f });
        var before = 0f;
        running.EachStep(() =>
        {
            // One ball of fluff flies for each 0.012 of progress or a little more, at most 83 for
            // the whole layer. The mark moves only when a ball is thrown, so slow rubbing adds up:
            // at 0.010 nothing comes, at 0.013 one ball, and the next at 0.025. A larger jump in
            // one step still gives a single ball.
            if (wiped.Progress < before + 0.012f)
                return;
            before = wiped.Progress;
            fluff.Emit(1);
        });
        var washer = vacuum.Is(new Vaccume_Rug { _dragController = vacuum.Drag, effectOb = running, vaccumeClip = Assets.Sound("rug-vacuum") });
        vacuum.MarksWhatIsLeft(washer, MarkedFrom, wiped);
        return washer;
    }
}
