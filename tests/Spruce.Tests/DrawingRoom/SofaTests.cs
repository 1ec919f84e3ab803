/*
 * Plays the sofa level up to a chosen step and checks its tools, mostly at moments when one is
 * busy or on its way back. Reach enters the step, Player makes the strokes, and
 * LevelController_Sofa holds the results, with removeCount telling how many springs or cuts are
 * done. Whether the sewing machine is at work is kept in the static Sofa_Cut.isMatchineBZ, so it
 * outlasts a single visit to the level. SpringPlace, On and Trace turn springs and cuts into
 * places to aim at.
 */
namespace Spruce.Tests;

public sealed class SofaTests() : RoomLevelTest(SceneNames.Sofa, settle: 1.8f)
{
    /// <summary>
    /// Indices in the level's order of steps, as Reach takes them. Steps 0 and 2 have no name
    /// because no test stops there.
    /// </summary>
    const int Dust = 1, Sponge = 3, Brush = 4, Springs = 5, Cuts = 6, Mud = 7, Buttons = 8, Menu = 9;

    static LevelController_Sofa Sofa => LevelController_Sofa.Required;
    static Sofa_SpringRemover Pliers => Sofa.springRemover;

    [Fact]
    public void SendsItsEventsInOrderAndTheHubShowsTheLookPicked()
    {
        Journey.PlayLevel(Player, SceneNames.Sofa);

        AssertEvents("Sofa", Pairs("ClearGums", "FrameDirt", "FixBrokenHandle", "Spunge", "BrushAlgae", "Spring", "StitchCuts", "ClearMud", "PressButton"));
        AssertLookIsStoredAndShownInTheHub("DrawingRoom_Sofa_lockId");
    }

    [Fact]
    public void TheAlgaeRingsGoWhenTheSpongeIsFirstTakenUpAndNoneComeForTheBrush()
    {
        Reach(Sponge);
        bool Ringed() => Sofa.hintAnimator_Algaes.Any(ring => ring.GetBool("Fade"));
        Assert.All(Sofa.hintAnimator_Algaes, ring => Assert.True(ring.GetBool("Fade")));

        Player.Grab(Sofa.spongeRug.Node);
        // Long enough to take up the sponge but too short to soap all the patches. The check below
        // makes sure some are left, as otherwise the rings might have gone because the work was
        // done.
        Player.Hand.Rest(0.2f);
        Player.Hand.Release();
        Session.Wait(0.5f);
        Assert.Contains(Sofa.allAlgae, patch => !patch.IsSoaped);
        Assert.False(Ringed());

        Script.PlayUpTo(Player, Brush);
        var ringedForTheBrush = false;
        // Watches each step for two seconds, since a ring that came and went would be missed by
        // one look at the end.
        Session.Stepped += () => ringedForTheBrush |= Ringed();
        Session.Wait(2);
        Assert.False(ringedForTheBrush);
    }

