namespace Spruce.Tests;

public sealed class WindowTests : IDisposable
{
    const int Dust = 2, Rod = 5, Glass = 6, OldFrame = 7, NewFrame = 8, NewGlass = 9;

    readonly Session session = EveryLevelTests.StartFor(SceneNames.Window);
    readonly LevelScript script = (LevelScript)SceneScript.For(SceneNames.Window)!;
    Player player;

    public WindowTests() => player = new Player(session);

    static LevelController_Window Window => LevelController_Window.Required;
    static float Bar => ProgressionBarController.Instance!.currentActiveProgressionBarState.progressBar.fillImage!.FillAmount;

    public void Dispose()
    {
        session.Dispose();
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void SendsItsEventsInOrderAndTheLookPickedShowsHereAndInTheHub(int look)
    {
        player = new Player(session) { Preference = _ => look };
        bool[] shown = [];
        session.Stepped += () => shown = LevelController_Window.Instance?.allWindows.Select(window => window.IsActive).ToArray() ?? shown;
        Journey.PlayLevel(player, SceneNames.Window);

        Assert.Equal(
            [
                "Window_Level_Start", .. Pairs("RemoveInsects", "ClearWebs", "ClearDust", "PlacePieces"), "Window_ClearRodDust_Start",
                .. Pairs("ClearRodDust", "BreakGlass", "BreakFrame", "FramePieces", "PlaceGlasses"), "Window_Level_End",
            ],
            session.Events.Where(name => name.StartsWith("Window_") && !name.Contains("_rew")));
        Assert.Equal([false, look == 1, look == 2], shown);
        Assert.Equal((look + 1, 1), (Prefs.GetInt("DrawingRoom_Window_lockId"), Prefs.GetInt("CompletedLevelNumber")));
        Assert.True(DrawingRoomScript.ButtonOf(SceneNames.Window).objects[look + 1].IsActiveInHierarchy);

        static IEnumerable<string> Pairs(params string[] steps) => steps.SelectMany(step => (string[])[$"Window_{step}_Start", $"Window_{step}_End"]);
    }

    [Fact]
    public void TheDustStepWaitsForTheAlgaeAndTheMachineStaysWhereItIsLetGo()
    {
        Reach(Dust);
        Window.curtaindust_ScratchSurface.EraseAll();
        player.Hand.Drag(900, Screen.FromSheet(540, 1600), Screen.FromSheet(540, 1000));
        var left = Window.dustRemover.Node.Position;
        session.Wait(0.5f);

        Assert.Equal((Dust, left), (Window.stepIndex, Window.dustRemover.Node.Position));
        script.PlayUpTo(player, Dust + 1);
        Assert.Equal(Window.allAlgae.Length, Window.dustRemover.removeCount);
    }

    [Fact]
    public void OnlyTimeOnTheRodCountsTowardsItsSevenSeconds()
    {
        Reach(Rod, settle: 3.2f);
        var cleaner = Window.rodCleander;
        player.Grab(cleaner.Node, cleaner._collider.Node);
        player.Hand.Rest(8);
        Assert.Contains(cleaner.buffingClip, session.World.Audio.Looping);

        player.Steer(Window.rodDust_ScratchSurface.Node.Position);
        player.Hand.Rest(6.7f);
        Assert.Equal(Rod, Window.stepIndex);
        Assert.Contains(cleaner.buffingProcessClip, session.World.Audio.Looping);
        player.Hand.Rest(0.4f);
        Assert.Equal(Glass, Window.stepIndex);
    }

    [Theory]
    [InlineData(new[] { 2 }, new[] { 0.25f, 0.75f, 1 })]
    [InlineData(new[] { 0 }, new[] { 0.5f, 0.75f, 1 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1f })]
    [InlineData(new[] { 0, 1, 2, 3 }, new float[0])]
    public void TapsBreakThePanesAndEmptyOnesCountOnce(int[] empty, float[] barAfterEachTap)
    {
        Reach(Rod, settle: 0);
        empty.ForEach(index => Window.allGlasses[index].isGlassCleared = true);
        script.PlayUpTo(player, Glass);
        session.Wait(1.2f);

        foreach (var (pane, expected) in Window.allGlasses.Where(pane => !pane.isGlassCleared).Reverse().Zip(barAfterEachTap))
        {
            player.Hand.Tap(Player.ToScreen(pane._collider.Centre));
            session.Wait(1.2f);
            Assert.Equal(expected, Bar, 0.02f);
        }

        Assert.Single(session.Events, "Window_BreakGlass_End");
    }

    [Theory]
    [InlineData(Glass)]
    [InlineData(OldFrame)]
    public void ABusyHammerLeavesWhatItTouchesToBeHitLater(int step)
    {
        Reach(step);
        BusyHammer hammer = step == Glass ? Window.glassHammer : Window.frameHammer;
        Collider[] targets = step == Glass ? [.. Window.allGlasses.Select(pane => pane._collider)] : [.. Window.frameHitPoints.Select(point => point.Require<Collider>())];
        var head = hammer.Node.GetInChildren<Collider>()!;

        // The finger holds on through the blow and the way home, and wanders over every target.
        player.Carry(hammer.Node, null, () => targets[0].Centre + hammer.Node.Position - head.Centre, () => hammer.isBusy);
        for (var i = 0; hammer.isBusy; i++)
        {
            hammer.OnContactBegin(targets[i % targets.Length]);
            player.Hand.MoveTowards(Player.ToScreen(targets[i / 20 % targets.Length].Centre));
        }

        Assert.Equal((1, targets.Length - 1), (Window.removeCount, targets.Count(target => target.IsRunning)));
        script.PlayUpTo(player, step + 1);
    }

    [Fact]
    public void ATapOnAHitPointKnocksItsPiecesDown()
    {
        Reach(OldFrame);
        var point = Window.frameHitPoints[3];
        player.Hand.Tap(Player.ToScreen(point.Position));
        session.Wait(4);

        Assert.Equal(1, Window.removeCount);
        Assert.DoesNotContain(point, Window.frameHitPoints);
        Assert.DoesNotContain(point.Parent!.Children[1].Children, piece => piece.IsActive);
    }

    [Fact]
    public void FramePartsGoInInOrderAndShareTheirSlotWithTheGlass()
    {
        Reach(NewFrame);
        var second = Window.allFrameParts[1];
        var start = second.Node.Position;
        player.Carry(second.Node, null, () => second.Place.Position, () => false);
        Assert.Equal(start, second.Node.Position);

        Reach(NewGlass);
        Assert.Equal(4 / 6f, Bar, 0.01f);
        var right = Window.glssesDrags[1];
        player.Carry(right.Node, null, () => right.Place.Position, () => right.isPlaced);
        session.Wait(0.6f);
        Assert.Equal(5 / 6f, Bar, 0.01f);
        Assert.Equal([false, false, true, true], Window.allGlasses.Select(pane => pane.fixedGlass.IsActive));
    }

    void Reach(int step, float settle = 1.7f)
    {
        Journey.GoTo(player, SceneNames.Window);
        GameConstant.SetAllowToShowAdBetweenMini(0);
        script.PlayUpTo(player, step);
        session.Wait(settle);
    }
}
