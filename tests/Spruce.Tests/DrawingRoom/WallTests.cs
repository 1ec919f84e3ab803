/*
 * Plays the wall level in a simulated session and checks its steps, tools and sheets of paper.
 * Most tests call Reach with a step's index, drive Player.Hand in screen coordinates, let session
 * time pass and then read the level's state through Wall. World positions therefore go through
 * Player.ToScreen before the hand gets them. A settle of 0 is passed where a test needs the
 * opening moments of a step, such as a jump still under way.
 */
namespace Spruce.Tests;

/// <summary>The wall, and through it the base that all six levels of the drawing room share.</summary>
public sealed class WallTests() : RoomLevelTest(SceneNames.Wall, settle: 1.5f)
{
    /// <summary>
    /// Steps count from 0 in the order of the events in the first test: ClearWebs is 0, ScrapeAlgae
    /// 1, RemovePaper 2 and so on to Roller, 7. Menu, 8, therefore follows the last of them.
    /// </summary>
    const int Paper = 2, Dust = 3, Pieces = 4, Dabs = 5, Menu = 8;

    static LevelController_Wall Wall => LevelController_Wall.Required;

    /// <summary>
    /// Gives a screen point on a sheet, with x as a fraction of the way from the spine to the right
    /// edge: 0.8 is near that edge, 0 is the spine and -0.6 lies past it. The height stays halfway
    /// from the middle to the bottom edge.
    /// </summary>
    static Vector2 On(Book sheet, float x) => Player.ToScreen(sheet.Node.ToWorld(sheet.EndBottomRight * new Vector2(x, 0.5f)));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void SendsItsEventsInOrderAndTheHubShowsTheLookPicked(int look)
    {
        Look = look;
        Journey.PlayLevel(Player, SceneNames.Wall);

        AssertEvents("Wall", Pairs("ClearWebs", "ScrapeAlgae", "RemovePaper", "ClearDust", "PlacePieces", "PaintWall", "SpreadPaint", "Roller"));
        AssertLookIsStoredAndShownInTheHub("DrawingRoom_Wall_lockId");
    }

    [Fact]
    public void AScraperRubbedToAndFroOnSlimeTakesItWithoutWaitingForTheHandToRest()
    {
        Reach(1);
        var (scraper, slime) = (Wall.scrapper, Wall.allAlgae[0]._collider);
        Assert.True(Player.Grab(scraper.Node));
        Player.Steer(slime.Centre);
        var onSlime = Player.Hand.Position;
        // The strokes swing 30 to either side of a fixed point, so the hand keeps moving and never
        // drifts off. The loop ends as soon as the slime's collider goes off, and eight strokes
        // without that fail the test.
        for (var stroke = 0; stroke < 8 && slime.Enabled; stroke++)
            Player.Hand.MoveTo(onSlime + new Vector2(stroke % 2 == 0 ? 30 : -30, 0), 600);

        Assert.True(Player.Hand.IsDown);
        Assert.False(slime.Enabled);
    }

    [Fact]
    public void AScraperDrawnPastOtherSlimeAndLetGoOnTheFarthestTakesThatOne()
    {
        Reach(1);
        var (scraper, farthest) = (Wall.scrapper, Wall.allAlgae.MaxBy(algae => algae.Node.Position.DistanceTo(Wall.scrapper.Node.Position))!);
        Player.Hand.MoveTo(Player.ToScreen(scraper.Node.Position));
        Player.Hand.Press();
        Player.Hand.MoveTo(Player.ToScreen(farthest._collider.Centre), 1000);
        Player.Hand.Release();
        Session.Wait(0.1f);
        // Comparing the whole list also fails the test if any slime passed on the way was taken.
        Assert.Equal([farthest], Wall.allAlgae.Where(algae => !algae._collider.Enabled));
    }

