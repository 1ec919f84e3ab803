/*
 * Checks the stove level in a session opened directly in its scene. The test framework creates an
 * instance for each test case, so session, player and preferred cell are not shared between cases.
 * A test calls Reach to play up to a step, or Script.Play with null to go through to the end, and
 * then reads the state objects behind Stove or the hub's nodes. Dispose closes the session and
 * fails the test if errors were recorded, which is why the tests do not check for them.
 */
namespace Spruce.Tests;

public sealed class StoveTests : IDisposable
{
    const int Grill = 1, Blowing = 2, Plucking = 3, Soaping = 5, Sponging = 6, Pans = 9, Look = 10;

    readonly Session session = Session.In(SceneNames.Stove);
    readonly Player player;
    /// <summary>
    /// Read through a lambda at the moment of choosing, so a test may set it after the player has
    /// been built, but before the choice comes up.
    /// </summary>
    int preferredCell;

    public StoveTests()
    {
        player = new Player(session) { Preference = _ => preferredCell };

        // The remote values switch the breaks on whenever they arrive.
        session.Stepped += () => GameConstant.SetAllowToShowAdBetweenMini(0);
    }

    static LevelController_Stove Stove => LevelController_Stove.Required;
    static LevelScript Script => (LevelScript)SceneScript.For(SceneNames.Stove)!;
    /// <summary>
    /// Searched for anew at each use, so it finds something only once the hub's scene is there.
    /// Tests that leave the level wait two seconds before they use it.
    /// </summary>
    static LevelSelectionKitchen Hub => Node.Find<LevelSelectionKitchen>()!;
    Hand Hand => player.Hand;

