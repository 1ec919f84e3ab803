/*
 * Plays the sink level step by step and checks its events, stored look, counts, hints and the way
 * each tool takes its targets. PlayUpTo may be called more than once in a test, and each call goes
 * on from where the level stands. Between calls the tests work the tools through the player's hand
 * and read the results from the level controller's states. Several of them put two targets in the
 * same place or tap twice, to show that one action counts once.
 */
namespace Spruce.Tests;

public sealed class SinkTests() : KitchenLevelTest(SceneNames.Sink)
{
    /// <summary>
    /// Positions in the order of play, counted from 0; the insect step is 0. They are used both to
    /// stop the script and to compare with currentStateIndex.
    /// </summary>
    const int Debris = 1, Plunging = 2, Dishes = 3, Algae = 4, Sanding = 5, Tape = 6, Tap = 7, Look = 8;

    static LevelController_Sink Sink => LevelController_Sink.Required;

    [Fact]
    public void SendsItsEventsInOrderWithTheNewTapsEndAfterTheNextStart()
    {
        PlayUpTo(cell: _ => 0);

        string[] steps = ["BugsSpray", "DebrisCollect", "Plunger", "RemoveDishes", "AlgaeScrapper", "SandPaperClean", "TapeFix"];
        string[] expected =
        [
            .. EventsOf(steps),
            "Sink_TapFix_Start", "Sink_SkinSelection_Start", "Sink_TapFix_End", "Sink_rew_Skin1", "Sink_SkinSelection_End", "Sink_Level_End",
        ];
        Assert.Equal(expected, Events);
    }

    /// <summary>
    /// Look 0 stands for leaving the panel without a pick: nothing is earned, but the sink is
    /// restored and shown in the first clean picture. Looks 1 and 2 come from cells 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    public void TheSinkIsRestoredOnceTheChoiceStartsAndTheHubShowsTheLook(int look, int firstEarned, int secondEarned)
    {
        PlayUpTo(Tap);
        Assert.Equal(0, Prefs.GetInt("KitckenSinkUnclock"));
        var player = PlayUpTo(Look);
        // The flag is set when the choice begins, before anything is picked, so leaving the panel
        // early cannot lose the restoration.
        Assert.Equal(1, Prefs.GetInt("KitckenSinkUnclock"));

        var next = Sink.skinSelectionState.NextButton;
        if (look == 0)
            player.Leave("Next", () => player.Click(next));
        else
            PlayUpTo(cell: _ => look - 1);
        Session.Wait(2);

        Assert.Equal((look, firstEarned, secondEarned), (Prefs.GetInt("KitckenSkinsUnlocked"), Prefs.GetInt("SinkSkin1"), Prefs.GetInt("SinkSkin2")));
        // FindIndex gives the first active picture, or -1 if none is active, so this also fails
        // when no clean sink is shown.
        Assert.Equal(look, Array.FindIndex(Node.Find<LevelSelectionKitchen>()!.cleanSinks, sink => sink.IsActive));
    }

    [Fact]
    public void NoTargetTakesAPressOrAContactBeforeItsStep()
    {
        string[] tags = ["Debris", .. AlgaeScrapper.SinkTags];
        Session.Wait(2);

        // Inactive nodes are included, since a target may be kept from the player either by a
        // hidden node or by a collider that is off.
        var later = Node.FindAll<Collider>(includeInactive: true)
            .Where(area => tags.Contains(area.Node.Tag) || area.Node.Get<IPressListener>() is Dish or Cloth or DrainWater)
            .ToList();

        // The count guards the check after it, which would pass on an empty list if a tag or a
        // type stopped matching.
        Assert.Equal(10, later.Count);
        Assert.DoesNotContain(later, area => area.IsRunning);
    }

