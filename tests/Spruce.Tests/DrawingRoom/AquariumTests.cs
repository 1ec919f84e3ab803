namespace Spruce.Tests;

public sealed class AquariumTests : IDisposable
{
    const int Putty = 1, Sand = 2, Weeds = 3, Fish = 4, Soap = 5, Drain = 7, Fill = 9;

    readonly Session session = EveryLevelTests.StartFor(SceneNames.Aquarium);
    readonly LevelScript script = (LevelScript)SceneScript.For(SceneNames.Aquarium)!;
    readonly Player player;

    public AquariumTests() => player = new Player(session) { Preference = _ => 1 };

    static LevelController_Aquarium Tank => LevelController_Aquarium.Required;

    public void Dispose()
    {
        session.Dispose();
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void SendsItsEventsInOrderAndTheHubShowsTheLookPicked()
    {
        Journey.PlayLevel(player, SceneNames.Aquarium);

        string[] steps = ["PolishFrame", "Filler", "SandPapar", "RemoveAlgae", "RemoveHookPoints", "SpraySoap", "CleanGlass", "DrainWater", "PlaceGlassPieces", "FillWater"];
        Assert.Equal(
            ["Aquarium_Level_Start", .. steps.SelectMany(step => (string[])[$"Aquarium_{step}_Start", $"Aquarium_{step}_End"]), "Aquarium_Level_End"],
            session.Events.Where(name => name.StartsWith("Aquarium_") && !name.Contains("_rew")));
        Assert.Equal((2, 1), (Prefs.GetInt("DrawingRoom_Aquarium_lockId"), Prefs.GetInt("CompletedLevelNumber")));
        Assert.True(DrawingRoomScript.ButtonOf(SceneNames.Aquarium).objects[2].IsActiveInHierarchy);
    }

    [Fact]
    public void AFingerHeldOnThroughAFillingDoesNotFightTheFillersReturn()
    {
        Reach(Putty);
        Hold(Tank.filler, Tank.allFillPositions[0].startPoint.Position);
        player.Hand.MoveTo(Player.ToScreen(Tank.allFillPositions[1].startPoint.Position));
        player.Hand.Rest(3);

        Assert.Equal(1, Tank.removeCount);
        Assert.True(Tank.filler.Node.Position.DistanceTo(Tank.centerPoint.Position) < 0.001f);
    }

    [Fact]
    public void SandpaperWorksOnlyWhileItMovesAndFallsSilentWhenLetGo()
    {
        Reach(Sand);
        var crack = Tank.allFillPositions[0];
        Hold(Tank.sandPaper, crack.Node.Position - new Vector2(0, 0.7f));
        player.Hand.Rest(0.1f);
        var sanded = crack.sprayTime;
        player.Hand.Rest(1);

        Assert.InRange(sanded, 0.01f, 0.6f);
        Assert.Equal(sanded, crack.sprayTime);
        Assert.Equal(1 - sanded / 0.7f, crack._renderer.Alpha, 0.001f);
        Assert.Contains(Tank.sandPaper.removeClip, session.World.Audio.Looping);

        player.Hand.Release();
        session.Wait(0.2f);
        Assert.DoesNotContain(Tank.sandPaper.removeClip, session.World.Audio.Looping);
    }

    [Theory]
    [InlineData(Weeds)]
    [InlineData(Fish)]
    public void OneVisitTakesThatThingAndTheFirstOtherBehindTheGlass(int step)
    {
        Reach(step);
        var (tool, end, targets) = step == Weeds
            ? ((Tool)Tank.algaeRemover, Tank.algaeRemover.frontClip, Tank.allAlgaes.Select(tuft => (Stand: tuft.startPoint, Picture: tuft.targetRenderer)).ToArray())
            : (Tank.fishingTool, Tank.fishingTool.hook, Tank.allHookPoints.Select(point => (Stand: point.startPoint, Picture: point.target)).ToArray());
        var wentIn = false;
        session.Stepped += () => wentIn |= end.Node.Order < Tank.brokenGlassTr.Order;

        Hold(tool, targets[2].Stand.Position);
        player.Hand.Rest(8);

        Assert.Equal([false, true, false, true], targets.Select(target => target.Picture.IsRunning));
        Assert.Equal((2, true, true), (Tank.removeCount, tool.isActive, wentIn));
        Assert.True(end.Node.Order > Tank.brokenGlassTr.Order);
    }

    [Fact]
    public void TheLastSpotsFoamUpByThemselves()
    {
        Reach(Soap);
        var fewestLeft = int.MaxValue;
        session.Stepped += () => fewestLeft = Tank.stepIndex == Soap ? Tank.allBubbles.Count(spot => !spot.IsSoaped) : fewestLeft;
        script.PlayUpTo(player, Soap + 1);

        Assert.True(fewestLeft > 4);
        Assert.Contains(Tank.allBubbles, spot => spot._collider.Enabled);
        Assert.All(Tank.allBubbles, spot => Assert.True(spot.IsSoaped));
    }

    [Theory]
    [InlineData(Drain, "Aquarium_DrainWater_End", 0)]
    [InlineData(Fill, "Aquarium_FillWater_End", 1)]
    public void AHoseWaitsInTheHandAndOnceLetGoDoesItsWorkOnceHoweverOftenItIsTapped(int step, string endEvent, float depth)
    {
        Reach(step);
        var (hose, water) = step == Drain ? ((Tool)Tank.drainingMatchine, Tank.drainingMatchine.waterTr) : (Tank.waterPipe, Tank.waterPipe.waterTr);
        Hold(hose, Tank.centerPoint.Position + Vector2.One);
        player.Hand.Rest(1);
        Assert.True(hose.IsInHand);

        player.Hand.Release();
        for (var tap = 0; tap < 12; tap++)
        {
            player.Hand.Tap(Screen.Centre);
            player.Hand.Rest(0.5f);
        }

        Assert.Equal(depth, water.LocalScale.Y, 0.001f);
        Assert.Single(session.Events, endEvent);
    }

    void Hold(Tool tool, Vector2 at)
    {
        Assert.True(player.Grab(tool.Node));
        player.Steer(at);
    }

    void Reach(int step)
    {
        Journey.GoTo(player, SceneNames.Aquarium);
        GameConstant.SetAllowToShowAdBetweenMini(0);
        script.PlayUpTo(player, step);
        session.Wait(2);
    }
}
