/*
 * Plays the aquarium level through a simulated hand and checks each tool at its edge cases. Reach
 * brings the level to a numbered step, Hold takes the tool up and leaves the finger down, and the
 * test then rests, moves or releases before it looks at the tank. Several tests watch every step
 * of the session, because what they look for is over by the time the hand has rested.
 */
namespace Spruce.Tests;

public sealed class AquariumTests() : RoomLevelTest(SceneNames.Aquarium, settle: 2)
{
    /// <summary>
    /// Indices of the level's steps, as Reach takes them and stepIndex reports them.
    /// </summary>
    const int Putty = 1, Sand = 2, Weeds = 3, Fish = 4, Soap = 5, Drain = 7, Glass = 8, Fill = 9;

    static LevelController_Aquarium Tank => LevelController_Aquarium.Required;

    [Fact]
    public void SendsItsEventsInOrderAndTheHubShowsTheLookPicked()
    {
        Journey.PlayLevel(Player, SceneNames.Aquarium);

        AssertEvents("Aquarium", Pairs("PolishFrame", "Filler", "SandPapar", "RemoveAlgae", "RemoveHookPoints", "SpraySoap", "CleanGlass", "DrainWater", "PlaceGlassPieces", "FillWater"));
        AssertLookIsStoredAndShownInTheHub("DrawingRoom_Aquarium_lockId");
    }

    [Fact]
    public void ThePolisherCanBeTakenUpTwoSecondsAfterItLands()
    {
        // Without settling, so that the two seconds can be counted from the landing itself.
        Reach(0, settle: 0);
        var polisher = Tank.woodPolisher;
        Session.WaitUntil(() => polisher.cardManager != null, 5, "the landing");
        // Looks at 1.9 and 2.05 seconds, on either side of the moment.
        Session.Wait(1.9f);
        Assert.False(polisher.isActive);
        Session.Wait(0.15f);
        Assert.True(polisher.isActive);
    }

    [Fact]
    public void AFingerHeldOnThroughAFillingDoesNotFightTheFillersReturn()
    {
        Reach(Putty);
        Hold(Tank.filler, Tank.allFillPositions[0].startPoint.Position);
        // The finger moves on to the second crack and stays down, yet just the first is filled and
        // the filler goes back to the centre.
        Player.Hand.MoveTo(Player.ToScreen(Tank.allFillPositions[1].startPoint.Position));
        Player.Hand.Rest(3);

        Assert.Equal(1, Tank.removeCount);
        Assert.True(Tank.filler.Node.Position.DistanceTo(Tank.centerPoint.Position) < 0.001f);
    }

    [Fact]
    public void SandpaperWorksOnlyWhileItMovesAndFallsSilentWhenLetGo()
    {
        Reach(Sand);
        var crack = Tank.allFillPositions[0];
        Hold(Tank.sandPaper, crack.Node.Position - new Vector2(0, 0.7f));
        // The tool is still on its way to the crack in this first moment, which is what sands it.
        Player.Hand.Rest(0.1f);
        var sanded = crack.sprayTime;
        Player.Hand.Rest(1);

        Assert.InRange(sanded, 0.01f, 0.6f);
        Assert.Equal(sanded, crack.sprayTime);
        // The crack fades in step with the work: at a sprayTime of 0.35 its alpha is 0.5.
        Assert.Equal(1 - sanded / 0.7f, crack._renderer.Alpha, 0.001f);
        // The sound goes on while the tool is held, even at rest, and ends with the release.
        Assert.Contains(Tank.sandPaper.removeClip, Session.World.Audio.Looping);

        Player.Hand.Release();
        Session.Wait(0.2f);
        Assert.DoesNotContain(Tank.sandPaper.removeClip, Session.World.Audio.Looping);
    }

    [Theory]
    [InlineData(Weeds)]
    [InlineData(Fish)]
    public void OneVisitTakesThatThingAndTheFirstOtherBehindTheGlass(int step)
    {
        Reach(step);
        // The targets are copied to an array before the visit, since a thing that has been taken
        // leaves the tank's own list.
        var (tool, end, targets) = step == Weeds
            ? ((Tool)Tank.algaeRemover, Tank.algaeRemover.frontClip, Tank.allAlgaes.Select(tuft => (Stand: tuft.startPoint, Picture: tuft.targetRenderer)).ToArray())
            : (Tank.fishingTool, Tank.fishingTool.hook, Tank.allHookPoints.Select(point => (Stand: point.startPoint, Picture: point.target)).ToArray());
        var wentIn = false;
        // A lower order is drawn behind the glass. The tool's end is there for a while only, so
        // each step is looked at and one sighting is kept.
        Session.Stepped += () => wentIn |= end.Node.Order < Tank.brokenGlassTr.Order;

        // Held away from the targets first, to tell the picking up from the visit.
        Hold(tool, Tank.centerPoint.Position);
        Player.Hand.Rest(0.3f);
        Assert.True(tool.IsInHand, "picking it up has set it off");
        Player.Steer(targets[2].Stand.Position);
        Player.Hand.Rest(8);

        // The third was aimed at and the first is the first of the others; both have stopped, and
        // the remaining two still move.
        Assert.Equal([false, true, false, true], targets.Select(target => target.Picture.IsRunning));
        Assert.Equal((2, true, true), (Tank.removeCount, tool.isActive, wentIn));
        Assert.True(end.Node.Order > Tank.brokenGlassTr.Order);
    }