    [Fact]
    public void TheDustStepWaitsForEachOfItsThreeSurfaces()
    {
        Reach(Dust);
        ScratchSurface[] layers = [Sofa.dust_ScratchSurface, Sofa.framdust_ScratchSurface, Sofa.polish_ScratchSurface];
        Player.Grab(Sofa.dustRemover.Node);
        // Each round leaves one layer dirty and the other two clean. Erasing and restoring happen
        // with no rest between them, so the level never gets to see all three clean.
        foreach (var behind in layers)
        {
            layers.ForEach(layer => layer.EraseAll());
            behind.RestoreAll();
            Player.Hand.Rest(0.1f);
            Assert.Equal(Dust, Sofa.stepIndex);
        }

        // The last round left only this layer dirty, so erasing it completes the step.
        layers[^1].EraseAll();
        Player.Hand.Rest(0.1f);
        Assert.Equal(Dust + 1, Sofa.stepIndex);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoOtherSpringLiesOnThePliersWayHome(int spring)
    {
        Reach(Springs);
        // Makes sure that the pliers are ready and have pulled nothing yet, so that the count of 1
        // below comes from the tap.
        Assert.True(Pliers._collider.Enabled && Sofa.removeCount == 0, "a spring lay on their way in");
        // The collider's centre must land on the spring, so the tap is offset by the distance from
        // it to the pliers' own position.
        Player.Hand.Tap(Player.ToScreen(Pliers.Node.Position + SpringPlace(spring) - Pliers._collider.Centre));
        Session.Wait(5);

        Assert.Equal(1, Sofa.removeCount);
        Assert.True(Pliers.isActive);
    }

    [Fact]
    public void ASpringMetOnTheWayHomeIsPulledAndThePliersStayOutOfHandMeanwhile()
    {
        Reach(Springs);
        Player.Carry(Pliers.Node, Pliers._collider.Node, () => SpringPlace(0), () => !Pliers.isActive);
        Player.Hand.Release();
        Session.WaitUntil(() => Sofa.removeCount == 1, 3, "the first spring");
        Session.Wait(0.3f);

        // Puts the third spring right under the pliers while they are returning.
        Sofa.allSprings[2].Node.Position += Pliers._collider.Centre - SpringPlace(2);

        // Ends at whichever comes first. If the pliers were ready before the second spring was
        // counted, the next check would show it.
        Assert.True(Player.Hand.RestUntil(() => Pliers.isActive || Sofa.removeCount == 2, 3));
        Assert.Equal((2, false), (Sofa.removeCount, Pliers.isActive));
    }

    [Fact]
    public void TheHandsStrokeBeginsOnTheFirstTear()
    {
        Reach(Cuts);
        SpriteRenderer? hand = null;
        // Steps one at a time to catch the hand as soon as it appears, while its parent is still
        // at the beginning of the stroke.
        for (var look = 0; look < 200 && hand == null; look++)
        {
            Session.Step();
            hand = Node.FindAll<SpriteRenderer>().FirstOrDefault(picture => picture.Sprite!.Name == "hand");
        }

        // The hint stands where the finger presses, and the stroke counts only if it starts on the tear.
        Assert.True(Sofa.allCuts[0]._collider.Contains(hand!.Node.Parent!.Position));

        // The hand's zigzag, drawn wide enough to be seen, still lies on the tear: followed, it sends for the machine.
        List<Vector2> stroke = [hand.Node.Parent!.Position];
        // Takes a point on one step in six while the hand is nearly opaque, leaving out the parts
        // where it fades.
        for (var look = 0; look < 3 * Time.StepsPerSecond && hand.Node.Opacity > 0; look++)
        {
            Session.Step();
            if (look % 6 == 0 && hand.Node.Opacity > 0.9f)
                stroke.Add(hand.Node.Position);
        }

        Player.Hand.Drag(500, [.. stroke.Select(Player.ToScreen)]);
        Assert.True(Sofa_Cut.isMatchineBZ);
    }

    [Fact]
    public void AStrokeOnATearSendsTheMachineATapDoesNotAndNoneIsDrawnWhileItSews()
    {
        Reach(Cuts);
        var (first, second) = (Sofa.allCuts[0], Sofa.allCuts[1]);
        Player.Hand.Tap(On(first, 0));
        Session.Step();
        Assert.False(Sofa_Cut.isMatchineBZ);
        Assert.Null(first.lineRenderer);

        Session.Wait(0.5f);
        // Half a tear's stroke, from the middle to 0.3, is enough to send for the machine.
        Trace(first, 0, 0.3f);
        Assert.True(Sofa_Cut.isMatchineBZ);
        // Drawn while the machine is sewing the first tear, so it must be ignored.
        Trace(second, -0.6f, 0.6f);
        Session.Wait(4);
        // By now the first tear is sewn, and a new stroke on it must not call the machine back.
        Trace(first, -0.6f, 0.6f);

        Assert.False(Sofa_Cut.isMatchineBZ || Sofa.swingMatchine.Node.IsActive || Sofa.TutorialThumbSewingMaching.IsActive);
        Assert.Equal((1, false, true), (Sofa.removeCount, first._renderer.Enabled, second._renderer.Enabled));
    }

    [Fact]
    public void AMachineSentForAgainAtOnceCannotBeTakenFromItsWork()
    {
        Reach(Cuts);
        Trace(Sofa.allCuts[0], -0.6f, 0.6f);
        // Waits on the second tear beforehand, so that the next stroke can begin as soon as the
        // first seam is counted.
        Player.Hand.MoveTo(On(Sofa.allCuts[1], -0.6f));
        Session.WaitUntil(() => Sofa.removeCount == 1, 3, "the first seam");
        Trace(Sofa.allCuts[1], -0.6f, 0.6f);
        Session.Wait(0.8f);

        Assert.True(Sofa_Cut.isMatchineBZ);
        Assert.False(Sofa.swingMatchine.isActive);
    }

    [Fact]
    public void LeavingInMidStitchDoesNotKeepTheMachineBusy()
    {
        Reach(Cuts);
        Trace(Sofa.allCuts[0], -0.6f, 0.6f);
        Player.Leave("home", () => Player.Click(UIManager_Ostrel.Required.LivingRoomHomeIcon!.GetInChildren<Button>()?.Node));
        // Confirms that the machine was busy on leaving, as otherwise the second visit would prove
        // nothing.
        Assert.True(Sofa_Cut.isMatchineBZ);

        // The way to the mud leads through the cuts again, so a flag left set from the first visit
        // would block it.
        Reach(Mud);
        Assert.All(Sofa.allCuts, cut => Assert.Equal(0, cut._stitchRenderer.Alpha));
    }

    [Fact]
    public void TheSteamerStaysWhereItIsLetGo()
    {
        Reach(Mud);
        Player.Hand.Drag(900, new(540, 400), new(300, 800));
        Session.Wait(1);

        // Compared on the screen, to within one pixel, a second after the release.
        Assert.Equal(0, Player.ToScreen(Sofa.mudRemover.Node.Position).DistanceTo(Player.Hand.Position), 1f);
        Assert.False(Sofa.mud_ScratchSurface.InputEnabled);
    }

    [Fact]
    public void TheButtonsAreShownByOneHandAtATime()
    {
        Reach(Buttons);
        var most = 0;
        for (var look = 0; look < 30; look++)
        {
            Session.Wait(0.15f);
            most = Math.Max(most, Node.FindAll<SpriteRenderer>().Count(picture => picture.Sprite!.Name == "hand"));
        }

        // The highest number seen in 4.5 seconds. Exactly 1 also shows that the hand did appear.
        Assert.Equal(1, most);
    }

    /// <summary>
    /// The number pressed equals the index of the first selected button: with 4 and 7 selected,
    /// buttons 0 to 3 are pressed and the presser stops before 4. With none selected it does all 11
    /// and the step ends.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 11)]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 4, 7 }, 4)]
    public void ThePresserGoesOnByItselfUpToTheNextSelectedButton(int[] selected, int pressed)
    {
        Reach(Buttons);
        // Set before the presser touches the first button, because the run goes on by itself from
        // there.
        Sofa.selectedBtns = selected;
        Player.Carry(Sofa.buttonPresser.Node, Sofa.buttonPresser._collider.Node, Sofa.allButtons[0]._collider);
        Session.Wait(9);

        Assert.Equal(pressed, Sofa.allButtons.TakeWhile(button => button._renderer.Alpha == 1).Count());
        // Only the button it stopped at can be touched. A later selected one, such as 7, is not
        // open yet.
        Assert.Equal(selected.Take(1), Enumerable.Range(0, Sofa.allButtons.Length).Where(i => Sofa.allButtons[i]._collider.Enabled));
        Assert.Equal(selected.Length == 0 ? Menu : Buttons, Sofa.stepIndex);
    }

    static Vector2 SpringPlace(int index) => Sofa.allSprings[index]._renderer.Node.Require<Collider>().Centre;

    /// <summary>
    /// The second value is measured along the tear in its collider's own space, with 0 at the
    /// origin, so the strokes fit a tear lying at any angle.
    /// </summary>
    static Vector2 On(Sofa_Cut cut, float along) => Player.ToScreen(cut._collider.Node.ToWorld(new Vector2(along, 0)));

    void Trace(Sofa_Cut cut, params float[] places) => Player.Hand.Drag(1200, [.. places.Select(along => On(cut, along))]);
}
