/*
 * Plays the cabinet level through its script and checks event order, stored keys, pictures on
 * show, sounds and the feel of the duster and the vacuum. PlayUpTo drives one session to a step
 * index and returns the player, whose hand then works that step directly. After that, time passes
 * just as the test waits or the player acts, so the waits decide what has happened by each
 * assertion. The base class builds a session for each test and fails the test on disposal if an
 * error was logged.
 */
namespace Spruce.Tests;

public sealed class CabinetTests() : KitchenLevelTest(SceneNames.Cabinet)
{
    /// <summary>
    /// These are positions in Steps, counted from 0, and they are compared with currentStateIndex,
    /// so a change in the order of steps must be made in both places.
    /// </summary>
    const int Webs = 2, Vacuum = 3, Crockery = 4;

    /// <summary>
    /// The order is the order of play, since the expected event list is built from it. The spelling
    /// must match the event names that the level sends.
    /// </summary>
    static readonly string[] Steps = ["OpenDoor", "RemoveGarbage", "WebDusting", "VacuumCleaning", "CrokeySelection", "SkinSelection"];
    /// <summary>
    /// Stored returns values in this order, and the tests compare them by position: restored flag,
    /// crockery, look, then one flag for each look.
    /// </summary>
    static readonly string[] Keys = ["KitckenCabinetUnclock", "KitckenCabinetCrokery", "KitckenCabinetSkins", "CabinetSkin1", "CabinetSkin2"];

    static LevelController_Cabinet Cabinet => LevelController_Cabinet.Required;

    /// <summary>
    /// For the row (2, 1) the panel of three cells gets cell 2 and the other gets cell 0, which is
    /// look 1, so the stored values are 1, 2, 1, 1, 0. The crockery number is the cell's own index,
    /// whereas a look is numbered from 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 2)]
    public void EveryStepIsReportedOnceAndTheHubShowsWhatWasChosen(int crockery, int look)
    {
        PlayUpTo(cell: cells => cells == 3 ? crockery : look - 1);

        List<string> expected = [.. EventsOf(Steps), "Cabinet_Level_End"];
        // The reward event is expected immediately before the end of the skin step, so it is
        // inserted at that event's index and pushes the end back by one.
        expected.Insert(expected.IndexOf("Cabinet_SkinSelection_End"), $"Cabinet_rew_Skin{look}");
        Assert.Equal(expected, Events);
        Assert.Equal([1, crockery, look, look == 1 ? 1 : 0, look == 2 ? 1 : 0], Stored(Keys));
        Session.Wait(2);
        Assert.Contains($"clean-cabinet-{look}", Showing);
        Assert.Contains($"crockery-{crockery}", Showing);
    }

    [Fact]
    public void NextWithoutAPickKeepsThePlainLookAndOnlyTheLastNextRestoresTheCabinet()
    {
        var player = PlayUpTo(Crockery);
        Assert.True(player.Click(Cabinet.crockerySelectionState.NextButton));
        Session.Wait(1.5f);
        Assert.Contains("crockery-0", Showing);
        // Leaving the crockery panel stores nothing, not even the restored flag. That flag turns
        // to 1 with the next click, on the last panel.
        Assert.Equal([0, 0, 0, 0, 0], Stored(Keys));

        Assert.True(player.Click(Cabinet.skinsSelectionState.NextButton));
        Assert.Equal([1, 0, 0, 0, 0], Stored(Keys));

        // The state is entered again for the fade, and the doors must not swing a second time.
        Session.Wait(0.15f);
        Assert.All(Node.FindAll<SpriteRenderer>().Where(door => door.Sprite!.Name.StartsWith("shut-clean")), door => Assert.Equal(Vector2.One, door.Node.LocalScale));
    }

    /// <summary>
    /// The later taps land 0.8 s apart on a door that has already been counted. One end event too
    /// many would mean that the count had gone on without the other doors, and the one thumb on
    /// show must have left this door.
    /// </summary>
    [Fact]
    public void ADoorCountsOnceHoweverOftenItIsTapped()
    {
        var hand = PlayUpTo(0).Hand;
        var door = Node.Find<CabinetDoor>()!;
        for (var taps = 0; taps < 3; taps++)
        {
            hand.Tap(Player.ToScreen(door.Node.Position));
            Session.Wait(0.8f);
        }

        Assert.Equal(1, Cabinet.doorOpenState.doorOpenCount);
        Assert.Equal(["Cabinet_OpenDoor_Start"], Events);
        Assert.NotSame(door.TutorialHand, Assert.Single(Node.FindAll<TutorialThumb>()).Node.Parent);
    }