    [Fact]
    public void TheNetTakesOnePieceAtATimeAndCarriesItHome()
    {
        var player = PlayUpTo(Debris);
        var net = Node.Find<NetDebrisCollector>()!;
        var pieces = Tagged("Debris");
        // The second piece is laid exactly over the first, so the net reaches both in the same
        // step and has to choose one.
        pieces[1].Node.Position = pieces[0].Node.Position;
        pieces[1].Node.Rotation = pieces[0].Node.Rotation;
        var home = net.Node.Position;

        // The carry ends as soon as the net begins to collect. The hand lets go then, so the net
        // must finish the pick-up and come home by itself.
        player.Carry(net.Node, net.netCenter, () => pieces[0].Centre, net.IsCollecting);
        player.Hand.Release();
        Session.WaitUntil(() => !net.IsCollecting(), 2, "the pick-up");

        Assert.Equal(1, Sink.debriPickState.GetDebriPickCount());
        Assert.Single(net.netCenter!.Children);
        Assert.Single(Tagged("Debris"));
        Assert.Equal(0, net.Node.Position.DistanceTo(home), 0.001f);
        // The net cannot be taken again the moment it is home; about a second later it can.
        Assert.False(player.Grab(net.Node));
        Session.Wait(1.05f);
        Assert.True(player.Grab(net.Node));
    }

    [Fact]
    public void ThePlungerRunsOnceAndBringsUpWhatTheWaterHid()
    {
        var player = PlayUpTo(Plunging);
        var plunger = Node.Find<Plunger>()!;
        var drain = Player.ToScreen(plunger.drainHoleCenter.Position);

        player.Hand.Tap(drain);
        player.Hand.Tap(drain);
        // This is 0.4 s short of three plunges. The step has not ended and the hidden pictures are
        // not yet fully shown, so the second tap has not hurried the run.
        Session.Wait(3 * plunger.plungeDuration - 0.4f);
        Assert.DoesNotContain("Sink_Plunger_End", Session.Events);
        Assert.All(plunger.spritesToShow, sprite => Assert.True(sprite.Alpha < 1));
        Session.Wait(4);

        // The level is exactly one step further on, which it would not be if the second tap had
        // ended a step of its own.
        Assert.Equal(Dishes, Sink.currentStateIndex);
        Assert.False(plunger.waterAnimator!.Node.IsActive);
        Assert.All(plunger.spritesToShow, sprite => Assert.Equal(1, sprite.Alpha));
    }

    [Fact]
    public void AMirroredDishLeavesToTheLeftAndADoubleTapCountsOnce()
    {
        var player = PlayUpTo(Dishes);
        // The first dish must leave to the left and the second to the right. Multiplying by the
        // side lets one comparison serve for both, given a view centred on x = 0.
        foreach (var (count, dish) in Node.FindAll<Dish>().Select(dish => dish.Node).Take(2).Index())
        {
            var (place, side) = (Player.ToScreen(dish.Position), count == 0 ? -1 : 1);
            player.Hand.Tap(place);
            player.Hand.Tap(place);
            Session.WaitUntil(() => dish.IsDestroyed, 2, "the dish to go");

            Assert.True(side * dish.Position.X > Camera.Main!.View.Max.X + 0.7f);
            // Each dish was tapped twice, so after the first the count must be 1 and after the
            // second 2.
            Assert.Equal(count + 1, Sink.removeDishesState.GetDishRemoveCount());
        }
    }

    [Fact]
    public void ADishLeftAfterTheHandHasGoneIsShownAgainToAPlayerWhoWaits()
    {
        var player = PlayUpTo(Dishes);
        var dishes = Node.FindAll<Dish>().Select(dish => dish.Node).ToArray();
        player.Hand.Tap(Player.ToScreen(dishes[1].Position));
        Session.WaitUntil(() => dishes[1].IsDestroyed, 2, "the dish to go");
        // The scene is searched again on each call, so the same helper sees the hand come and go.
        Node[] Hands() => [.. Node.FindAll<Animator>().Select(hand => hand.Node).Where(hand => hand.Name == "hint" && hand.IsActive)];
        Assert.Empty(Hands());

        // A second without input brings the hand back, on the dish that is left and not on the one
        // that has gone. A press then hides it within 0.1 s.
        Session.Wait(1);
        Assert.Equal(dishes[0].Position, Assert.Single(Hands()).Position);
        player.Hand.Press();
        Session.Wait(0.1f);
        Assert.Empty(Hands());
        player.Hand.Release();
    }