    /// <summary>Where the hand goes, from the middle of a tuft's ring: on the ring itself, or so that the jaws are low on the tuft.</summary>
    [Theory]
    [InlineData(0, -0.4f, false)]
    [InlineData(0.4f, 0, false)]
    [InlineData(0, -0.45f, true)]
    public void TheStickTakesATuftWithTheHandOnItsRingOrTheJawsOnIt(float x, float y, bool aimsTheJaws)
    {
        Reach(Weeds);
        var tuft = Tank.allAlgaes[1];
        var ring = tuft.hightLightAnimator_algae.Node.Position;
        // With aimsTheJaws the offset counts from where the tool stands to take the tuft,
        // otherwise from the ring under the hand.
        var hand = ring + new Vector2(x, y) + (aimsTheJaws ? tuft.startPoint.Position - ring : Vector2.Zero);

        Hold(Tank.algaeRemover, hand);
        Player.Hand.Rest(0.5f);

        Assert.DoesNotContain(tuft, Tank.allAlgaes);
        Assert.Equal(3, Tank.allAlgaes.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRodTakesACatchWithTheHandOnItsRingOrTheHookOnIt(bool aimsTheHook)
    {
        Reach(Fish);
        var (rod, can) = (Tank.fishingTool, Tank.allHookPoints[2]);
        // Measured before the rod is taken up. Subtracting it from the ring's place puts the hook,
        // not the hand, on the ring.
        var hookFromHand = rod.hook.Node.Position - rod.Node.Position;
        var ring = can.highlightAnimator.Node.Position;

        // Below the ring, far from where the rod stands for it: only the hook, not the hand, is on the can.
        Hold(rod, aimsTheHook ? ring - hookFromHand : ring);
        Player.Hand.Rest(0.2f);

        Assert.DoesNotContain(can, rod.targetHookPoint);
        Assert.Equal(3, rod.targetHookPoint.Count);
    }

    [Fact]
    public void TheLastSpotsFoamUpByThemselves()
    {
        Reach(Soap);
        var fewestLeft = int.MaxValue;
        // Keeps the lowest count seen during the soap step. Once the step has changed, the value
        // is left alone.
        Session.Stepped += () => fewestLeft = Tank.stepIndex == Soap ? Tank.allBubbles.Count(spot => !spot.IsSoaped) : fewestLeft;
        Script.PlayUpTo(Player, Soap + 1);

        // The count of bare spots was never seen at four or fewer, so the last ones were soaped
        // together rather than one by one.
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
        Player.Hand.Rest(1);
        Assert.True(hose.IsInHand);

        Player.Hand.Release();
        // Six seconds of tapping leave time for the work to finish and for a second run to begin,
        // which would send the end event twice.
        for (var tap = 0; tap < 12; tap++)
        {
            Player.Hand.Tap(Screen.Centre);
            Player.Hand.Rest(0.5f);
        }

        // The water's vertical scale is its level: 0 when drained, 1 when full.
        Assert.Equal(depth, water.LocalScale.Y, 0.001f);
        Assert.Single(Session.Events, endEvent);
    }

    [Fact]
    public void TheDrainHoseHeldStillWithItsEndInTheWaterGoesIn()
    {
        Reach(Drain);
        var hose = Tank.drainingMatchine;
        var water = hose.waterArea!.Value;
        // A point inside the water area, halfway across and 0.4 of the way along its height.
        Hold(hose, water.At(0.5f, 0.4f));
        Player.Hand.Rest(0.3f);
        Assert.True(hose.IsInHand);

        // After 0.3 seconds the hose is still in the hand; by 0.8 it has gone in by itself, with
        // the finger still down.
        Player.Hand.Rest(0.5f);
        Assert.False(hose.IsInHand);
        Player.Hand.Release();
        Session.WaitUntil(() => Session.Events.Contains("Aquarium_DrainWater_End"), 8, "the tank to drain");
        Assert.Equal(0, hose.waterTr.LocalScale.Y, 0.001f);
    }

    /// <summary>
    /// Leaves the finger down, so each test decides for itself how long to rest and whether to
    /// release.
    /// </summary>
    void Hold(Tool tool, Vector2 at)
    {
        Assert.True(Player.Grab(tool.Node));
        Player.Steer(at);
    }

    [Fact]
    public void APieceDroppedInAnotherGapGoesHomeAndTheHandThenCarriesItIntoItsOwn()
    {
        Reach(Glass);
        var (piece, other) = (Tank.allGlassPieces[1], Tank.allGlassPieces[3]);
        // The second piece is dropped in the fourth one's gap, which must not accept it.
        Player.Hand.Drag(600, Player.ToScreen(piece._renderer.GetInChildren<SpriteRenderer>()!.Node.Position), Player.ToScreen(other.Place.Position));
        Session.Wait(0.5f);

        Assert.False(piece.isPlaced);
        // The hint's hand is found by its picture, and the piece it carries is a copy lying beside
        // it under the same parent.
        var hand = Node.FindAll<SpriteRenderer>().Single(picture => picture.Sprite!.Name == "hand").Node;
        var copy = hand.Parent!.Children.Single(child => child.Name == "carried");
        var (nearest, setOff) = (float.MaxValue, float.MaxValue);
        // Eighty looks 0.05 s apart cover four seconds, and the smallest distances show whether
        // the hint passed through both places.
        for (var look = 0; look < 80; look++)
        {
            Session.Wait(0.05f);
            nearest = Math.Min(nearest, hand.Position.DistanceTo(piece.targetPos.Sprite!.Bounds.Centre));
            setOff = Math.Min(setOff, copy.Position.DistanceTo(piece.Node.Position));
        }

        Assert.True(setOff < 0.01f, $"The copy sets off {setOff} from the piece as it lies");
        Assert.True(nearest < 0.05f, $"The hand comes no nearer than {nearest} to the piece's own gap");
    }
}
