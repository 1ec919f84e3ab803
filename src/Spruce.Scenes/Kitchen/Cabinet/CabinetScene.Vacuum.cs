/*
 * Builds the vacuuming step, in which rubbing dust off the clean carcass also fills the vacuum's
 * bin. The progress bar reads the dust surface and is given a slider, which FillBin reads on each
 * step to set the height of the fluff. Rubbing turns that bar into a rig, whose drag starts and
 * stops the suction and which the state receives along with both carcasses. The slider must
 * therefore exist before FillBin and the bar, and the rig before Suction.
 */
namespace Spruce.Scenes;

sealed partial class CabinetScene
{
    CabinetState_VacuumCleaning Vacuum()
    {
        var step = level.Step("VacuumCleaning");
        var dust = clean.Scratchable(Art["dust"], brush: 112);
        var vacuum = new KitchenTool(step, Art["vacuum"], "VacuumIn", "VacuumOut");
        // View coordinates run from 0 to 1, so this point is past the right edge and under the
        // bottom one, and the cord seems to come from off the screen.
        Cord.From(vacuum.Node.Point("hose"), level.Stage.Camera.View.At(1.1f, -0.15f), Color.Hex(0x6b6a8e), width: 16);
        vacuum.Node.Add(new CabinetVacuum { originalPosition = vacuum.Node.Position });
        vacuum.DemonstrateRubbing(Body);
        // Its image is not placed on a node here: the slider serves as a value shared by the
        // progress bar and the bin, and starts empty.
        var gauge = new Slider(new Image { FillAmount = 0 });
        FillBin(vacuum.Node, gauge);
        // Each leaf adds its change from ruined to clean to the leaving clip, so the open doors
        // turn clean while the vacuum departs.
        leaves.ForEach(leaf => leaf.ComesClean(vacuum.Entrance.Leaving));

        var rig = vacuum.Rubbing(new VacuumCleaningProgressBar
        {
            progress = dust,
            progessSlider = gauge,
            toolTip = vacuum.Tip,
            dustParticleTemplate = (Effects.Puff(DustColor with { A = 0.4f }, new(1, 0.2f)) with { Burst = 4, Growth = 0.4f }).AsTemplate(KitchenTool.Order - 5),
            particleSpawnCooldown = 0.15f,
            dustParticleLifetime = 1,
        });
        Suction(vacuum, rig.Drag);
        return step.Add(new CabinetState_VacuumCleaning { rig = rig, cleanCabinet = clean, dirtyCabinet = dirty });
    }

    /// <summary>The vacuum's own gauge: fluff rises in its clear bin, as far as its slider has caught up with the dust taken.</summary>
    void FillBin(Node vacuum, Slider gauge)
    {
        var fluff = vacuum.Picture(Art["vacuum-fluff"]);
        var full = Art["vacuum-fluff"].LocalBounds;
        var mask = fluff.Renderer.InsideMask = fluff.Add(new SpriteMask(full));
        // Only the top edge moves: a value of 0.25 uncovers the lowest quarter of the fluff.
        fluff.EachStep(() => mask.Area = full with { Max = full.At(1, gauge.Value) });
        vacuum.Picture(Art["vacuum-glass"]);
    }

    /// <summary>Air and crumbs rush into the head while the vacuum is held.</summary>
    static void Suction(KitchenTool vacuum, PaintDrag drag)
    {
        // With no burst, nothing flies until a stream is played; then 22 particles a second
        // appear, each gone within 0.17 seconds.
        var rush = Effects.Chips(DustColor, Color.Hex(0x8c8278)) with
        {
            Sprites = [Effects.Art["streak"], Effects.Art["dot"], Effects.Art["chip-2"]],
            Burst = 0,
            Rate = 22,
            Area = new(0.4f, 0.15f),
            Life = 0.17f,
            Speed = (3, 3.6f),
            Gravity = 0,
            Rotation = 0,
            Spin = 0,
            Scale = (0.4f, 0.7f),
            FacesForward = true,
            FadeIn = 0.4f,
            FadeOut = 0.2f,
        };
        foreach (var angle in (float[])[55, 100, 145])
        {
            // Placed 0.75 units from the tip and turned by 180 degrees to fly towards it. As the
            // tip's child, the stream follows the vacuum.
            var stream = vacuum.Tip.Particles(rush with { Direction = angle + 180 }, vacuum.Tip.Position + 0.75f * Maths.Direction(angle));
            drag.ActionDownEvent += stream.Play;
            drag.ActionUpEvent += stream.Stop;
            vacuum.Entrance.Leaving.At(0, stream.Stop);
        }
    }
}
