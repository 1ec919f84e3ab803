/*
 * Runs a progress bar against a real scratch surface and counts the dust it creates. The template
 * records each burst, so the test can tell when one appeared, where, and whether it was destroyed.
 */
namespace Spruce.Tests;

public sealed class CleaningProgressBarTests(TestShapes shapes) : WorldTest, IClassFixture<TestShapes>
{
    [Fact]
    public void DustFliesOnlyFromAToolThatHasLeftItsPlaceAndIsMakingProgress()
    {
        var tip = new Node("tip");
        var surface = new Node("dirt").Add(new ScratchSurface(shapes.Sheet["bands"]));
        var bursts = new List<Node>();
        var bar = new Node("bar").Add(new CleaningProgressBar
        {
            progress = surface,
            toolTip = tip,
            progessSlider = new Slider(new Image { FillAmount = 0 }),
            cleaningParticle = new Template(() =>
            {
                bursts.Add(new Node("dust"));
                return bursts[^1];
            }),
        });
        // All the dirt goes while the tip is still where it began, so there is progress but no
        // dust. The slider trails behind and is near 0.39 after one second.
        surface.EraseAll();
        Pass(1);
        Assert.Empty(bursts);
        Assert.Equal(0.39, bar.progessSlider!.Value, 0.01);

        tip.Position = new(1, 0);
        Step();
        surface.RestoreAll();
        Pass(0.4f);
        Assert.Equal(tip.Position, Assert.Single(bursts).Position);
        // By now a second burst has come as well, and both must have been cleaned up.
        Pass(3);
        Assert.Equal([true, true], bursts.Select(burst => burst.IsDestroyed));
    }
}