    /// <summary>On the way from its rest to a web in a top corner, the duster's head passes over the middle web, and the finger grazes it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ADusterDrawnPastTheMiddleWebTakesTheOneThatTheFingerReaches(int corner)
    {
        Reach(0);
        var duster = Wall.cobweb;
        var (middle, aimed) = (Wall.allWebs[0], Wall.allWebs[corner]);
        // A web counts as taken once the collider beside its renderer is disabled.
        bool Taken(Web_Wall web) => !web._renderer.Node.Require<Collider>().Enabled;
        Player.Hand.MoveTo(Player.ToScreen(duster.Node.Position));
        Player.Hand.Press();
        Player.Hand.MoveTo(Player.ToScreen(aimed.highlightAniamtor.Node.Position), 1100);
        // The hand has just arrived, so a web taken merely by being crossed would show here.
        Assert.False(Taken(middle));

        // Taken as the finger stays on its ring, however the hand goes on rubbing it, with no wait for the hand to rest.
        var ring = aimed.highlightAniamtor.Node.Position;
        for (var stroke = 0; stroke < 2; stroke++)
        {
            Player.Hand.MoveTo(Player.ToScreen(ring + new Vector2(0.25f, 0)), 900);
            Player.Hand.MoveTo(Player.ToScreen(ring - new Vector2(0.25f, 0)), 900);
        }

        Assert.Equal((false, true), (Taken(middle), Taken(aimed)));
        Player.Hand.Release();
    }

    [Theory]
    [InlineData(1, 3.5f)]
    [InlineData(0, 0.5f)]
    public void ADueAdvertisementHoldsTheThirdStepsStartEvent(int breaksAllowed, float heldFor)
    {
        Reach(1, settle: 0);
        // With one break allowed the start event comes 3.5 seconds after the step is entered, with
        // none after 0.5, so the advertisement accounts for 3 seconds.
        GameConstant.SetAllowToShowAdBetweenMini(breaksAllowed);
        AdsManager.instance!.canShowAd = true;
        var entered = 0f;
        // Follows the clock while an earlier step runs and freezes once Paper begins, which leaves
        // the time of entry. It must be subscribed before the steps are played.
        Session.Stepped += () => entered = Wall.stepIndex < Paper ? Time.Now : entered;

        Script.PlayUpTo(Player, Paper);
        Player.Persist("the event", () => Session.Events.Contains("Wall_RemovePaper_Start"), () => { });

        Assert.InRange(Time.Now - entered, heldFor, heldFor + 0.1f);
    }

    [Fact]
    public void TheFirstDragTakesTheSheetOverFromTheHintAndOnlyPastTheMiddleDoesItComeOff()
    {
        Reach(Paper);
        var (first, second) = (Wall.allbooks[0], Wall.allbooks[1]);
        // The second sheet cannot be pulled until the first is off, so this full pull must leave
        // the first one's hint running.
        Player.Hand.Drag(900, On(second, 0.8f), On(second, -0.6f));
        Assert.True(first.isAutoAnimated);

        Player.Hand.MoveTo(On(first, 0.8f));
        Player.Hand.Press();
        Player.Hand.MoveTo(On(first, 0.2f), 500);

        // The fall-back that the end of the hint began must not lay the sheet flat under the finger.
        Assert.True(first.pageDragging && first.Right.Node.IsActive);
        Assert.Contains(Wall.paperClip, Session.World.Audio.Looping);
        // The paper's sound follows the movement, not the hold: a finger that rests on the sheet
        // silences it.
        Player.Hand.Rest(1);
        Assert.DoesNotContain(Wall.paperClip, Session.World.Audio.Looping);
        Player.Hand.Release();
        Session.Wait(0.5f);
        // The pull ended at 0.2, short of the spine at 0, so nothing is counted and the next sheet
        // stays locked.
        Assert.Equal((0, false), (Wall.removeCount, second.interactable));

        Player.Hand.Drag(900, On(first, 0.8f), On(first, -0.6f));
        Session.Wait(0.5f);
        // Turning one leaf moves the book on by two pages, so a sheet that has come off stands at
        // page 2.
        Assert.Equal((1, true, 2), (Wall.removeCount, second.interactable, first.currentPage));
    }