    [Fact]
    public void OfTwoSpotsReachedAtOnceTheScraperTakesOneAndCountsItAfterThreeSeconds()
    {
        var player = PlayUpTo(Algae);
        var scraper = Node.Find<AlgaeScrapper>()!;
        // Home is read before the scraper is carried, as the return is measured against it.
        var (first, second, home) = (scraper.algaeColliders[0], scraper.algaeColliders[1], scraper.Node.Position);
        (second.Node.Position, second.Offset, ((BoxCollider)second).Size) = (first.Node.Position, first.Offset, ((BoxCollider)first).Size);

        player.Carry(scraper.Node, null, () => first.Centre, () => !scraper.scrapeCollider.Enabled);
        player.Hand.Release();
        Session.Wait(2.9f);
        // The spot is not counted when it is touched but when the scrape is over, more than 2.9 s
        // after the release.
        Assert.Equal(0, Sink.algaeScrapperState.GetAlgaeRemoveCount());
        Session.Wait(1);

        Assert.Equal(1, Sink.algaeScrapperState.GetAlgaeRemoveCount());
        // One of the two colliders is off and the other still on. Which one was taken is left
        // open.
        Assert.NotEqual(first.Enabled, second.Enabled);
        Assert.Equal(0, scraper.Node.Position.DistanceTo(home), 0.001f);
    }

    /// <summary>
    /// The digit is not simply copied from the tag: StoveAlgae2 gives Scrapper5. A tag that belongs
    /// to no spot gives null.
    /// </summary>
    [Theory]
    [InlineData("SinkAlgae3", "Scrapper3")]
    [InlineData("StoveAlgae2", "Scrapper5")]
    [InlineData("Debris", null)]
    public void EachSpotHasItsOwnScrape(string tag, string? trigger) => Assert.Equal(trigger, AlgaeScrapper.TriggerFor(tag));

    [Fact]
    public void TheSandpaperGetsDirtyAsTheBasinGetsCleanAndItsSlotFillsOnlyAtTheEnd()
    {
        var player = PlayUpTo(Sanding);
        var state = Sink.sandPaperState;
        var slot = ProgressionBarController.Required.stateFillers[4].fillImage!;
        Assert.Equal(0, state.sandpaperRenderer!.Blend);

        player.Persist("half of it", () => state.Progress > 0.55f, () => player.Rub(state.SandPaper, state.progressBar.progress));
        Session.Wait(0.6f);
        // The paper stays clean for the first tenth of the progress and is fully dirty at 1. At
        // 0.55, for example, the blend is 0.45 / 0.9 = 0.5. The wait before this lets the blend
        // catch up.
        Assert.Equal((state.Progress - 0.1f) / 0.9f, state.sandpaperRenderer.Blend, 0.001f);
        Assert.Equal(0, slot.FillAmount);

        PlayUpTo(Tape);
        Assert.Equal(1, slot.FillAmount);
    }

    [Fact]
    public void WhatIsLeftOfTheRustIsRingedOnceMostIsGoneAndTheHandShowsItWhenThePlayerStopsOrRubsNothing()
    {
        var player = PlayUpTo(Sanding);
        var (state, rust) = (Sink.sandPaperState, Sink.sandPaperState.progressBar.progress);
        // Both marks sit under a node named "left" inside this state and may be hidden, so
        // inactive ones are searched too. The one named "hint" is the hand and the other is the
        // ring.
        var marks = Node.FindAll<Animator>(includeInactive: true).Where(mark => mark.Node.Parent?.Name == "left" && mark.Node.IsWithin(state.Node)).ToList();
        var (ring, hand) = (marks.Single(mark => mark.Node.Name != "hint"), marks.Single(mark => mark.Node.Name == "hint").Node);

        player.Persist("most of it", () => rust.Progress > 0.85f, () => player.Rub(state.SandPaper, rust));
        // The ring must be faded in and also lie where there is still rust, or it would point at a
        // clean place.
        Assert.True(ring.GetBool("Fade") && rust.IsLeftAt(ring.Node.Position));

        // Held where there is nothing to rub, as by a player who has the pointer, not the paper, on the ring.
        player.Hand.MoveTo(Screen.FromSheet(100, 300));
        player.Hand.Press();
        Session.Wait(1.5f);
        var left = rust.Progress;
        Assert.False(hand.IsActive);
        Session.Wait(1.5f);
        // The hand comes after between 1.5 s and 3 s of fruitless holding. The unchanged progress
        // proves that the press really rubbed nothing.
        Assert.True(hand.IsActive && rust.Progress == left);

        player.Hand.Release();
        Session.Wait(1.8f);
        Assert.True(hand.IsActive);
    }

