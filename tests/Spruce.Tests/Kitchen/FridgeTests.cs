/*
 * Plays the fridge level to a chosen step and checks its events, its stored choices and how its
 * scraper, sprays and sponge behave in the hand. Most tests let PlayUpTo bring the level to a
 * step, take the tool from the controller or the scene, and then move the pointer and wait. One
 * plays the script directly, because it must act before the tool has settled. PulsesIn also moves
 * time on, so it is both a wait and a measurement.
 */
namespace Spruce.Tests;

public sealed class FridgeTests() : KitchenLevelTest(SceneNames.Fridge)
{
    /// <summary>
    /// Indexes into Steps, counted from 0. They are what PlayUpTo stops at, so they must move with
    /// the order of the steps.
    /// </summary>
    const int Ice = 4, Sponge = 6, Paint = 7;

    static readonly string[] Steps =
        ["WaterSpray", "RustRemover", "BugSpray", "RemoveGarbage", "BreakIceCone", "SoapSpray", "CleanSoap", "PaintSpray", "DragAndDrop", "MagnetSelection"];

    /// <summary>
    /// The panel of four cells is the paint panel. Paint 3 is the row that earns the reward, so the
    /// last number is both the count of reward events and the value of the stored reward flag.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(3, 1, 1)]
    public void EveryStepIsReportedOnceAndTheHubShowsWhatWasChosen(int paint, int magnets, int earned)
    {
        PlayUpTo(cell: cells => cells == 4 ? paint : magnets);

        // The reward event is taken out before the order is compared, as one row has it and the
        // other has not; it is counted separately below.
        Assert.Equal(
            [.. EventsOf(Steps), "Fridge_Level_End"],
            Events.Where(name => name != "Fridge_rew_Paint"));
        Assert.Equal(earned, Events.Count(name => name == "Fridge_rew_Paint"));
        Assert.Equal([1, paint, magnets, earned], Stored("KitckenFridgeUnclock", "KitckenPaintUnlock", "KitckenFridgeMagnetsUnlocked", "FridgeSkinRewarded"));
        Session.Wait(2);
        Assert.Contains($"clean-fridge-{paint}", Showing);
        Assert.Contains($"magnets-{magnets}", Showing);
    }

    [Fact]
    public void AScraperThatIsLetGoInMidSlideStillBreaksItsConeAndEndsAtRest()
    {
        var player = PlayUpTo(Ice);
        var (scraper, cone) = (Node.Find<IceScrapper>()!, Tagged(IceScrapper.ConeTag)[0]);
        var home = scraper.Node.Position;

        // The scraper's collider goes off when it has taken a cone, so the carry stops at that
        // moment and the release falls in the middle of the slide.
        player.Carry(scraper.Node, null, () => cone.Centre, () => !scraper.scraperCollider.Enabled);
        player.Hand.Release();
        Session.Wait(1.5f);

        Assert.Equal(1, LevelController_Fridge.Required.stateIceRemove.GetIceCount());
        Assert.Equal(0, scraper.Node.Position.DistanceTo(home), 0.001f);
    }

    /// <summary>
    /// The script is played directly, since the shared helper would wait 1.2 s and let the scraper
    /// finish coming in. After 0.8 s the blade can be tapped on the way.
    /// </summary>
    [Fact]
    public void AScraperTappedOnItsBladeAsItComesInStillRestsOnTheScreen()
    {
        var player = new Player(Session);
        ((LevelScript)SceneScript.For(SceneNames.Fridge)!).PlayUpTo(player, Ice);
        var scraper = Node.Find<IceScrapper>()!;
        Session.Wait(0.8f);

        var blade = Player.ToScreen(scraper.scraperCollider.Centre);
        // Press and release go in with no step between them, the shortest tap there can be. It
        // must not leave the scraper with a rest position off the screen.
        Session.World.Pointer.Press(blade);
        Session.World.Pointer.Release(blade);
        Session.Wait(1);

        Assert.True(Camera.Main!.View.Contains(scraper.Node.Position));
    }

    /// <summary>
    /// The restored flag is still 0 while the panel is open and is 1 straight after the pick,
    /// before any paint is sprayed. The same click brings out the tool.
    /// </summary>
    [Fact]
    public void TheFridgeCountsAsRestoredFromThePaintPickOn()
    {
        var player = PlayUpTo(Paint);
        var state = Node.Find<FridgeState_PaintSpray>()!;
        Session.Wait(0.5f);
        Assert.False(state.tool.IsActiveInHierarchy);
        Assert.Equal([0], Stored("KitckenFridgeUnclock"));

        Assert.True(player.Click(state.skinsPanel.GetAllInChildren<Button>().Find(cell => cell.Node.Name == "cell 2")!.Node));
        Assert.Equal([1, 2], Stored("KitckenFridgeUnclock", "KitckenPaintUnlock"));
        Assert.True(state.tool.IsActiveInHierarchy);
    }

