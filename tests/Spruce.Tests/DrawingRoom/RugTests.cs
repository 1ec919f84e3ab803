namespace Spruce.Tests;

public sealed class RugTests : IDisposable
{
    const int Sponge = 1, Brush = 2, Powder = 3, Scrub = 4, Rinse = 5, Pieces = 8, Menu = 9;

    readonly Session session = EveryLevelTests.StartFor(SceneNames.Rug);
    readonly LevelScript script = (LevelScript)SceneScript.For(SceneNames.Rug)!;
    readonly Player player;

    public RugTests() => player = new Player(session) { Preference = _ => 2 };

    static LevelController_Rug Rug => LevelController_Rug.Required;

    public void Dispose()
    {
        session.Dispose();
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void SendsItsEventsInOrderAndTheHubShowsTheLookPicked()
    {
        Journey.PlayLevel(player, SceneNames.Rug);

        string[] steps = ["ClearGum", "StepSponge", "BrushAlgae", "Detergent", "ScrubPowder", "WaterSpray", "Viper", "Vacuume"];
        Assert.Equal(
            ["Rug_Level_Start", .. steps.SelectMany(step => (string[])[$"Rug_{step}_Start", $"Rug_{step}_End"]), "Rug_Level_End"],
            session.Events.Where(name => name.StartsWith("Rug_") && !name.Contains("_rew")));
        Assert.Equal((3, 1), (Prefs.GetInt("DrawingRoom_Rug_lockId"), Prefs.GetInt("CompletedLevelNumber")));
        Assert.True(DrawingRoomScript.ButtonOf(SceneNames.Rug).objects[3].IsActiveInHierarchy);
    }

    [Fact]
    public void APatchIsSoapedOnceAndWearsOnlyUnderAMovingBrush()
    {
        Reach(Sponge);
        var (patch, reports) = (Rug.allAlgae[0], 0);
        Rug.spongeRug.OnProgress += () => reports++;
        var place = Player.ToScreen(patch.Node.Position);
        player.Hand.MoveTo(place);
        player.Hand.Press();
        player.Hand.MoveTo(place - new Vector2(250, 0));
        player.Hand.MoveTo(place);
        player.Hand.Release();
        Assert.Equal((true, 1), (patch.IsSoaped, reports));

        Reach(Brush);
        player.Hand.MoveTo(place);
        player.Hand.Press();
        player.Hand.Rest(1.5f);
        Assert.InRange(patch.alpha, 0.9f, 1);
        player.Hand.MoveTo(place + new Vector2(40, 0), 40);
        Assert.True(patch.IsCleared);
        Assert.Single(Rug.allAlgae, other => other.IsCleared);
    }

    [Fact]
    public void PowderFallsOnlyFromATippedPacketAndLandsBelowItsSpout()
    {
        Reach(Powder);
        var (packet, dirt) = (Rug.detergent, Rug.ScratchSurface_dirty);
        player.Hand.MoveTo(Screen.FromSheet(600, 700));
        player.Hand.Press();
        player.Hand.Rest(packet.rotationSpeed / 2);
        player.Hand.Release();
        session.Wait(0.6f);
        Assert.Equal((0, 0), (dirt.Progress, packet.Node.Rotation));
        Assert.DoesNotContain(packet.detergentClip, session.World.Audio.Looping);

        player.Hand.Press();
        player.Hand.Rest(0.5f);
        Assert.True(dirt.Progress > 0);
        var fall = dirt.Tip!.Position - packet.effectOb!.Position;
        Assert.InRange(fall.X, -0.2f, 0.2f);
        Assert.InRange(fall.Y, -1, -0.3f);
    }

    [Fact]
    public void AToolThatIsPressedInMidJumpRubsNothingUntilItHasLanded()
    {
        Reach(Scrub, settle: 0);
        player.Persist("the scrubber", () => Rug.scrubber.Node.IsActive, () => { });
        player.Hand.Press();
        player.Hand.Rest(0.4f);
        Assert.Equal(0, Rug.ScratchSurface_detergent.Progress);

        player.Hand.MoveTo(Screen.FromSheet(540, 1000), 600);
        player.Hand.Rest(0.3f);
        Assert.True(Rug.ScratchSurface_detergent.Progress > 0);
    }

    [Fact]
    public void TheJetKeepsUpWithAMovingGunAndAnEarlyReleaseLeavesNoSplash()
    {
        Reach(Rinse);
        var gun = Rug.waterGun;
        player.Hand.MoveTo(Screen.FromSheet(200, 1200));
        player.Hand.Press();
        player.Hand.MoveTo(Screen.FromSheet(800, 1200));
        Assert.Equal(gun.endPoint.Position, gun.mask.Position);
        Assert.True(gun.splashOb.IsActive);
        player.Hand.Release();
        session.Wait(0.3f);

        player.Hand.Press();
        player.Hand.Release();
        session.Wait(0.5f);
        Assert.Equal((false, gun.startPoint.Position), (gun.splashOb.IsActive, gun.mask.Position));
        Assert.DoesNotContain(gun.waterClip, session.World.Audio.Looping);
        Assert.True(Player.ToScreen(gun.Node.Position).DistanceTo(player.Hand.Position) < 1);
    }

    [Fact]
    public void ThePiecesAreHomeBeforeTheNewLookCoversThemAndNoOldStateShowsRoundTheOval()
    {
        Reach(Pieces, settle: 0);
        player.Persist("the finished rug", () => Rug.clearedRug.Alpha > 0.5f, () => { });
        var places = Assets.Sheet("rug").Series("piece").Select(sprite => sprite.Position);
        Assert.All(places.Zip(Rug.allPieces), pair => Assert.True(pair.First.DistanceTo(pair.Second.Node.Position) < 0.01f));

        Reach(Menu, settle: 2);
        Assert.False(Rug.ScratchSurface_vaccume.IsRunning || Rug.partsParent.IsActive);
    }

    void Reach(int step, float settle = 1.7f)
    {
        if (SceneManager.ActiveName != SceneNames.Rug)
            Journey.GoTo(player, SceneNames.Rug);
        GameConstant.SetAllowToShowAdBetweenMini(0);
        script.PlayUpTo(player, step);
        player.Hand.Release();
        session.Wait(settle);
    }
}
