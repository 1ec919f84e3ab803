/*
 * Plays the rug level up to a chosen step and checks how its tools, hints and surfaces answer the
 * finger. Reach brings the level to the step and Player.Hand then acts in screen coordinates,
 * while results are read from LevelController_Rug. Where the moment just after a step begins
 * matters, Reach is given a settle of 0 and Persist waits for a condition instead. The hints are
 * recognised by the names of their sprites.
 */
namespace Spruce.Tests;

public sealed class RugTests() : RoomLevelTest(SceneNames.Rug, settle: 1.7f)
{
    /// <summary>
    /// Indices in the level's order of steps, as Reach takes them. Step 6 has no name because no
    /// test stops there.
    /// </summary>
    const int Gum = 0, Sponge = 1, Brush = 2, Powder = 3, Scrub = 4, Rinse = 5, Vacuum = 7, Pieces = 8, Menu = 9;

    static LevelController_Rug Rug => LevelController_Rug.Required;

    static bool HandShown => Node.FindAll<SpriteRenderer>().Any(picture => picture.Sprite!.Name == "hand");

    /// <summary>
    /// A ring that is more than half faded isn't counted, so rings on their way out don't upset the
    /// numbers.
    /// </summary>
    static int RingsShown => Node.FindAll<SpriteRenderer>().Count(picture => picture.Sprite!.Name == "ring" && picture.Node.Opacity > 0.5f);

    [Fact]
    public void SendsItsEventsInOrderAndTheHubShowsTheLookPicked()
    {
        // Differs from the base's usual look of 1, so a level that ignored the choice would be
        // caught. The stored value is one higher, 3.
        Look = 2;
        Journey.PlayLevel(Player, SceneNames.Rug);

        AssertEvents("Rug", Pairs("ClearGum", "StepSponge", "BrushAlgae", "Detergent", "ScrubPowder", "WaterSpray", "Viper", "Vacuume"));
        AssertLookIsStoredAndShownInTheHub("DrawingRoom_Rug_lockId");
    }

    [Fact]
    public void APlayerWhoWaitsAfterAGumSeesTheOthersRingedAndIsShownTheNextUntilTheScraperIsTakenAgain()
    {
        Reach(Gum);
        Player.Hand.MoveTo(Player.ToScreen(Rug.allGums[0].Node.Position));
        Player.Hand.Press();
        Player.Hand.Rest(0.3f);
        Player.Hand.Release();
        // The empty action makes this a plain wait, until the gum is counted and the scraper can
        // be used again.
        Player.Persist("the scraper back", () => Rug.removeCount == 1 && Rug.gumScrapper.isActive, () => { });
        Assert.False(HandShown);
        // The rings are there at once, whereas the hand comes only after the wait below.
        Assert.Equal(Rug.allGums.Length - 1, RingsShown);

        Session.Wait(1.5f);
        Assert.True(HandShown);
        // Taking up the scraper hides the hand within a tenth of a second.
        Player.Hand.Press();
        Session.Wait(0.1f);
        Assert.False(HandShown);
    }

    [Fact]
    public void AScraperDrawnUpPastOtherGumsAndLetGoOnTheTopOneTakesThatOne()
    {
        Reach(Gum);
        var (scraper, top) = (Rug.gumScrapper, Rug.allGums.MaxBy(gum => gum.Node.Position.Y)!);
        Player.Hand.MoveTo(Player.ToScreen(scraper.Node.Position));
        Player.Hand.Press();
        // The path leads over other gums with the finger down, so only the place of release may
        // decide which gum is taken.
        Player.Hand.MoveTo(Player.ToScreen(top.Node.Position), 1000);
        Player.Hand.Release();
        Session.Wait(0.1f);
        // A gum that has been taken is known by its disabled collider. The list must hold the top
        // one alone.
        Assert.Equal([top], Rug.allGums.Where(gum => !gum.Node.GetInChildren<Collider>()!.Enabled));
    }