    [Fact]
    public void AWebFadesOnlyUnderAMovingDusterAndGoesOnFromWhereItWasLeft()
    {
        var player = PlayUpTo(Webs);
        var duster = Node.Find<CabinetDuster>()!;
        // The tag is checked as well as the picture's name, so the match is a web that the duster
        // can act on; Single fails if there is more than one.
        var web = Node.FindAll<SpriteRenderer>().Single(picture => picture.Sprite!.Name == "web-4" && picture.Node.Tag == CabinetDuster.WebTag);
        void GoToWeb()
        {
            Assert.True(player.Grab(duster.Node, duster.Node.Children.First(child => child.Name == "tip")));
            player.Steer(web.Node.Position);

            // Until it is seen to rest.
            Session.Wait(Pointer.StillAfter);
        }

        GoToWeb();
        var left = web.Alpha;
        // The web must be partly faded here. At full alpha, or once destroyed, the comparisons
        // below would prove nothing.
        Assert.InRange(left, 0.1f, 0.99f);
        Assert.Contains("duster", Playing);
        // The duster is held on the web for two seconds without moving, then let go. Neither may
        // change the alpha, which is why the comparison below is exact.
        Session.Wait(2);
        player.Hand.Release();
        Session.Wait(1);
        Assert.Equal(left, web.Alpha);
        Assert.DoesNotContain("duster", Playing);

        GoToWeb();
        // An equal second visit takes off as much as the first. If the first left 0.8, it took
        // 0.2, so 1 - 2 * 0.2 = 0.6 is expected.
        Assert.Equal(1 - 2 * (1 - left), web.Alpha, 0.06);
        // The strokes alternate between 0.3 units left and 0.3 units right of the web, so the
        // duster keeps moving until the web is gone.
        for (var stroke = 0; stroke < 4; stroke++)
            player.Steer(web.Node.Position + new Vector2(stroke % 2 - 0.5f, 0) * 0.6f, 400);
        Assert.True(web.IsDestroyed);
        Assert.Equal(1, Cabinet.webDustingState.GetWebCount());
    }

    [Fact]
    public void AWebRubbedByAPointerThatReportsLessOftenThanTheGameStepsGoesInTheUsualTime()
    {
        var player = PlayUpTo(Webs);
        var duster = Node.Find<CabinetDuster>()!;
        var web = Node.FindAll<SpriteRenderer>().Single(picture => picture.Sprite!.Name == "web-4" && picture.Node.Tag == CabinetDuster.WebTag);
        Assert.True(player.Grab(duster.Node, duster.Node.Children.First(child => child.Name == "tip")));
        player.Steer(web.Node.Position);
        // The pointer is moved from here directly, not through the player's hand, so that the test
        // itself decides in which steps a move is reported.
        var held = player.Hand.Position;

        // A stroke of 0.2 units to and fro, reported once every three steps, for a second: the web takes 0.7 s of rubbing.
        for (var report = 0; report < 20 && !web.IsDestroyed; report++)
        {
            Session.World.Pointer.Move(held + new Vector2(report % 2 * 0.2f * Screen.PixelsPerUnit, 0));
            for (var step = 0; step < 3; step++)
                Session.Step();
        }

        Assert.True(web.IsDestroyed);
    }

    [Fact]
    public void TheVacuumsGaugeCatchesUpWithTheDustTakenBy39PercentOfTheGapASecond()
    {
        var player = PlayUpTo(Vacuum);
        var state = Cabinet.vacuumCleaningState;
        var gauge = state.progressBar.progessSlider!;
        Assert.True(player.Grab(state.tool));
        player.Steer(state.progressBar.progress.Node.Position);
        player.Hand.Release();
        var (taken, shown) = (state.Progress, gauge.Value);
        // The upper bound keeps the step from ending, as the vacuum reaches its threshold at about
        // 0.85. The lower one makes sure that there is a gap for the gauge to close.
        Assert.InRange(taken, 0.02f, 0.8f);
        Assert.True(shown < taken);

        Session.Wait(1);
        // With 0.5 taken and 0.1 shown, the gauge should read 0.1 + 0.39 * 0.4 = 0.256 after a
        // second.
        Assert.Equal(shown + 0.39f * (taken - shown), gauge.Value, 0.01f);
        // Each second leaves 61% of the gap, so after 13 seconds about 0.2% of it remains, well
        // within the tolerance below.
        Session.Wait(12);
        Assert.Equal(taken, gauge.Value, 0.005f);
    }

    [Fact]
    public void TheVacuumEndsOnceAtItsThresholdAndFallsSilentInTheHand()
    {
        var player = PlayUpTo(Vacuum);
        var state = Cabinet.vacuumCleaningState;
        (float Progress, bool IsHeld, bool IsHeard)? atEnd = null;
        // The expression stays null until the transition begins, and ??= then keeps the first
        // reading. Looking after each step catches the moment itself; by the time Persist returns,
        // the level has moved on.
        Session.Stepped += () => atEnd ??= state.isAlreadyTransitioning ? (state.Progress, Pointer.IsDown, Playing.Contains("vacuum")) : null;
        Assert.True(player.Grab(state.tool));
        Assert.Contains("vacuum", Playing);

        player.Persist("the next step", () => Cabinet.currentStateIndex > Vacuum, () => player.Rub(state.tool, state.progressBar.progress));
        Assert.InRange(atEnd!.Value.Progress, 0.85f, 0.87f);
        // The finger is still down when the sound has stopped, so the silence comes from the end
        // of the step and not from a release.
        Assert.Equal((true, false), (atEnd.Value.IsHeld, atEnd.Value.IsHeard));
        Assert.Single(Events, "Cabinet_VacuumCleaning_End");
        Assert.DoesNotContain(Showing, name => name == "dust" || name.Contains("ruined"));
    }
}