    [Fact]
    public void TheSoapBarIsFullAtTheSpotThatEndsItsStepAndTheSpongeCanEndByCountAlone()
    {
        var player = PlayUpTo(Sponge);
        Assert.Equal(1.01f, LevelController_Fridge.Required.bubbleSpray.fillAmount, 0.001f);
        var state = LevelController_Fridge.Required.removeSoap;
        // The soap step must leave the sponge something to do: each spot is soaped and can be
        // touched.
        Assert.All(state.allBubbles, spot => Assert.True(spot.IsSoaped && spot._collider.IsRunning));

        // A tiny brush erases hardly any of the surface, so the share of soap wiped off cannot end
        // the step, and the number of cleared spots has to.
        state.progressBar.progress.BrushRadius = 0.02f;
        // The spots are looked up again as the sweep goes on, so the sponge heads for those that
        // are still soaped.
        player.Persist("sponging", () => state.isAlreadyTransitioning, () =>
            player.Sweep(state.tool, null, () => state.allBubbles.Where(spot => spot.IsSoaped).Select(spot => spot.Node.Position)));

        Assert.Equal(state.requiredBubblesToClear, state.stillDisable);
        Assert.InRange(state.Progress, 0, 0.5f);
    }

    [Fact]
    public void ASprayTakenAnywhereOnItsGripWorksTheSameWayFromTheFinger()
    {
        var player = PlayUpTo(1);
        Session.Wait(1.2f);
        var bottle = Node.Find<ScratchState>()!.tool;
        var (grip, tip) = (bottle.Require<ToolParentCollider>().colliderTool!.Bounds, bottle.Children.First(child => child.Name == "tip"));
        // The target is worked out once, before either drag, so both end with the finger at the
        // same place and the grip is all that differs.
        var there = Player.ToScreen(bottle.Position + new Vector2(0, 2));
        Vector2 FromFingerToTip(Vector2 pressed)
        {
            player.Hand.MoveTo(Player.ToScreen(pressed));
            player.Hand.Press();
            player.Hand.MoveTo(there, 600);
            Session.Wait(0.5f);
            // The finger's place is turned into world units to be comparable with the tip. The
            // release and the wait after it let the bottle go back before the next press.
            var away = tip.Position - Screen.ToWorld(player.Hand.Position);
            player.Hand.Release();
            Session.Wait(1);
            return away;
        }

        // The two presses are near opposite corners of the grip, and they run one after the other,
        // since a tuple is evaluated from left to right.
        var (low, high) = (FromFingerToTip(grip.At(0.7f, 0.1f)), FromFingerToTip(grip.At(0.3f, 0.9f)));
        Assert.True(low.DistanceTo(high) < 0.02f, $"{low} and {high}");
    }

    [Fact]
    public void ASprayKeepsItsHeldPointUnderTheFingerOnEitherSideOfTheScreen()
    {
        var player = PlayUpTo(1);
        Session.Wait(2.2f);
        var bottle = Node.Find<ScratchState>()!.tool;
        var held = bottle.Children.First(child => child.Name == "held");
        player.Hand.MoveTo(Player.ToScreen(held.Position));
        player.Hand.Press();
        // The finger goes left, right and left again, so the held point is checked after crossing
        // the middle in both directions.
        foreach (var side in new[] { 0.2f, 0.8f, 0.25f })
        {
            player.Hand.MoveTo(Screen.FromSheet(side * Screen.Width, Screen.Height / 2), 600);
            Session.Wait(0.8f);
            var away = held.Position.DistanceTo(Screen.ToWorld(player.Hand.Position));
            Assert.True(away < 0.05f, $"{away} units from the finger at {side} of the width");
        }
    }

    [Theory]
    [InlineData(Sponge)]
    [InlineData(Paint)]
    public void AToolThatIsHeldThroughTheEndOfItsStepStopsBuzzing(int step)
    {
        var player = PlayUpTo(step);
        // In the paint step the tool stays hidden until a paint is picked, so one is picked here.
        // In the sponge step no such state is found and the call is skipped.
        Node.Find<FridgeState_PaintSpray>()?.OnClickSkins(0);
        Session.Wait(1.2f);
        var state = Node.Find<ScratchState>()!;
        Assert.True(player.Grab(state.tool));
        Assert.NotEqual(0, PulsesIn(0.5f));

        // This completes the surface while the tool is still held. The finger is never lifted, so
        // a pulse counted below would come from a tool whose step is over.
        state.progressBar.progress.EraseAll();
        Session.Wait(0.3f);
        Assert.Equal(0, PulsesIn(1));
    }

    /// <summary>
    /// The device keeps a running total, so the pulses of this stretch are the difference between
    /// two readings.
    /// </summary>
    int PulsesIn(float seconds)
    {
        var before = Session.Options.Device.HapticCount;
        Session.Wait(seconds);
        return Session.Options.Device.HapticCount - before;
    }
}
