/*
 * Tests how KitchenDriver runs a list of states, using a small driver whose states note their
 * index when entered. Level sets the preferences and the ad flag first and then adds the driver,
 * whose first step enters the state at the given index. Entering a state and sending its start
 * event are checked separately, through the entered list and Events, because a break can delay the
 * second but not the first.
 */
namespace Spruce.Tests;

public sealed class KitchenDriverTests : ServiceTest
{
    readonly List<int> entered = [];

    static bool IsBreakOpen => UIManager_Ostrel.Required.AdLoadingPanel!.IsActive;

    string[] Events => [.. Session.Events.Where(name => name.StartsWith("Test_"))];

    [Fact]
    public void StatesRunOneAtATimeAndTheLastIsEnteredAgainForTheFade()
    {
        // The last state is entered twice, once in its turn and once when it is left. The end
        // event and the move to the kitchen come between 0.9 s and 1.1 s later.
        var driver = Level(states: 3);
        driver.ProceedToNextState();
        Assert.Equal([false, true, false], driver.stateObjects.Select(state => state.IsActive));

        driver.ProceedToNextState();
        driver.ProceedToNextState();
        Session.Wait(0.9f);
        Assert.Equal([0, 1, 2, 2], entered);
        Assert.True(driver.stateObjects[2].IsActive);
        Assert.Equal(["Test_0", "Test_1", "Test_2"], Events);

        Session.Wait(0.2f);
        Assert.Equal("Test_End", Events[^1]);
        Assert.Equal(SceneNames.Kitchen, SceneManager.ActiveName);
        Assert.Null(TestDriver.Instance);
    }

    /// <summary>
    /// Breaks fall on indexes 2 and 5, the third and sixth states, and need both an ad that is due
    /// and the preference set to 1. Index 3 shows that the count is by state and does not simply
    /// start at 2.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, false)]
    [InlineData(2, true, 1, true)]
    [InlineData(3, true, 1, false)]
    [InlineData(5, true, 1, true)]
    [InlineData(2, false, 1, false)]
    [InlineData(2, true, 0, false)]
    public void ABreakHoldsBackTheStartEventOfEveryThirdStateButNotTheState(int index, bool isAdDue, int allowed, bool opens)
    {
        Level(states: 6, from: index, isAdDue, allowed);
        Assert.Equal([index], entered);
        Assert.Equal(opens, IsBreakOpen);
        Assert.Equal(opens, Events.Length == 0);

        // Time alone must not send the event that was held back; it goes out when the break has
        // been watched and closed.
        Session.Wait(2.5f);
        Assert.Equal(opens, Events.Length == 0);
        WatchWhateverShows();
        Assert.False(IsBreakOpen);
        Assert.Equal([$"Test_{index}"], Events);
    }

    [Fact]
    public void ABreakThatClosesAfterTheLastStateSendsNoStartEvent()
    {
        var driver = Level(states: 3, from: 2, isAdDue: true);
        // A fourth name without a state means that a start event looked up past the last state
        // would show in Events.
        driver.eventStartNames.Add("Test_Spare");
        driver.ProceedToNextState();
        driver.MustDeactivateLoadingPanel();
        // This is shorter than the fade, which ends after 0.9 s, so the level's end event is not
        // expected yet either.
        Session.Wait(0.8f);
        Assert.False(IsBreakOpen);
        Assert.Empty(Events);
    }

    [Fact]
    public void ASecondDriverDestroysItselfAndLeavesTheFirstOnesLoopsAlone()
    {
        var first = Level(states: 1);
        // The loop is started before the second driver is added, so it would fall silent if the
        // duplicate stopped sounds on its way out.
        Sfx.Loop(s => s.Vacuum);
        var second = new Node("second").Add(new TestDriver());
        Session.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, TestDriver.Instance);
        Assert.Contains(Session.World.Audio.Playing, clip => clip.Name == "vacuum");
    }

    [Fact]
    public void ABrokenListOfStatesIsWarnedOf()
    {
        var driver = Level(states: 1);
        // This node has no state component and sits at index 1. The later call uses an index
        // beyond the list, so the two kinds of broken entry give different warnings, and neither
        // sends an event.
        driver.stateObjects.Add(new Node("no state"));
        driver.ProceedToNextState();
        driver.ActivateState(7, true);
        Assert.Equal(
            ["State object at index 1 does not implement ILevelState.", "Invalid or missing state object at index 7."],
            Session.Warnings.Where(warning => warning.Contains("index")));
        Assert.Equal(["Test_0"], Events);
    }

    /// <summary>
    /// The service setup, preference and ad flag must come before the driver, because the step at
    /// the end enters the first state and decides on a break there. The states start hidden, so one
    /// that is active was shown by the driver.
    /// </summary>
    TestDriver Level(int states, int from = 0, bool isAdDue = false, int allowed = 1)
    {
        Start(settings => settings with { ConsentRequired = false });
        Prefs.SetInt("MiniStepAdAllow", allowed);
        Ads.canShowAd = isAdDue;
        var indexes = Enumerable.Range(0, states).ToList();
        var driver = new Node("driver").Add(new TestDriver
        {
            stateObjects = [.. indexes.Select(i => new Node("state").Hide().Add(new NotingState(() => entered.Add(i))).Node)],
            eventStartNames = [.. indexes.Select(i => $"Test_{i}")],
            currentStateIndex = from,
        });
        Session.Step();
        return driver;
    }

    /// <summary>
    /// The class passes itself as the type argument, and the end event's name shares the prefix
    /// that Events filters on.
    /// </summary>
    sealed class TestDriver : KitchenDriver<TestDriver>
    {
        protected override string LevelEndEvent => "Test_End";
    }

    sealed class NotingState(Action entered) : Behaviour, ILevelState
    {
        public void OnEnter() => entered();

        public void OnExit() { }
    }
}
