/*
 * Plays the window level in a simulated session, from the webs to the new glass, and checks its
 * tools, hammers and progress bar. Tests reach a step by its index and then move or tap the hand
 * at screen points. The tests of the two hammers share HammerStep, which reaches the panes or the
 * old frame and returns both as plain colliders, so that one test body serves both steps.
 */
namespace Spruce.Tests;

public sealed class WindowTests() : RoomLevelTest(SceneNames.Window, settle: 1.7f)
{
    /// <summary>
    /// Indexes of steps, counted from 0. Only four pairs of events come before ClearRodDust in the
    /// first test, yet Rod is 5.
    /// </summary>
    const int Webs = 1, Dust = 2, Rod = 5, Glass = 6, OldFrame = 7, NewFrame = 8, NewGlass = 9;

    static LevelController_Window Window => LevelController_Window.Required;
    static float Bar => ProgressionBarController.Instance!.currentActiveProgressionBarState.progressBar.fillImage!.FillAmount;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void SendsItsEventsInOrderAndTheLookPickedShowsHereAndInTheHub(int look)
    {
        Look = look;
        bool[] shown = [];
        // Refreshed while the level exists and kept once it is gone, so the last state seen can
        // still be checked after PlayLevel.
        Session.Stepped += () => shown = LevelController_Window.Instance?.allWindows.Select(window => window.IsActive).ToArray() ?? shown;
        Journey.PlayLevel(Player, SceneNames.Window);

        // The start event of ClearRodDust is expected twice, once alone and once in its pair.
        AssertEvents("Window", [
            .. Pairs("RemoveInsects", "ClearWebs", "ClearDust", "PlacePieces"), "ClearRodDust_Start",
            .. Pairs("ClearRodDust", "BreakGlass", "BreakFrame", "FramePieces", "PlaceGlasses"),
        ]);
        Assert.Equal([false, look == 1, look == 2], shown);
        AssertLookIsStoredAndShownInTheHub("DrawingRoom_Window_lockId");
    }

    [Fact]
    public void TheDusterRestsClearOfTheBannerAndOnceBackTheHandShowsItToTheNextWeb()
    {
        Reach(Webs);
        var duster = Window.cobweb;
        var bottom = duster.Node.Position.Y + duster.Node.GetInChildren<SpriteRenderer>()!.Sprite!.LocalBounds.Min.Y;
        Assert.True(Screen.FromWorld(new Vector2(0, bottom)).Y >= Screen.FromSheet(0, 1780).Y, "Its handle goes behind the banner");

        Player.Carry(duster.Node, null, Window.allWebs[0]);
        Player.Hand.Release();
        var hands = 0;
        // Looks for up to 4 seconds and stops at the first sight of a hand, by which time the
        // duster must be back.
        for (var look = 0; look < 40 && hands == 0; look++)
        {
            Session.Wait(0.1f);
            hands = Node.FindAll<SpriteRenderer>().Count(picture => picture.Sprite!.Name == "hand");
        }

        Assert.True(duster.Node.Position.DistanceTo(duster.RestPosition) < 0.01f);
        Assert.Equal(1, hands);
    }

    [Fact]
    public void TheDustStepWaitsForTheAlgaeAndTheMachineStaysWhereItIsLetGo()
    {
        Reach(Dust);
        // Clears all of the dust at once, so that the remaining algae alone hold the step back.
        Window.curtaindust_ScratchSurface.EraseAll();
        Player.Hand.Drag(900, Screen.FromSheet(540, 1600), Screen.FromSheet(540, 1000));
        var left = Window.dustRemover.Node.Position;
        Session.Wait(0.5f);

        Assert.Equal((Dust, left), (Window.stepIndex, Window.dustRemover.Node.Position));
        Script.PlayUpTo(Player, Dust + 1);
        Assert.Equal(Window.allAlgae.Length, Window.dustRemover.removeCount);
    }

    [Fact]
    public void OnlyTimeOnTheRodCountsTowardsItsSevenSeconds()
    {
        Reach(Rod, settle: 3.2f);
        var cleaner = Window.rodCleander;
        Player.Grab(cleaner.Node, cleaner._collider.Node);
        // Holding the cleaner away from the rod for 8 seconds, longer than the step needs, must
        // count for nothing.
        Player.Hand.Rest(8);
        Assert.Contains(cleaner.buffingClip, Session.World.Audio.Looping);

        Player.Steer(Window.rodDust_ScratchSurface.Node.Position);
        Player.Hand.Rest(6.7f);
        Assert.Equal(Rod, Window.stepIndex);
        Assert.Contains(cleaner.buffingProcessClip, Session.World.Audio.Looping);
        // This brings the time on the rod from 6.7 to 7.1 seconds, past the seven that end the
        // step.
        Player.Hand.Rest(0.4f);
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
        Script.PlayUpTo(Player, Glass);
        Session.Wait(1.2f);

        // Panes are tapped from last to first, and an empty one counts along with the pane before
        // it, going round from 3 to 0. With pane 2 empty, tapping 3 gives 1/4, tapping 1 gives 3/4
        // and tapping 0 fills the bar. With all four empty there is nothing to tap.
        foreach (var (pane, expected) in Window.allGlasses.Where(pane => !pane.isGlassCleared).Reverse().Zip(barAfterEachTap))
        {
            Player.Hand.Tap(Player.ToScreen(pane._collider.Centre));
            Session.Wait(1.2f);
            Assert.Equal(expected, Bar, 0.02f);
        }

        Assert.Single(Session.Events, "Window_BreakGlass_End");
    }

