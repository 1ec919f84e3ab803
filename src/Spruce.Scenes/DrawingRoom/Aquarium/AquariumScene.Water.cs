/*
 * Builds the two bodies of water and the tools that empty and fill the tank. The vertical scale of
 * a water node is its level, from 0 for empty to 1 for full, and is the state that everything here
 * shares: Drain and Hose hand the node to their components, while the dirt, the pump's load and
 * the falling stream read the scale at each step and follow it. Waters must run first, since Drain
 * needs its foul node and Hose its clean one.
 */
namespace Spruce.Scenes;

sealed partial class AquariumScene
{
    static readonly Color Spume = Color.Hex(0xd5f5fb);

    /// <summary>The foul water and the clean. The dirt of the back wall, the bed and the floor drains away with the foul.</summary>
    (Node Foul, Node Clean) Waters(SpriteMask glassMask)
    {
        tank.Picture(Art["back"]);
        var backDirt = tank.Picture(Art["back-dirt"]);
        Layer("bed", Depth.Bed);
        Node[] dirt = [backDirt, Layer("bed-dirt", Depth.Bed), tank.Picture(Art["puddle"])];

        var foul = Layer("foul-water", Depth.FoulWater);
        foul.Picture(Art["foul-water-front"]).AtOrder(Depth.WaterFront);
        foul.EachStep(() =>
        {
            // The dirt stays at full strength until the level falls below about 0.77, where 1.3
            // times the level drops under 1. At a level of 0.5 it shows at 0.65, and it is gone
            // when the tank is empty.
            foreach (var layer in dirt)
                layer.Opacity = Maths.Clamp01(1.3f * foul.LocalScale.Y);
        });

        var clean = Layer("water", Depth.Water);
        clean.Picture(Art["water-front"]).AtOrder(Depth.WaterFront);
        var bubbles = Bubbles(clean);
        bubbles.InsideMask = glassMask;
        bubbles.Node.AtOrder(Depth.Life).Hide();
        // The clean water starts at no height, so it is there but cannot be seen until its level
        // is raised.
        clean.LocalScale = new Vector2(1, 0);
        return (foul, clean);
    }

    Aquarium_DrainingMatchine Drain(Node water)
    {
        var siphon = Tool("siphon");
        var pump = siphon.Node.Picture(Art["pump"]).AtOrder(RoomTool.Order - 2);
        var load = pump.Picture(Art["pump-load"]);
        // The load rises by as much as the water sinks: with the tank at 0.3, the pump shows 0.7.
        pump.EachStep(() => load.LocalScale = new Vector2(1, 1 - water.LocalScale.Y));
        ArchedHose.Between(siphon.Body.Point("hose"), pump.Point("hose"), OverRim, Palette.Leaf);

        var suction = siphon.Tip.Particles(Effects.Bubbles with { Colors = [Slime, Color.White], Rate = 36, Life = (0.25f, 0.5f), Area = new(1.1f, 0.3f) });
        // The pump's shaking is played by the hidden suction node, which ties it to the bubbles
        // and not to the pump itself.
        suction.Node.Hide().Plays(new Clip().Rotate(pump, (0.04f, 1.2f), (0.1f, -1.2f), (0.14f, 0)).Looping());
        var path = Art.Markers.Points("drain");
        // The hose goes in by itself once the hand that holds it is lifted to the rim: the hand shows just that.
        siphon.Demonstrate(path[0] + siphon.Tip.Position - siphon.Node.Position);
        // The middle waypoint alone has the order Depth.Tool, which puts the siphon behind the
        // glass; ArchedHose also reads that order to keep its crest over the rim. The water area
        // is shifted by the way from tip to grip, so that the grip is inside it just when the tip
        // is in the water: for a tip 2 units below the grip, the area moves up by 2.
        return siphon.Is(new Aquarium_DrainingMatchine
        {
            _dragController = siphon.Drag,
            tankTopPos = tank.Group("top", path[0]),
            targetPoint0 = Waypoint(tank, path[0]),
            targetPoint1 = Waypoint(tank, path[1], Depth.Tool),
            targetPoint2 = Waypoint(tank, path[2]),
            matchineTr = pump,
            waterTr = water,
            _renderer = siphon.Body.Renderer,
            waterParticles = suction,
            drainWaterClip = Sound("drain"),
            moveSpeed = 8,
            waterArea = Art["water-outline"].Bounds.Moved(siphon.Node.Position - siphon.Tip.Position),
        });
    }

    Aquarium_WaterPipe Hose(Node water)
    {
        var spout = Tool("spout");
        Cord.From(spout.Body.Point("cord"), View.At(1.2f, 0.05f), Palette.Mint, width: 22);
        var mouth = Art.Markers.Point("pour");
        // The target is where the spout's node has to stand for its tip to be at the mouth, not
        // the mouth itself.
        var target = Waypoint(tank, spout.StandFor(mouth));
        Highlight.Outline(tank, Art["cast-here"]).ShownWhile(() => spout.Node.IsActive && spout.Drag.canDrag).Node.Position = mouth;
        spout.Demonstrate(mouth);
        return spout.Is(new Aquarium_WaterPipe
        {
            _dragController = spout.Drag,
            targetPoint = target,
            waterTr = water,
            waterParticles = Stream(mouth, water),
            waterClip = Sound("pour"),
            moveSpeed = 10,
        });
    }

    /// <summary>Falls from the mouth to the bed or the water, whichever is higher, for as long as its splashes play.</summary>
    ParticleSystem Stream(Vector2 mouth, Node water)
    {
        var splashes = tank.Particles(Effects.Splash(Spume) with { Burst = 0, Rate = 60, Area = new(0.25f, 0.05f) }, mouth);
        var stream = tank.Picture(Art["stream"], mouth).AtOrder(Depth.Tool);
        var (length, depth, bed) = (Art["stream"].Bounds.Size.Y, Art["water"].Bounds.Size.Y, Art["bed"].Bounds.Centre.Y);
        // How far the stream has come down. It goes on growing after the stream has landed, and so
        // also serves as the clock for the wobble in its width.
        var fallen = 0f;
        stream.Opacity = 0;
        splashes.Node.AtOrder(Depth.Tool).Hide().EachStep(() =>
        {
            fallen += 9 * Time.Delta;
            // From a mouth at height 3, the end is at 1.2 after 0.2 seconds. It stops at the bed
            // or 0.05 below the surface, so that no gap shows between stream and water as the
            // level rises.
            var end = Math.Max(mouth.Y - fallen, Math.Max(bed, water.Position.Y + depth * water.LocalScale.Y - 0.05f));
            splashes.Node.Position = mouth with { Y = end };
            stream.LocalScale = new Vector2(1 + 0.1f * MathF.Sin(5 * fallen), (mouth.Y - end) / length);
            // Full at once while the splashes are emitted, then gone within an eighth of a second.
            stream.Opacity = splashes.IsEmitting ? 1 : Math.Max(0, stream.Opacity - 8 * Time.Delta);
        });
        return splashes;
    }
}
