namespace Spruce.Tests;

public sealed class SofaTests : IDisposable
{
    const int Dust = 1, Springs = 5, Cuts = 6, Mud = 7, Buttons = 8, Menu = 9;

    readonly Session session = EveryLevelTests.StartFor(SceneNames.Sofa);
    readonly LevelScript script = (LevelScript)SceneScript.For(SceneNames.Sofa)!;
    readonly Player player;

    public SofaTests() => player = new Player(session) { Preference = _ => 1 };

    static LevelController_Sofa Sofa => LevelController_Sofa.Required;
    static Sofa_SpringRemover Pliers => Sofa.springRemover;

    public void Dispose()
    {
        session.Dispose();
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void SendsItsEventsInOrderAndTheHubShowsTheLookPicked()
    {
        Journey.PlayLevel(player, SceneNames.Sofa);

        string[] steps = ["ClearGums", "FrameDirt", "FixBrokenHandle", "Spunge", "BrushAlgae", "Spring", "StitchCuts", "ClearMud", "PressButton"];
        Assert.Equal(
            ["Sofa_Level_Start", .. steps.SelectMany(step => (string[])[$"Sofa_{step}_Start", $"Sofa_{step}_End"]), "Sofa_Level_End"],
            session.Events.Where(name => name.StartsWith("Sofa_") && !name.Contains("_rew")));
        Assert.Equal((2, 1), (Prefs.GetInt("DrawingRoom_Sofa_lockId"), Prefs.GetInt("CompletedLevelNumber")));
        Assert.True(DrawingRoomScript.ButtonOf(SceneNames.Sofa).objects[2].IsActiveInHierarchy);
    }

    [Fact]
    public void TheDustStepWaitsForEachOfItsThreeSurfaces()
    {
        Reach(Dust);
        ScratchSurface[] layers = [Sofa.dust_ScratchSurface, Sofa.framdust_ScratchSurface, Sofa.polish_ScratchSurface];
        player.Grab(Sofa.dustRemover.Node);
        foreach (var behind in layers)
        {
            layers.ForEach(layer => layer.EraseAll());
            behind.RestoreAll();
            player.Hand.Rest(0.1f);
            Assert.Equal(Dust, Sofa.stepIndex);
        }

        layers[^1].EraseAll();
        player.Hand.Rest(0.1f);
        Assert.Equal(Dust + 1, Sofa.stepIndex);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoOtherSpringLiesOnThePliersWayHome(int spring)
    {
        Reach(Springs);
        player.Hand.Tap(Player.ToScreen(Pliers.Node.Position + SpringPlace(spring) - Pliers._collider.Centre));
        session.Wait(5);

        Assert.Equal(1, Sofa.removeCount);
        Assert.True(Pliers.isActive);
    }

    [Fact]
    public void ASpringMetOnTheWayHomeIsPulledAndThePliersStayOutOfHandMeanwhile()
    {
        Reach(Springs);
        player.Carry(Pliers.Node, Pliers._collider.Node, () => SpringPlace(0), () => !Pliers.isActive);
        player.Hand.Release();
        session.WaitUntil(() => Sofa.removeCount == 1, 3, "the first spring");
        session.Wait(0.3f);

        Sofa.allSprings[2].Node.Position += Pliers._collider.Centre - SpringPlace(2);

        Assert.True(player.Hand.RestUntil(() => Pliers.isActive || Sofa.removeCount == 2, 3));
        Assert.Equal((2, false), (Sofa.removeCount, Pliers.isActive));
    }

    [Fact]
    public void OnlyALongEnoughLineSendsTheMachineAndNoneIsDrawnWhileItSews()
    {
        Reach(Cuts);
        var (first, second) = (Sofa.allCuts[0], Sofa.allCuts[1]);
        Trace(first, 0, 0.9f);
        session.Step();
        Assert.False(Sofa_Cut.isMatchineBZ);
        Assert.Null(first.lineRenderer);

        Trace(first, 0, 0.6f, 0);
        Assert.True(Sofa_Cut.isMatchineBZ);
        Trace(second, -0.6f, 0.6f);
        session.Wait(4);
        Trace(first, -0.6f, 0.6f);

        Assert.False(Sofa_Cut.isMatchineBZ || Sofa.swingMatchine.Node.IsActive || Sofa.TutorialThumbSewingMaching.IsActive);
        Assert.Equal((1, false, true), (Sofa.removeCount, first._renderer.Enabled, second._renderer.Enabled));
    }

    [Fact]
    public void AMachineSentForAgainAtOnceCannotBeTakenFromItsWork()
    {
        Reach(Cuts);
        Trace(Sofa.allCuts[0], -0.6f, 0.6f);
        player.Hand.MoveTo(On(Sofa.allCuts[1], -0.6f));
        session.WaitUntil(() => Sofa.removeCount == 1, 3, "the first seam");
        Trace(Sofa.allCuts[1], -0.6f, 0.6f);
        session.Wait(0.8f);

        Assert.True(Sofa_Cut.isMatchineBZ);
        Assert.False(Sofa.swingMatchine.isActive);
    }

    [Fact]
    public void LeavingInMidStitchDoesNotKeepTheMachineBusy()
    {
        Reach(Cuts);
        Trace(Sofa.allCuts[0], -0.6f, 0.6f);
        player.Leave("home", () => player.Click(UIManager_Ostrel.Required.LivingRoomHomeIcon!.GetInChildren<Button>()?.Node));
        Assert.True(Sofa_Cut.isMatchineBZ);

        Reach(Mud);
        Assert.All(Sofa.allCuts, cut => Assert.Equal(0, cut._stitchRenderer.Alpha));
    }

    [Fact]
    public void TheSteamerStaysWhereItIsLetGo()
    {
        Reach(Mud);
        player.Hand.Drag(900, new(540, 400), new(300, 800));
        session.Wait(1);

        Assert.Equal(0, Player.ToScreen(Sofa.mudRemover.Node.Position).DistanceTo(player.Hand.Position), 1f);
        Assert.False(Sofa.mud_ScratchSurface.InputEnabled);
    }

    [Theory]
    [InlineData(new int[0], 11)]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 4, 7 }, 4)]
    public void ThePresserGoesOnByItselfUpToTheNextSelectedButton(int[] selected, int pressed)
    {
        Reach(Buttons);
        Sofa.selectedBtns = selected;
        player.Carry(Sofa.buttonPresser.Node, Sofa.buttonPresser._collider.Node, Sofa.allButtons[0]._collider);
        session.Wait(9);

        Assert.Equal(pressed, Sofa.allButtons.TakeWhile(button => button._renderer.Alpha == 1).Count());
        Assert.Equal(selected.Take(1), Enumerable.Range(0, Sofa.allButtons.Length).Where(i => Sofa.allButtons[i]._collider.Enabled));
        Assert.Equal(selected.Length == 0 ? Menu : Buttons, Sofa.stepIndex);
    }

    static Vector2 SpringPlace(int index) => Sofa.allSprings[index]._renderer.Node.Require<Collider>().Centre;

    static Vector2 On(Sofa_Cut cut, float along) => Player.ToScreen(cut._collider.Node.ToWorld(new Vector2(along, 0)));

    void Trace(Sofa_Cut cut, params float[] places) => player.Hand.Drag(1200, [.. places.Select(along => On(cut, along))]);

    void Reach(int step)
    {
        Journey.GoTo(player, SceneNames.Sofa);
        GameConstant.SetAllowToShowAdBetweenMini(0);
        script.PlayUpTo(player, step);
        session.Wait(1.8f);
    }
}
