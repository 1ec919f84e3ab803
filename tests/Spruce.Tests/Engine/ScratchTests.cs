/*
 * Moves a tip over a scratch surface and checks how much is rubbed away or restored. The class
 * shares one baked sheet, while each test builds its own tip and surface. Coordinates are in the
 * layer's own units; MoveTip turns them into world positions and takes one step.
 */
namespace Spruce.Tests;

public sealed class ScratchTests : WorldTest, IClassFixture<TestShapes>
{
    readonly Node tip;
    readonly ScratchSurface surface;

    public ScratchTests(TestShapes shapes)
    {
        tip = new Node("tip");
        var layer = new Node("layer") { Position = new(0, 10), LocalScale = new(2) };
        surface = layer.Add(new ScratchSurface(shapes.Sheet["bands"]) { Tip = tip, BrushRadius = 0.4f, InputEnabled = true });
    }

    [Fact]
    public void AStrokeOfOneStepLeavesNoGapsAndOnlyTheVisibleLayerCounts()
    {
        Swipe(0);
        Assert.Equal(0, surface.Progress);
        // The bands lie 0.5 to 1 unit from the centre, so a swipe at 0 meets only the empty middle
        // and one at 0.75 clears one band, half of what is visible.
        Swipe(0.75f);
        Assert.Equal(0.5f, surface.Progress);
        Assert.Equal((false, true), (surface.IsLeft(0, 0), surface.IsLeft(0, surface.Rows - 1)));
        Swipe(0.75f);
        Swipe(-0.75f);
        Assert.Equal(1, surface.Progress);

        surface.Mode = ScratchMode.Restore;
        Swipe(0.75f);
        Assert.Equal(0.5f, surface.Progress);
    }

    [Fact]
    public void NothingIsRubbedOnTheWayWhileInputIsOffOrBetweenTwoTips()
    {
        MoveTip(-5, 0.75f);
        surface.InputEnabled = false;
        MoveTip(5, 0.75f);
        // Neither the jump from -5 to 5 made while input was off nor the change to a tip at -5 may
        // count as a stroke.
        surface.InputEnabled = true;
        Step();
        surface.Tip = new Node("other tip") { Position = surface.Node.ToWorld(new(-5, 0.75f)) };
        Step();
        Assert.Equal(0, surface.Progress);
    }

    /// <summary>
    /// Crosses in a single step and ends at -5, outside the sheet, so that changing rows rubs
    /// nothing.
    /// </summary>
    void Swipe(float y)
    {
        MoveTip(-5, y);
        MoveTip(5, y);
        MoveTip(-5, y);
    }

    void MoveTip(float x, float y)
    {
        tip.Position = surface.Node.ToWorld(new(x, y));
        Step();
    }
}