    /// <summary>A quick pull, let go just past the spine, though the corner trails the finger; and a pull taken just below the sheet's bottom edge.</summary>
    [Theory]
    [InlineData(4000, 0.5f, -0.15f)]
    [InlineData(900, 1.15f, -0.6f)]
    public void APullAlongTheBottomPastTheSpineTakesTheSheetOff(float speed, float height, float to)
    {
        Reach(Paper);
        var sheet = Wall.allbooks[0];
        // Works as On does, but with the height left open: 1 is the bottom edge, so 1.15 lies a
        // little below it.
        Vector2 At(float x) => Player.ToScreen(sheet.Node.ToWorld(sheet.EndBottomRight * new Vector2(x, height)));
        Player.Hand.Drag(speed, At(0.9f), At(to));
        Session.Wait(0.5f);

        Assert.Equal((1, 2), (Wall.removeCount, sheet.currentPage));
    }

    [Fact]
    public void APressOnTheDustersHeadOverThePaperTakesItUp()
    {
        Reach(0);
        var brush = Wall.cobweb;

        // At rest its head lies just below the paper: lifted so that it lies over a sheet, a press on it must take the duster, not the paper.
        brush.Node.Position = Wall.centerPoint.Position + new Vector2(0, 0.8f);
        var head = brush.Node.Children.SelectMany(static body => body.Children).Single(static node => node.Name == "tip").Position;
        // Makes sure that the head really overlaps a sheet's handle; without that overlap the
        // press would not show which of the two wins.
        Assert.Contains(Wall.allbooks, sheet => sheet.Node.Children.Any(part => part.Name == "handle" && part.Get<InterfaceElement>()!.Contains(head)));

        Player.Hand.MoveTo(Player.ToScreen(head));
        Player.Hand.Press();
        Player.Hand.MoveTo(Player.ToScreen(head + new Vector2(-1, 0)), 500);

        Assert.True(brush._dragController.isDragging);
        // The duster moves by as much as the hand does, keeping the distance between its centre
        // and the head that was pressed.
        Assert.Equal(Wall.centerPoint.Position.X - 1, brush.Node.Position.X, 0.05f);
        Player.Hand.Release();
    }

    [Fact]
    public void TheSheetToPeelNextLiesBelowTheBarAndShowsItsOutlineAndALiftedCornerWheneverNoneIsHeld()
    {
        Reach(Paper);
        // Screen heights grow upwards, so the top edge of a sheet must stay at least 240 below the
        // top of the screen.
        Assert.All(Wall.allbooks, sheet => Assert.InRange(Screen.FromWorld(sheet.Node.ToWorld(new Vector2(0, sheet.Height / 2))).Y, 0, Screen.Height - 240));
        var (first, second) = (Wall.allbooks[0], Wall.allbooks[1]);

        // The place that the corner is pulled to is ringed while the sheet is held, and not before.
        bool FarPastTheSpine(Book sheet) => sheet.Node.ToLocal(Assert.Single(Rings())).X < -100;
        Assert.Empty(Rings());

        // Let go short of the middle, the sheet falls back and then lifts its corner again.
        Player.Hand.MoveTo(On(first, 0.8f));
        Player.Hand.Press();
        Player.Hand.MoveTo(On(first, 0.2f), 500);
        Assert.False(first.outlineImage.Node.IsActive);
        Assert.True(FarPastTheSpine(first), "the held corner is shown a place well past the spine");
        Player.Hand.Release();
        Session.Wait(0.5f);
        Assert.True(FarPastTheSpine(first), "after a pull that fell short, the place stays ringed where the hand's pull ends");
        Session.Wait(1);
        Assert.True(first is { isAutoAnimated: true, outlineImage.Node.IsActive: true });
        // c is where the curled corner is now, and EndBottomRight is where it lies when the sheet
        // is flat.
        Assert.True(first.c.DistanceTo(first.EndBottomRight) > 100, "the corner is lifted");

        Player.Hand.Drag(900, On(first, 0.8f), On(first, -0.6f));
        Session.Wait(1);
        Assert.True(second is { isAutoAnimated: true, outlineImage.Node.IsActive: true });
        Assert.False(first.outlineImage.Node.IsActive);
        Assert.Empty(Rings());

        Player.Hand.MoveTo(On(second, 0.8f));
        Player.Hand.Press();
        Player.Hand.MoveTo(On(second, 0.2f), 500);
        Assert.True(FarPastTheSpine(second), "only the held sheet's place is ringed");
        Player.Hand.Release();

        // Counts only rings that are clearly visible and belong to a "peel to" node, so a faded
        // ring is left out. FarPastTheSpine also needs exactly one of them.
        IEnumerable<Vector2> Rings() => Node.FindAll<SpriteRenderer>().Select(static ring => ring.Node).Where(static node => node is { Name: "ring", Opacity: > 0.5f, Parent.Name: "peel to" }).Select(static node => node.Position);
    }