    public void Dispose()
    {
        // Errors are looked at after disposal, so those recorded while the session closes count as
        // well.
        session.Dispose();
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void SendsItsEventsInOrder()
    {
        Script.Play(player, null);

        string[] steps =
        [
            "RemoveDirtyPot", "RemoveDirtyGrill", "BlowTrash", "PluckSticyMaterial", "ScrapeAlgae", "SoapSpray",
            "Spunge", "RustRemover", "MetalScrub", "SelectTheDish", "SkinSelection",
        ];
        string[] expected = [.. steps.SelectMany(step => (string[])[$"Stove_{step}_Start", $"Stove_{step}_End"]), "Stove_Level_End"];
        // The prefix leaves out what the hub and other parts of the game announce, while order and
        // repetition within the level still matter.
        Assert.Equal(expected, session.Events.Where(name => name.StartsWith("Stove_")));
    }

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 2, 1, 0)]
    [InlineData(2, 3, 0, 1)]
    public void ThePickedPansAndLookAreStoredAndTheHubShowsThem(int cell, int look, int firstEarned, int secondEarned)
    {
        preferredCell = cell;
        Script.Play(player, null);
        session.Wait(2);

        Assert.Equal((cell, look), (Prefs.GetInt("KitckenStovePanUnlock", -1), Prefs.GetInt("KitckenStoveSkinsUnlocked")));
        Assert.Equal((firstEarned, secondEarned), (Prefs.GetInt("StoveSkin1"), Prefs.GetInt("StoveSkin2")));
        // The look picks the array and the cell picks the place in it. For cell 2 the look is 3,
        // so cleanStoves[3] and pans4[2] have to be the active ones.
        Assert.Equal((look, cell), (Shown(Hub.cleanStoves), Shown(new[] { Hub.pans, Hub.pans2, Hub.pans3, Hub.pans4 }[look])));
    }

    [Fact]
    public void BothChoicesMayBeLeftOutAndTheStoveIsRestoredOnceTheSecondStarts()
    {
        Reach(Pans);
        var (pans, looks) = (Stove.dishSelectionState, Stove.skinSelectionState);
        Assert.Equal(0, Prefs.GetInt("KitckenStoveUnclock"));

        player.Persist("Next", () => Stove.currentStateIndex == Look, () => player.Click(pans.NextButton));
        // Entering the look step is enough to store the restored flag. The pans were skipped, so
        // their key still gives the default of -1, yet the first pans are on show.
        Assert.Equal((1, -1, 0), (Prefs.GetInt("KitckenStoveUnclock"), Prefs.GetInt("KitckenStovePanUnlock", -1), Shown(looks.pans0)));

        player.Leave("Next", () => player.Click(looks.NextButton));
        session.Wait(2);
        Assert.Equal((0, 0), (Shown(Hub.cleanStoves), Shown(Hub.pans)));
    }

    [Fact]
    public void TheZoomIsDrawnOnTopAndEndsOnTheViewOfTheWidenedCamera()
    {
        Reach(0);
        var (state, main) = (Stove.removeDirtyPotState, Camera.Main!);
        var (zoom, before, pot) = (state.zoomCamera!, main.Size, Player.ToScreen(Node.Find<DirtyPot>()!.Node.Position));

        Hand.Tap(pot);
        // The second tap lands while the first is being dealt with. Together they may give only
        // one removal and one end event.
        Hand.Tap(pot);
        Assert.Equal(1, state.GetDishRemoveCount());
        Assert.Single(session.Events, "Stove_RemoveDirtyPot_End");
        Assert.True(zoom.IsRunning && zoom.Size < before && Camera.Main == main);

        session.WaitUntil(() => Stove.currentStateIndex == Grill, 0.5f, "the zoom to end");
        Assert.False(zoom.IsRunning);
        Assert.Equal(1.2f * before, main.Size, 0.001f);
        // Maps the corners of the main view through the zoom target and compares where both
        // cameras draw them. A match within half a pixel means the picture stays put when the zoom
        // camera stops.
        foreach (var corner in (Vector2[])[main.View.Min, main.View.Max])
            Assert.Equal(0, zoom.WorldToScreen(state.zoomTarget.ToWorld(corner)).DistanceTo(main.WorldToScreen(corner)), 0.5f);
    }

    [Fact]
    public void NoTargetTakesAPressOrAContactBeforeItsStep()
    {
        string[] tags = ["StoveTrash", "StickyMaterial1", "StickyMaterial2", "bubbles", .. AlgaeScrapper.StoveTags];
        Reach(Grill);

        // Inactive nodes are included because the targets of later steps may be hidden at this
        // point, and the expected total covers them all.
        var later = Node.FindAll<Collider>(includeInactive: true).Where(area => tags.Contains(area.Node.Tag)).ToList();

        Assert.Equal(8 + 2 + 6 + 50 + 62, later.Count);
        Assert.DoesNotContain(later, area => area.IsRunning);
    }

    [Fact]
    public void APieceCountsWhenItHasFlownAndTheEighthSilencesABlowerThatIsStillHeld()
    {
        Reach(Blowing);
        // The pieces are listed once, before any is blown away, so the same list can show at the
        // end that each was destroyed.
        var (state, blower, pieces) = (Stove.blowTrashState, Node.Find<Blower>()!, Tagged("StoveTrash"));
        var lowest = pieces.MinBy(piece => piece.Centre.Y)!;

        player.Carry(blower.Node, blower.particleCollider, () => lowest.Centre, () => pieces.Any(piece => !piece.IsRunning));
        session.Wait(1.4f);
        Assert.Equal(0, state.trashBlowCount);
        session.Wait(0.2f);
        Assert.Equal(1, state.trashBlowCount);
        Assert.True(IsLooping("air-blower") && MyVibrator.Required.isVibContinued);

        // The blower is not let go between the pieces, so sound, haptics and dragging must be
        // ended by the goal and not by a lifted finger.
        pieces.ForEach(piece => player.Steer(piece.Centre));
        session.WaitUntil(() => state.IsGoalMet, 2, "the last piece");
        session.Wait(0.1f);
        Assert.False(IsLooping("air-blower") || MyVibrator.Required.isVibContinued || blower.draggable!.canDrag);
        Assert.All(pieces, piece => Assert.True(piece.IsDestroyed));
    }

    [Fact]
    public void TheBlowerTurnsRoundAtTheSidesAndStaysSoInBetween()
    {
        Reach(Blowing);
        session.Wait(1);
        var blower = Node.Find<ScreenEdgeFlipper>()!.Node;
        player.Grab(blower);

        // Left of the middle turns the blower to -1 and right of it back to 1, but only near the
        // sides: at 540 it keeps the facing it had.
        foreach (var (x, facing) in ((int, int)[])[(540, 1), (60, -1), (540, -1), (1020, 1)])
        {
            Hand.MoveTo(new(x, 300));
            Hand.Rest(0.05f);
            Assert.Equal(new Vector2(facing, 1), blower.LocalScale);
        }
    }

    [Fact]
    public void TheSecondMatWaitsForTheFirstEvenUnderTongsThatAreHeldOnIt()
    {
        Reach(Plucking);
        var (state, tongs, first) = (Stove.pluckState, Node.Find<Plucker>()!, Tagged("StickyMaterial1").Single());
        var second = tongs.stickyMaterial2;
        player.Grab(tongs.Node, tongs.Node.GetInChildren<CircleCollider>()!.Node);

        player.Steer(second.Centre);
        // A full second on the second mat starts nothing while the first is still there. The tongs
        // then only pass over the first and go back, so the later pluck must begin without a new
        // grab.
        Assert.False(Hand.RestUntil(() => tongs.isPlucking, 1));
        player.Steer(first.Centre);
        player.Steer(second.Centre);
        session.WaitUntil(() => state.Count == 1, 3.6f, "the first pluck");
        Assert.True(first.IsDestroyed);

        Assert.False(Hand.RestUntil(() => tongs.isPlucking, 1.5f));
        Assert.True(Hand.RestUntil(() => tongs.isPlucking, 0.2f));
        session.WaitUntil(() => state.Count == 2, 3.7f, "the second pluck");
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void AnUntouchedBottleSoapsNothingAndTheNineteenthSpotFillsTheBarAndSoapsTheRest()
    {
        Reach(Soaping);
        var state = Stove.cleanerBubbleState;
        Assert.DoesNotContain(state.allBubbles, spot => spot.IsSoaped);

        // Goes on without the extra wait of Reach, so the spots are examined as the sponging step
        // begins.
        Script.PlayUpTo(player, Sponging);

        Assert.Equal(1, state.fillAmount, 0.001f);
        Assert.All(Stove.spungeBubbleState.allBubbles, spot => Assert.True(spot.IsSoaped && spot._collider.IsRunning));
    }

    /// <summary>
    /// Progress and spots are two separate ways to finish. A brush of 0.6 reaches about two thirds
    /// before the spots run out; one of 0.02 leaves progress at 0.2 or below, and the 62nd spot has
    /// to end the step.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.65f, 0.7f)]
    [InlineData(0.02f, 0, 0.2f)]
    public void SpongingEndsAtTwoThirdsOfTheGreaseOrWithTheLastSpot(float brush, float least, float most)
    {
        Reach(Sponging);
        var state = Stove.spungeBubbleState;
        state.progressBar.progress.BrushRadius = brush;

        // The query is evaluated when the sweep asks for it, so spots already sponged drop out of
        // the path.
        player.Persist("sponging", () => state.isAlreadyTransitioning, () =>
            player.Sweep(state.tool, null, () => state.allBubbles.Where(spot => spot.IsSoaped).Select(spot => spot.Node.Position)));

        Assert.InRange(state.Progress, least, most);
        Assert.Equal(least == 0, state.stillDisable == 62);
    }

    /// <summary>
    /// Fails by exception unless exactly one entry is active, which makes each use a check for
    /// doubled or missing looks too.
    /// </summary>
    static int Shown(Node[] looks) => Array.IndexOf(looks, looks.Single(look => look.IsActiveInHierarchy));

    /// <summary>
    /// Only colliders that are running are returned. Called before the step that switches its
    /// targets on, it gives an empty list.
    /// </summary>
    static List<Collider> Tagged(string tag) => [.. Node.FindAll<Collider>().Where(area => area.IsRunning && area.Node.Tag == tag)];

    bool IsLooping(string clip) => session.World.Audio.Looping.Any(loop => loop.Name == clip);

    /// <summary>Plays up to a step and lets its tool come in.</summary>
    void Reach(int step)
    {
        Script.PlayUpTo(player, step);
        session.Wait(1.2f);
    }
}
