/*
 * Plays the stove level with a pointer and checks what its steps count, show, store and announce.
 * A test calls PlayUpTo with a step index to get a player at that step, then works the tool by
 * hand and reads the state objects behind Stove. Called without an index, it plays the level
 * through, and Hub then shows what the choices led to. Where a test needs two steps, it asks for
 * the earlier one first. Some waits come in pairs, one just short of a delay and one just past it,
 * so changed timing in the game fails here.
 */
namespace Spruce.Tests;

public sealed class StoveTests() : KitchenLevelTest(SceneNames.Stove)
{
    /// <summary>
    /// Indices into the level's steps, counted from 0 in the order of the events listed in the
    /// first test: RemoveDirtyPot is 0, SoapSpray 5 and SkinSelection 10. A step inserted in the
    /// level shifts those behind it, and these have to move along.
    /// </summary>
    const int Grill = 1, Blowing = 2, Plucking = 3, Soaping = 5, Sponging = 6, Pans = 9, Look = 10;

    static LevelController_Stove Stove => LevelController_Stove.Required;
    static LevelSelectionKitchen Hub => Node.Find<LevelSelectionKitchen>()!;

    [Fact]
    public void SendsItsEventsInOrder()
    {
        PlayUpTo(cell: _ => 0);

        // The spelling has to match the names the game sends, so correcting a word here alone
        // breaks the comparison.
        string[] steps =
        [
            "RemoveDirtyPot", "RemoveDirtyGrill", "BlowTrash", "PluckSticyMaterial", "ScrapeAlgae", "SoapSpray",
            "Spunge", "RustRemover", "MetalScrub", "SelectTheDish", "SkinSelection",
        ];
        string[] expected = [.. EventsOf(steps), "Stove_Level_End"];
        Assert.Equal(expected, Events);
    }

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 2, 1, 0)]
    [InlineData(2, 3, 0, 1)]
    public void ThePickedPansAndLookAreStoredAndTheHubShowsThem(int cell, int look, int firstEarned, int secondEarned)
    {
        PlayUpTo(cell: _ => cell);

        // Cell 0 is a real choice, so the pans are read with -1 as default to tell it from a key
        // that was not written. The look is one higher than its cell because 0 is the look without
        // a choice: cell 1 gives look 2, so cleanStoves[2] and pans3[1] must be the ones shown.
        Assert.Equal((cell, look), (Prefs.GetInt("KitckenStovePanUnlock", -1), Prefs.GetInt("KitckenStoveSkinsUnlocked")));
        Assert.Equal((firstEarned, secondEarned), (Prefs.GetInt("StoveSkin1"), Prefs.GetInt("StoveSkin2")));
        Assert.Equal((look, cell), (Shown(Hub.cleanStoves), Shown(new[] { Hub.pans, Hub.pans2, Hub.pans3, Hub.pans4 }[look])));
    }

    [Fact]
    public void BothChoicesMayBeLeftOutAndTheStoveIsRestoredOnceTheSecondStarts()
    {
        var player = PlayUpTo(Pans);
        var (pans, looks) = (Stove.dishSelectionState, Stove.skinSelectionState);
        Assert.Equal(0, Prefs.GetInt("KitckenStoveUnclock"));

        player.Persist("Next", () => Stove.currentStateIndex == Look, () => player.Click(pans.NextButton));
        // The restored flag is already 1 when the look step begins, while the key for the pans is
        // still unwritten and the step shows the first pans instead.
        Assert.Equal((1, -1, 0), (Prefs.GetInt("KitckenStoveUnclock"), Prefs.GetInt("KitckenStovePanUnlock", -1), Shown(looks.pans0)));

        player.Leave("Next", () => player.Click(looks.NextButton));
        Session.Wait(2);
        Assert.Equal((0, 0), (Shown(Hub.cleanStoves), Shown(Hub.pans)));
    }

    [Fact]
    public void TheZoomIsDrawnOnTopAndEndsOnTheViewOfTheWidenedCamera()
    {
        var player = PlayUpTo(0);
        var (state, main) = (Stove.removeDirtyPotState, Camera.Main!);
        // The size is kept from before the taps because the main camera ends 1.2 times as large,
        // say 6 after 5.
        var (zoom, before, pot) = (state.zoomCamera!, main.Size, Player.ToScreen(Node.Find<DirtyPot>()!.Node.Position));

        player.Hand.Tap(pot);
        player.Hand.Tap(pot);
        Assert.Equal(1, state.GetDishRemoveCount());
        Assert.Single(Events, "Stove_RemoveDirtyPot_End");
        Assert.True(zoom.IsRunning && zoom.Size < before && Camera.Main == main);

        Session.WaitUntil(() => Stove.currentStateIndex == Grill, 0.5f, "the zoom to end");
        Assert.False(zoom.IsRunning);
        Assert.Equal(1.2f * before, main.Size, 0.001f);
        // Two opposite corners settle the whole view. If both fall within half a pixel of the same
        // place in either camera, handing over from the zoom to the main camera causes no jump.
        foreach (var corner in (Vector2[])[main.View.Min, main.View.Max])
            Assert.Equal(0, zoom.WorldToScreen(state.zoomTarget.ToWorld(corner)).DistanceTo(main.WorldToScreen(corner)), 0.5f);
    }

    [Fact]
    public void NoTargetTakesAPressOrAContactBeforeItsStep()
    {
        string[] tags = ["StoveTrash", "StickyMaterial1", "StickyMaterial2", "bubbles", .. AlgaeScrapper.StoveTags];
        PlayUpTo(Grill);

        var later = Node.FindAll<Collider>(includeInactive: true).Where(area => tags.Contains(area.Node.Tag)).ToList();

        // The exact sum, 128, guards the check below it, which would also pass on an empty list
        // after a tag was renamed.
        Assert.Equal(8 + 2 + 6 + 50 + 62, later.Count);
        Assert.DoesNotContain(later, area => area.IsRunning);
    }

    [Fact]
    public void APieceCountsWhenItHasFlownAndTheEighthSilencesABlowerThatIsStillHeld()
    {
        var player = PlayUpTo(Blowing);
        var (state, blower, pieces) = (Stove.blowTrashState, Node.Find<Blower>()!, Tagged("StoveTrash"));
        var lowest = pieces.MinBy(piece => piece.Centre.Y)!;

        // Carrying ends once any piece has its collider switched off. The two waits then place the
        // count between 1.4 and 1.6 seconds after that, and the count of exactly 1 shows that no
        // second piece went along.
        player.Carry(blower.Node, blower.particleCollider, () => lowest.Centre, () => pieces.Any(piece => !piece.IsRunning));
        Session.Wait(1.4f);
        Assert.Equal(0, state.trashBlowCount);
        Session.Wait(0.2f);
        Assert.Equal(1, state.trashBlowCount);
        Assert.True(Playing.Contains("air-blower") && MyVibrator.Required.isVibContinued);

        pieces.ForEach(piece => player.Steer(piece.Centre));
        Session.WaitUntil(() => state.IsGoalMet, 2, "the last piece");
        Session.Wait(0.1f);
        Assert.False(Playing.Contains("air-blower") || MyVibrator.Required.isVibContinued || blower.draggable!.canDrag);
        Assert.All(pieces, piece => Assert.True(piece.IsDestroyed));
    }

    [Fact]
    public void TheBlowerTurnsRoundAtTheSidesAndStaysSoInBetween()
    {
        var player = PlayUpTo(Blowing);
        Session.Wait(1);
        var blower = Node.Find<ScreenEdgeFlipper>()!.Node;
        player.Grab(blower);

        // The middle, 540, is visited twice with opposite answers: 1 at the start and -1 after the
        // left side. Position alone therefore does not decide the facing; the side reached last
        // does.
        foreach (var (x, facing) in ((int, int)[])[(540, 1), (60, -1), (540, -1), (1020, 1)])
        {
            player.Hand.MoveTo(new(x, 300));
            player.Hand.Rest(0.05f);
            Assert.Equal(new Vector2(facing, 1), blower.LocalScale);
        }
    }

    [Fact]
    public void TheSecondMatWaitsForTheFirstEvenUnderTongsThatAreHeldOnIt()
    {
        var player = PlayUpTo(Plucking);
        var (state, tongs, first) = (Stove.pluckState, Node.Find<Plucker>()!, Tagged("StickyMaterial1").Single());
        var second = tongs.stickyMaterial2;
        player.Grab(tongs.Node, tongs.Node.GetInChildren<CircleCollider>()!.Node);

        player.Steer(second.Centre);
        Assert.False(player.Hand.RestUntil(() => tongs.isPlucking, 1));
        player.Steer(first.Centre);
        player.Steer(second.Centre);
        Session.WaitUntil(() => state.Count == 1, 3.6f, "the first pluck");
        Assert.True(first.IsDestroyed);

        // With the tongs resting on the mat throughout, these two lines place the start of the
        // second pluck between 1.5 and 1.7 seconds after the first has counted.
        Assert.False(player.Hand.RestUntil(() => tongs.isPlucking, 1.5f));
        Assert.True(player.Hand.RestUntil(() => tongs.isPlucking, 0.2f));
        Session.WaitUntil(() => state.Count == 2, 3.7f, "the second pluck");
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void AnUntouchedBottleSoapsNothingAndTheNineteenthSpotFillsTheBarAndSoapsTheRest()
    {
        PlayUpTo(Soaping);
        var state = Stove.cleanerBubbleState;
        Assert.DoesNotContain(state.allBubbles, spot => spot.IsSoaped);

        PlayUpTo(Sponging);

        Assert.Equal(1, state.fillAmount, 0.001f);
        Assert.All(Stove.spungeBubbleState.allBubbles, spot => Assert.True(spot.IsSoaped && spot._collider.IsRunning));
    }

    [Fact]
    public void EverySpotIsRingedUntilTheBottleHasSoapedIt()
    {
        var player = PlayUpTo(Soaping);
        var spots = Stove.cleanerBubbleState.allBubbles;
        bool Ringed(Aquarium_Bubble spot) => spot.Node.GetInChildren<Animator>()!.GetBool("Fade");
        Assert.All(spots, spot => Assert.True(Ringed(spot)));

        var first = spots.MaxBy(spot => spot.Node.Position.X)!;
        player.Carry(Node.Find<AlcoholCleaner>()!.Node, null, () => first.Node.Position, () => first.IsSoaped);

        Assert.All(spots, spot => Assert.Equal(spot.IsCleared, Ringed(spot)));
        // Some rings must be left, or the comparison above would say nothing about spots the
        // bottle has not reached.
        Assert.Contains(spots, Ringed);
    }

    /// <summary>
    /// The wide brush ends the step by progress, between 0.65 and 0.7, with spots left over. The
    /// narrow one cleans too little for that, so the step ends when all 62 spots are done, at a
    /// progress of 0.2 or less. A least of 0 marks this second case in the last assertion.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.65f, 0.7f)]
    [InlineData(0.02f, 0, 0.2f)]
    public void SpongingEndsAtTwoThirdsOfTheGreaseOrWithTheLastSpot(float brush, float least, float most)
    {
        var player = PlayUpTo(Sponging);
        var state = Stove.spungeBubbleState;
        state.progressBar.progress.BrushRadius = brush;

        player.Persist("sponging", () => state.isAlreadyTransitioning, () =>
            player.Sweep(state.tool, null, () => state.allBubbles.Where(spot => spot.IsSoaped).Select(spot => spot.Node.Position)));

        Assert.InRange(state.Progress, least, most);
        Assert.Equal(least == 0, state.stillDisable == 62);
    }

    /// <summary>
    /// Single throws when no look or more than one is active, so this also checks that exactly one
    /// is shown.
    /// </summary>
    static int Shown(Node[] looks) => Array.IndexOf(looks, looks.Single(look => look.IsActiveInHierarchy));
}