    [Fact]
    public void APatchIsSoapedOnceAndWearsOnlyUnderAMovingBrush()
    {
        Reach(Sponge);
        var (patch, reports) = (Rug.allAlgae[0], 0);
        Rug.spongeRug.OnProgress += () => reports++;
        var place = Player.ToScreen(patch.Node.Position);
        Player.Hand.MoveTo(place);
        Player.Hand.Press();
        // Leaves the patch and comes back to it, so it is sponged twice in one press and must
        // still give a single report.
        Player.Hand.MoveTo(place - new Vector2(250, 0));
        Player.Hand.MoveTo(place);
        Player.Hand.Release();
        Assert.Equal((true, 1), (patch.IsSoaped, reports));

        Reach(Brush);
        Player.Hand.MoveTo(place);
        Player.Hand.Press();
        Player.Hand.Rest(1.5f);
        // A brush at rest for 1.5 s may wear off a tenth at most, while the short move that
        // follows clears the patch.
        Assert.InRange(patch.alpha, 0.9f, 1);
        Player.Hand.MoveTo(place + new Vector2(40, 0), 40);
        Assert.True(patch.IsCleared);
        Assert.Single(Rug.allAlgae, other => other.IsCleared);

        // A cleared patch is reported once more each time that the brush comes back onto it, not all the while that it is there.
        Player.Hand.Release();
        Session.Wait(0.5f);
        var before = Rug.removeCount;
        // The finger is still where the last stroke ended, so the move brings the brush back over
        // the cleared patch once.
        Player.Hand.Press();
        Player.Hand.MoveTo(place, 40);
        Assert.Equal(before + 1, Rug.removeCount);
    }

    [Fact]
    public void ABrushHeldWhereItWearsNothingIsShownScrubbingThePatchLeft()
    {
        Reach(Brush);
        // With the bubbles of the others hidden, the first patch is the one left to point at.
        Rug.allAlgae.Skip(1).ForEach(patch => patch.bubbles.Node.Hide());
        Player.Hand.MoveTo(Screen.FromSheet(540, 300));
        Player.Hand.Press();
        Player.Hand.Rest(1.5f);
        // The hand must not come too early: it is absent after 1.5 s of useless holding and there
        // after 3.
        Assert.False(HandShown);

        Player.Hand.Rest(1.5f);
        Assert.True(HandShown);
        Player.Hand.Release();
    }

    [Fact]
    public void PowderFallsOnlyFromATippedPacketAndLandsBelowItsSpout()
    {
        Reach(Powder);
        var (packet, dirt) = (Rug.detergent, Rug.ScratchSurface_dirty);
        Player.Hand.MoveTo(Screen.FromSheet(600, 700));
        Player.Hand.Press();
        // Lets go halfway through the tipping, before the packet is far enough over to pour.
        Player.Hand.Rest(packet.rotationSpeed / 2);
        Player.Hand.Release();
        Session.Wait(0.6f);
        // No powder has fallen and the packet is upright again. The pouring sound must not be left
        // looping either.
        Assert.Equal((0, 0), (dirt.Progress, packet.Node.Rotation));
        Assert.DoesNotContain(packet.detergentClip, Session.World.Audio.Looping);

        Player.Hand.Press();
        Player.Hand.Rest(0.5f);
        Assert.True(dirt.Progress > 0);
        // From the spout to the point where the powder lands: nearly straight down, between 0.3
        // and 1 unit.
        var fall = dirt.Tip!.Position - packet.effectOb!.Position;
        Assert.InRange(fall.X, -0.2f, 0.2f);
        Assert.InRange(fall.Y, -1, -0.3f);
    }

    [Fact]
    public void AToolThatIsPressedInMidJumpRubsNothingUntilItHasLanded()
    {
        // Without a settling time the scrubber is still on its way in when the finger goes down.
        Reach(Scrub, settle: 0);
        Player.Persist("the scrubber", () => Rug.scrubber.Node.IsActive, () => { });
        Player.Hand.Press();
        Player.Hand.Rest(0.4f);
        Assert.Equal(0, Rug.ScratchSurface_detergent.Progress);

        // The finger was never lifted, so the same press begins to rub once the tool has landed.
        Player.Hand.MoveTo(Screen.FromSheet(540, 1000), 600);
        Player.Hand.Rest(0.3f);
        Assert.True(Rug.ScratchSurface_detergent.Progress > 0);
    }