    [Theory]
    [InlineData(Glass)]
    [InlineData(OldFrame)]
    public void ABusyHammerLeavesWhatItTouchesToBeHitLater(int step)
    {
        var (hammer, targets) = HammerStep(step);
        // The aim below is shifted by the distance between head and node, so that the head meets
        // the target.
        var head = hammer.Node.GetInChildren<Collider>()!;

        // The finger holds on through the blow and the way home, and wanders over every target.
        Player.Carry(hammer.Node, null, () => targets[0].Centre + hammer.Node.Position - head.Centre, () => hammer.isBusy);
        for (var i = 0; hammer.isBusy; i++)
        {
            // Contacts are forced on every target in turn while the hammer is busy, and none of
            // them may count.
            hammer.OnContactBegin(targets[i % targets.Length]);
            Player.Hand.MoveTowards(Player.ToScreen(targets[i / 20 % targets.Length].Centre));
        }

        Assert.Equal((1, targets.Length - 1), (Window.removeCount, targets.Count(target => target.IsRunning)));
        Script.PlayUpTo(Player, step + 1);
    }

    [Theory]
    [InlineData(Glass)]
    [InlineData(OldFrame)]
    public void AHammerDrawnPastOtherTargetsAndLetGoOnTheFarthestHitsThatOne(int step)
    {
        var (hammer, targets) = HammerStep(step);
        // A broken pane loses its collider, while a struck point leaves frameHitPoints. The
        // targets were copied into an array beforehand, so a struck one can still be compared.
        bool Hit(Collider target) => step == Glass ? !target.Enabled : !Window.frameHitPoints.Contains(target.Node);
        var farthest = targets.MaxBy(target => target.Centre.DistanceTo(hammer.Node.Position))!;
        Player.Hand.MoveTo(Player.ToScreen(hammer.Node.Position));
        Player.Hand.Press();
        Player.Hand.MoveTo(Player.ToScreen(farthest.Centre), 1000);
        Player.Hand.Release();
        Session.Wait(0.1f);
        Assert.Equal([farthest], targets.Where(Hit));
    }

    [Theory]
    [InlineData(Glass)]
    [InlineData(OldFrame)]
    public void ATapOnTheNextTargetDuringABlowIsStruckOnceTheHammerIsFree(int step)
    {
        var (hammer, targets) = HammerStep(step);
        Player.Hand.Tap(Player.ToScreen(targets[0].Centre));
        Session.Wait(0.4f);
        Assert.True(hammer.isBusy);
        Player.Hand.Tap(Player.ToScreen(targets[1].Centre));
        // Long enough for the first blow to end and for the second tap, made while the hammer was
        // busy, to be carried out.
        Session.Wait(6);

        Assert.Equal(2, Window.removeCount);
        Assert.Equal(targets.Length - 2, targets.Count(target => target.Enabled && target.IsRunning));
    }

    /// <summary>Plays up to the panes or the old frame, and gives its hammer and targets.</summary>
    (BusyHammer, Collider[]) HammerStep(int step)
    {
        Reach(step);
        return step == Glass
            ? (Window.glassHammer, [.. Window.allGlasses.Select(pane => pane._collider)])
            : (Window.frameHammer, [.. Window.frameHitPoints.Select(point => point.Require<Collider>())]);
    }

    [Fact]
    public void ATapOnAHitPointKnocksItsPiecesDown()
    {
        Reach(OldFrame);
        var point = Window.frameHitPoints[3];
        Player.Hand.Tap(Player.ToScreen(point.Position));
        Session.Wait(4);

        Assert.Equal(1, Window.removeCount);
        Assert.DoesNotContain(point, Window.frameHitPoints);
        // The pieces hang under the second child of the point's parent, and all of them must be
        // hidden by now.
        Assert.DoesNotContain(point.Parent!.Children[1].Children, piece => piece.IsActive);
    }

    [Fact]
    public void GlassDroppedShortOfItsPlaceCanBeCaughtOnItsWayBack()
    {
        Reach(NewGlass);
        var glass = Window.glssesDrags[0];
        var start = DropShortOf(glass.Node, glass.Place);
        Session.Step();
        // One step after the drop the glass is still on its way back, yet it can already be
        // dragged.
        Assert.True(glass.isActive && glass._dragController.canDrag);

        Session.Wait(0.4f);
        Assert.True(glass.Node.Position.DistanceTo(start) < 0.001f);
        Assert.Equal((0, false), (Window.removeCount, glass.isPlaced));
    }

    [Fact]
    public void FramePartsGoInInOrderAndShareTheirSlotWithTheGlass()
    {
        Reach(NewFrame);
        var second = Window.allFrameParts[1];
        var start = second.Node.Position;
        // The condition is never met, so the carry runs its full course; the second part must not
        // move before the first is in.
        Player.Carry(second.Node, null, () => second.Place.Position, () => false);
        Assert.Equal(start, second.Node.Position);

        Reach(NewGlass);
        // Frame parts and glass fill one slot of six: four parts are in, and the first glass makes
        // it 5/6.
        Assert.Equal(4 / 6f, Bar, 0.01f);
        var right = Window.glssesDrags[1];
        Player.Carry(right.Node, null, () => right.Place.Position, () => right.isPlaced);
        Session.Wait(0.6f);
        Assert.Equal(5 / 6f, Bar, 0.01f);
        // The right-hand glass fills the last two of the four panes.
        Assert.Equal([false, false, true, true], Window.allGlasses.Select(pane => pane.fixedGlass.IsActive));
    }
}