    [Fact]
    public void TheKnifeIsTakenUpOnlyByAPressOnItOnceItHasLanded()
    {
        Reach(Dabs, settle: 0);
        var (knife, centre) = (Wall.paintScrapper, Player.ToScreen(Wall.centerPoint.Position));
        Player.Hand.MoveTo(centre);
        Player.Persist("the knife's jump", () => knife.Node.IsActive, () => { });
        Player.Hand.Press();
        // The finger goes down at the landing place while the knife is still jumping and stays
        // there after it lands. That old press must not take the knife; it takes a new one, made
        // below.
        Player.Hand.Rest(1);
        Assert.False(knife._dragController.isDragging);
        Assert.True(knife.Node.Position.DistanceTo(Wall.centerPoint.Position) < 0.001f);

        Player.Hand.Release();
        Session.Wait(0.2f);
        Player.Hand.Press();
        Player.Hand.Rest(0.1f);
        Assert.True(knife._dragController.isDragging);
    }

    [Fact]
    public void ABookTurnsItsPagesByItselfBothWays()
    {
        Reach(Paper);
        var book = Wall.allbooks[1];
        // The handler is static and would be called by the page turns below, so it is cleared to
        // keep them from reaching the level.
        Book.OnFlipPage = null;
        var flipper = book.Node.Add(new AutoFlip());
        Session.Wait(3);
        // No method was called to get here: adding the AutoFlip is enough to turn the first leaf.
        Assert.Equal(2, book.currentPage);
        flipper.FlipLeftPage();
        Session.Wait(3);
        Assert.Equal(0, book.currentPage);
    }

    [Fact]
    public void TheFoldLiesAcrossTheCornersWayWhereverItIsPulled()
    {
        Reach(0, settle: 0);
        var book = Wall.allbooks[1];
        foreach (var corner in new[] { book.EndBottomRight, book.EndBottomLeft })
        {
            // The right corner is curled by the RTL method and the left one by the LTR method.
            Action<Vector2> curl = corner.X > 0 ? book.UpdateBookRTLToPoint : book.UpdateBookLTRToPoint;
            // Factors of the corner's own position, some of them far outside the sheet. The checks
            // read book.c, where the corner ended up, and not the point asked for.
            foreach (var pull in new Vector2[] { new(0.5f, 0.4f), new(-0.7f, 0.9f), new(0.2f, 1), new(-1, 1), new(0.3f, 3), new(-5, -5) })
            {
                curl(corner * pull);
                // The plane's rotation must match the direction from the pulled corner back to its
                // rest. DeltaAngle compares them across the wrap of a full turn.
                Assert.InRange(Maths.DeltaAngle((corner - book.c).Angle(), book.ClippingPlane.Node.LocalRotation), -0.1f, 0.1f);
                var t1 = book.CalcClipAngle(book.c, corner).t1;
                // t1 is where the fold meets the bottom edge, and a fold is equally far from the
                // corner's old and new places. With a corner at (100, -50) pulled to (0, -50), t1
                // is (50, -50), 50 from both.
                Assert.Equal(corner.Y, t1.Y, 0.1f);
                Assert.Equal(t1.DistanceTo(corner), t1.DistanceTo(book.c), 0.1f);
            }
        }
    }

    [Fact]
    public void OnlyAJumpBringsAToolIntoViewAndTheRightExitIsASlideFarPastTheEdge()
    {
        Reach(0, settle: 0);
        var tool = Wall.scrapper.Node;
        var arrived = false;
        Wall.JumpToCenter(tool, canAnimate: false, fromRight: true, () => arrived = true);
        // Without animation the callback runs before JumpToCenter returns and the tool is put in
        // place, but it stays hidden.
        Assert.Equal((true, false, Wall.centerPoint.Position), (arrived, tool.IsActive, tool.Position));

        var gone = false;
        Wall.JumpToRight(tool, canJump: false, () => gone = true);
        // The two waits bracket the slide: it is still under way after 0.45 seconds and over by
        // 0.55.
        Session.Wait(0.45f);
        Assert.False(gone);
        Session.Wait(0.1f);
        Assert.True(gone);
        Assert.True(tool.Position.DistanceTo(Wall.centerPoint.Position with { X = Wall.FarRight * 1.5f }) < 0.001f);
    }

