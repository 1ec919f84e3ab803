/*
 * Tests three displays of progress through a level's steps: the bar with a slot for each step, the
 * panel with two faces, and the older row that swaps with a single bar. Each test builds its
 * display, calls it at awkward moments, such as in the middle of an animation, and checks the
 * state after a measured time. Build and Area serve the slot bar, which is reached through its
 * shared Required instance.
 */
namespace Spruce.Tests;

public sealed class StepBarTests : WorldTest
{
    static ProgressionBarController Bar => ProgressionBarController.Required;
    /// <summary>
    /// The large bar shows the current step, separately from the small fill in that step's slot.
    /// The two are compared in several tests.
    /// </summary>
    static float Large => Bar.currentActiveProgressionBarState.progressBar.fillImage!.FillAmount;

    [Theory]
    [InlineData(5)]
    [InlineData(11)]
    public void ItSlidesInAndSpreadsItsSlotsWithoutOverlap(int count)
    {
        Build(count);
        // The bar starts above the top edge and must come to lie within the upper 240 units of the
        // screen.
        Assert.True(Bar.Node.Position.Y > Screen.Height);
        Pass(1.1f);
        var panel = Area(Bar.Node);
        var slots = Bar.stateFillers.Select(slot => Area(slot.Node)).ToList();
        Assert.True(panel.Min.Y >= Screen.Height - 240 && panel.Max.Y <= Screen.Height);
        Assert.All(slots, slot => Assert.True(panel.Contains(slot.Min) && panel.Contains(slot.Max)));
        Assert.All(slots.Zip(slots.Skip(1)), pair => Assert.True(pair.First.Max.X <= pair.Second.Min.X + 0.01f));
        Assert.True(Bar.backgroundObjects[0].IsActive);
    }

    /// <summary>
    /// A second amount arrives 0.2 seconds after the first and replaces it. Amounts beyond the
    /// range end at 1 or 0, and 0.9 followed by 0.2 shows that the bar can also go back. It is
    /// still moving after 0.1 seconds and settled after 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.7f, 1)]
    [InlineData(0.5f, -0.2f, 0)]
    [InlineData(0.9f, 0.2f, 0.2f)]
    public void TheLatestAmountIsClampedAndSettlesInHalfASecond(float first, float second, float settled)
    {
        Build(5);
        Bar.FillSlot(2, first);
        Pass(0.2f);
        Bar.FillSlot(2, second);
        Pass(0.1f);
        Assert.NotEqual(settled, Large);
        Pass(0.4f);
        Assert.Equal([0, 0, settled, 0, 0], Bar.stateFillers.Select(slot => slot.fillImage!.FillAmount));
        Assert.Equal(settled, Large);
    }

    [Fact]
    public void ItKeepsUpWithRubbingWithoutAllocatingAndEmptiesForTheNextStep()
    {
        Build(5);
        // Called once before measuring, so that anything allocated only on first use is not
        // counted.
        Bar.FillSlot(0, 0);
        var allocated = 0L;
        for (var frame = 1; frame <= 240; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Bar.FillSlot(0, frame / 240f);
            // Only FillSlot itself is measured, because the step that follows may allocate for
            // other reasons.
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Step();
            // The shown amount may trail the target by up to 0.05 but never run ahead of it.
            Assert.InRange(frame / 240f - Large, 0, 0.05f);
        }

        Assert.Equal(0, allocated);
        // The next step empties the large bar, while the finished slot keeps its full amount and
        // the filled icon moves on to slot 1.
        Bar.SetUpSlot(1);
        Pass(0.5f);
        Assert.Equal((0, 1), (Large, Bar.stateFillers[0].fillImage!.FillAmount));
        Assert.Equal([false, true, false, false, false], Bar.stateFillers.Select(slot => slot.filledIcon!.IsActive));
    }

    [Fact]
    public void TheTwoFacedPanelTurnsBackFromWhereverItHasGot()
    {
        var (bar, active, away) = (new Node("bar") { LocalPosition = new(100, 0) }, new Node("active"), new Node("away"));
        var panel = bar.Add(new ProgressStateController { progressBarContainer = bar, activeStateObject = active, activeStatePosition = away });
        panel.DeactivateProgressBar();
        Pass(0.4f);
        // A repeated call in the middle of the turn must not start it again: the whole turn is
        // over 0.65 seconds after the first call.
        panel.DeactivateProgressBar();
        Pass(0.25f);
        Assert.Equal((Vector2.Zero, Vector2.One, 1), (bar.LocalScale, active.LocalScale, active.Opacity));
        Assert.Equal((false, true), (bar.Require<OpacityGroup>().TakesInput, active.Require<OpacityGroup>().TakesInput));

        panel.ActivateProgressBar();
        Pass(0.7f);
        panel.DeactivateProgressBar();
        Pass(0.1f);
        // Turning back only 0.1 seconds into the other turn must still end exactly at the bar's
        // own position, and not at some point along the way.
        panel.ActivateProgressBar();
        Pass(1.05f);
        Assert.Equal((new Vector2(100, 0), Vector2.One, 1, 0), (bar.LocalPosition, bar.LocalScale, bar.Opacity, active.Opacity));
        Assert.Equal((true, false), (bar.Require<OpacityGroup>().TakesInput, active.Require<OpacityGroup>().TakesInput));
    }

    [Fact]
    public void TheRowDisplayFinishesOneSwitchBeforeItTakesAnother()
    {
        var (row, single) = (new Node("row").Hide(), new Node("single") { Position = new(0, 50) });
        var display = new Node("display").Add(new ProgressBarManager
        {
            fullBarObj = row,
            _FullContent = row,
            singleBarObj = single,
            allFullCircles = [],
            allFullBars = [],
            completedSps = [],
            unCompletedSps = [],
            singleCircle = new() { completedImage = new(), unCompletedImage = new() },
            singleBar = new() { fillBarImage = new() },
        });
        Step();
        display.ShowFullBar();
        Assert.Equal((true, false), (row.IsActive, single.IsActive));

        display.ShowSingleBar();
        Pass(0.4f);
        // Comes while the switch to the single bar is still running and is dropped, not queued: a
        // second later the single bar is still the one shown.
        display.ShowFullBar();
        Pass(1);
        Assert.Equal((false, true, new Vector2(0, 50), Vector2.One), (row.IsActive, single.IsActive, single.Position, single.LocalScale));

        // With nothing running, the same call is accepted and finishes within 0.7 seconds.
        display.ShowFullBar();
        Pass(0.7f);
        Assert.Equal((true, false, Vector2.One), (row.IsActive, single.IsActive, row.LocalScale));
    }

    static void Build(int count) => Node.Build(() => StepBar.Build(Stage.NewCanvas("interface", 0), [.. Enumerable.Repeat(Widgets.Art["icon-brush"], count)]).Node);

    /// <summary>
    /// Moves the element's own rectangle to the node's position. Scale is not applied, so use it
    /// only on nodes at full size.
    /// </summary>
    static Rect Area(Node node) => node.Require<InterfaceElement>().Rect.Moved(node.Position);
}