    [Fact]
    public void TheFoamRoundTheRugFadesToEachReportInATenthOfASecond()
    {
        Reach(Scrub);
        var foam = Rug._outerWaterScrubberSp;
        var before = foam.Alpha;
        Rug.OnProgress_ScrubPowder(0.5f);
        // The report alone changes nothing. The foam has to move over the next steps, is part of
        // the way after 0.05 s and has arrived by 0.15 s.
        Assert.Equal(before, foam.Alpha);
        Session.Wait(0.05f);
        Assert.InRange(foam.Alpha, before + 0.05f, 0.45f);
        Session.Wait(0.1f);
        Assert.Equal(0.5f, foam.Alpha, 0.001f);
    }

    [Fact]
    public void TheJetKeepsUpWithAMovingGunAndAnEarlyReleaseLeavesNoSplashAndTheGunGoesHome()
    {
        Reach(Rinse);
        var gun = Rug.waterGun;
        Player.Hand.MoveTo(Screen.FromSheet(200, 1200));
        Player.Hand.Press();
        Player.Hand.MoveTo(Screen.FromSheet(800, 1200));
        // Checked straight after the move with no wait, so a jet that trailed behind the gun would
        // fail here.
        Assert.Equal(gun.endPoint.Position, gun.mask.Position);
        Assert.True(gun.splashOb.IsActive);
        Player.Hand.Release();
        Session.Wait(0.5f);
        Assert.True(gun.Node.Position.DistanceTo(gun.RestPosition) < 0.01f);

        // A press anywhere brings the gun back under the finger.
        Player.Hand.Press();
        // Let go at once, before the jet has had time to reach its end. The splash must stay off
        // and the mask go back to the start.
        Player.Hand.Release();
        Session.Wait(0.5f);
        Assert.Equal((false, gun.startPoint.Position), (gun.splashOb.IsActive, gun.mask.Position));
        Assert.DoesNotContain(gun.waterClip, Session.World.Audio.Looping);
        Assert.True(gun.Node.Position.DistanceTo(gun.RestPosition) < 0.01f);
    }

    [Fact]
    public void ThePiecesWaitForABreakToCloseBeforeTheyFlyHome()
    {
        Reach(Vacuum, settle: 0);
        // Has to come after Reach, which turns the breaks off.
        GameConstant.SetAllowToShowAdBetweenMini(1);
        AdsManager.instance!.canShowAd = true;
        var (breakSeen, shownUnderIt) = (false, false);
        // Looks at each step of the play, since pieces shown under an open break would be gone
        // from view by the end.
        Session.Stepped += () =>
        {
            breakSeen |= AdBreak.IsOpen;
            shownUnderIt |= AdBreak.IsOpen && Rug.partsParent.IsActive;
        };

        Script.PlayUpTo(Player, Menu);

        // The first value guards the second: had no break opened, there would have been nothing to
        // test.
        Assert.Equal((true, false), (breakSeen, shownUnderIt));
        Assert.True(Rug.clearedRug.Alpha > 0.5f);
    }

    [Fact]
    public void ThePiecesAreHomeBeforeTheNewLookCoversThemAndNoOldStateShowsRoundTheOval()
    {
        Reach(Pieces, settle: 0);
        Player.Persist("the pieces on stage", () => Rug.partsParent.IsActive, () => { });
        Session.Wait(0.4f);
        Assert.Equal(Rug.allPieces.Length, RingsShown);
        // Stops at the moment the finished rug is more than half visible, when rings or pieces out
        // of place could still be seen through it.
        Player.Persist("the finished rug", () => Rug.clearedRug.Alpha > 0.5f, () => { });
        Assert.Equal(0, RingsShown);
        var places = Assets.Sheet("rug").Series("piece").Select(sprite => sprite.Position);
        // The sheet gives each piece's proper place, and the two lists are matched by index.
        Assert.All(places.Zip(Rug.allPieces), pair => Assert.True(pair.First.DistanceTo(pair.Second.Node.Position) < 0.01f));

        Reach(Menu, settle: 2);
        Assert.False(Rug.ScratchSurface_vaccume.IsRunning || Rug.partsParent.IsActive);
    }
}