    [Fact]
    public void TheTapDripsUntilTheTapeIsOnAndItsButtonWorksOnce()
    {
        var player = PlayUpTo(Tape);
        var rag = Node.Find<Cloth>()!;
        player.Tap(rag.Node);
        Session.Wait(1);
        Assert.True(rag.waterDrop.IsActiveInHierarchy);
        // Tapping the rag does not finish the step. The drip goes on until the tape is on, which
        // is what the script does next.
        Assert.DoesNotContain("Sink_TapeFix_End", Session.Events);

        PlayUpTo(Tap);
        Assert.False(rag.waterDrop.IsActive);
        Assert.True(rag.Tape.IsActiveInHierarchy);

        var button = Sink.tapFixedState.tapButton.Node.Require<InterfaceElement>().ScreenCentre;
        player.Hand.Tap(button);
        player.Hand.Tap(button);
        // The step still stands at 2.2 s and has moved on by 3.2 s. Two taps must bring it to the
        // choice of skin once, with the tape gone.
        Session.Wait(2.2f);
        Assert.Equal(Tap, Sink.currentStateIndex);
        Session.Wait(1);
        Assert.Equal(Look, Sink.currentStateIndex);
        Assert.False(rag.Tape.IsActiveInHierarchy);
    }

    [Fact]
    public void AnInsectCountsWhenItHasFlownAndTheLastSilencesASprayThatIsStillHeld()
    {
        var player = PlayUpTo(0);
        var (state, spray) = (Sink.bugSprayState, Node.Find<BugsSpray>()!);
        // The clip is fetched now so that its absence from the looping sounds can be checked at
        // the end.
        var hiss = SoundManager_Ostrel.Required.SprayLoopSink!;

        // Tagged returns a list made beforehand, so insects whose colliders go off during the loop
        // do not disturb it.
        foreach (var bug in Tagged(BugsSpray.BugTag))
        {
            var before = state.Count;
            player.Carry(spray.Node, spray.Node.Children.First(child => child.Name == "tip"), () => bug.Centre, () => !bug.IsRunning);
            Assert.False(bug.IsRunning);
            Assert.Equal(before, state.Count);
            Session.Wait(1.1f);
            // An insect is counted about a second after it is hit, when it has flown. The check
            // asks for more rather than one more, so a neighbour hit by the same spray does no
            // harm.
            Assert.True(state.Count > before);
        }

        Assert.True(state.IsGoalMet && player.Hand.IsDown);
        Session.Wait(0.5f);
        // The finger is still down, so the spray has to let go by itself: one of these three left
        // on fails the check.
        Assert.False(spray.sprayDrag.canDrag || spray.sprayCollider!.IsRunning || spray.sprayParticleSystem!.IsEmitting);
        Assert.DoesNotContain(hiss, Session.World.Audio.Looping);
    }

    [Fact]
    public void ASinkSprayWithoutItsStateSaysSo()
    {
        // The kitchen scene has no state for the spray to find, so building one there must log the
        // error.
        SceneManager.Load(SceneNames.Kitchen);
        Session.Step();

        Node.Build(() => new Node("spray").Add(new BugsSpray { sprayDrag = new Draggable() }).Node);
        Session.Step();

        Assert.Equal(["SinkState_BugSpray not found!"], Session.Errors);
        // The base class fails a test that leaves errors in the log, so the expected one is
        // removed after it has been checked.
        Session.Errors.Clear();
    }
}