    [Fact]
    public void AToolPressedWhileItGlidesHomeWorksOnceItIsBack()
    {
        Reach(Dust);
        Player.Hand.Tap(Screen.FromSheet(200, 900));
        Player.Hand.Rest(0.12f);
        var before = Wall.dust_ScratchSurface.Progress;
        Player.Hand.Press();
        // The tool is not yet active at the moment of the press. The hand does not let go before
        // the stroke below, so the progress must come from this same press.
        Assert.False(Wall.rustRemover.isActive);

        Player.Hand.MoveTo(Screen.FromSheet(900, 900), 700);

        Assert.True(Wall.dust_ScratchSurface.Progress > before + 0.03f);
    }

    [Fact]
    public void APieceDroppedShortOfItsPlaceGoesBackAndTheHandThenCarriesItIntoItsRingedHole()
    {
        Reach(Pieces);
        int Hands() => Wall.partsParent.Children.Count(static node => node is { Name: "hint", IsActive: true });
        Assert.Equal(1, Hands());
        var piece = Wall.Wallparts[0];
        var start = DropShortOf(piece.Node, piece.Place);
        Session.Wait(0.4f);

        Assert.True(piece.Node.Position.DistanceTo(start) < 0.001f);
        // A failed drop counts for nothing, leaves the piece ready to be dragged and clears the
        // shared selection.
        Assert.Equal((0, true, null), (Wall.removeCount, piece.isActive, DragablePart_Wall.selectedWall));
        Assert.Equal(1, Hands());
        Session.Wait(0.6f);
        var ring = Wall.partsParent.Children.Single(static node => node is { Name: "ring", Opacity: > 0.5f }).Position;
        Assert.True(ring.DistanceTo(piece.Place.Position) < 0.3f, "the hole that the piece belongs in is ringed");

        // The patches look alike: the hand takes this one, seen as a faint copy, from where it lies into its hole.
        var hint = Wall.partsParent.Children.Single(static node => node is { Name: "hint", IsActive: true });
        var (hand, copy) = (hint.Children.Single(static node => node.Get<SpriteRenderer>()?.Sprite!.Name == "hand"), hint.Children.Single(static node => node.Name == "carried"));
        var (setOff, nearest) = (float.MaxValue, float.MaxValue);
        // Eighty looks of 0.05 seconds watch the hint for 4 seconds. The smallest distances are
        // kept because the copy is at the piece and the hand at the hole at different moments.
        for (var look = 0; look < 80; look++)
        {
            Session.Wait(0.05f);
            setOff = Math.Min(setOff, copy.Position.DistanceTo(piece.Node.Position));
            nearest = Math.Min(nearest, hand.Position.DistanceTo(piece.Place.Renderer.Sprite!.Bounds.Centre));
        }

        Assert.True(setOff < 0.01f, $"The copy sets off {setOff} from the piece as it lies");
        Assert.True(nearest < 0.05f, $"The hand comes no nearer than {nearest} to the middle of the piece's hole");
    }

    [Fact]
    public void TheLevelsOwnHomeButtonLeavesInMidAnimationAndStoresNothing()
    {
        Reach(0);
        // The other home icon is hidden so that the level's own button is the one used.
        UIManager_Ostrel.Required.LivingRoomHomeIcon!.Hide();
        Script.Dabble(Player, 1.2f);
        // An inactive duster shows that the step's animation is still running when the player
        // leaves.
        Assert.False(Wall.cobweb.isActive);
        var home = Wall.homeButton.Node;
        Player.Leave("home", () => Player.Click(home));

        Assert.False(Script.IsRestored);
        Reach(Menu);
        // Getting to the menu is enough for the room to count as restored, whereas leaving during
        // the first step was not.
        Assert.True(Script.IsRestored);
    }
}
