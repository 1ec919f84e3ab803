/*
 * Plays the chandelier level through the player's pointer and checks what the level controller
 * holds at chosen points. A test first calls Reach, directly or through OpenTheBox, to play up to
 * a step, then moves a tool or a wire and reads the state. What must hold between two points in
 * time is sampled in handlers on Session.Stepped, which have to be attached before the action they
 * watch. The wire tests share Draw, which leaves the finger down, so they can check a link both
 * before and after letting go.
 */
namespace Spruce.Tests;

public sealed class ChandelierTests() : RoomLevelTest(SceneNames.Chandelier, settle: 1.2f)
{
    /// <summary>
    /// Indices as in stepIndex and as passed to Reach, so they must keep to the level's own order
    /// of steps. Step 0, the broken arm, is written as a plain 0.
    /// </summary>
    const int Leaves = 1, Rust = 3, Bulbs = 4, Wires = 5, Menu = 6;

    /// <summary>
    /// Looked up on each use instead of being stored, because the level is entered only when a test
    /// calls Reach.
    /// </summary>
    static LevelController_Chandeleir Chandelier => LevelController_Chandeleir.Required;

    [Fact]
    public void SendsItsEventsInOrderLightsUpAndTheHubShowsTheLookPicked()
    {
        Reach(Menu);
        Assert.All(Chandelier.bulbs, bulb => Assert.True(bulb.lightOb.IsActiveInHierarchy));
        Script.Play(Player, null);
        Session.Wait(0.5f);

        // The event stem and the key below are spelt differently and both are matched literally.
        // Changing one to agree with the other makes its check fail.
        AssertEvents("Chandlelier", Pairs("FixBrokenCandle", "PluckLeaves", "ScrapeAlgae", "RemoveRust", "ReplaceBulbs", "FixWirings"));
        AssertLookIsStoredAndShownInTheHub("DrawingRoom_Chandeleir_lockId");
    }

    [Fact]
    public void TheHammersSlotFillsBlowByBlowAndNotOnlyWhenTheArmIsMended()
    {
        Reach(0);
        var slot = ProgressionBarController.Required.stateFillers[0].fillImage!;
        List<float> fills = [];
        // Only steps in which the hammer's animation plays are sampled, so a slot that filled
        // after the blows would leave no middle value in the list.
        Session.Stepped += () =>
        {
            if (Chandelier.hammer.animator.IsPlaying)
                fills.Add(slot.FillAmount);
        };

        Player.Carry(Chandelier.hammer.Node, null, Chandelier.brokenCandles[0]);
        Session.Wait(3.5f);

        Assert.Equal(Leaves, Chandelier.stepIndex);
        // A jump from 0 straight to 1 gives no sample between 0.2 and 0.8, so one such value shows
        // that the slot filled gradually.
        Assert.Contains(fills, fill => fill is > 0.2f and < 0.8f);
    }

    [Fact]
    public void RustLeftBelowTheSweepIsRingedAndTheHandShowsWhereToHoldTheBufferUntilItIsGone()
    {
        Reach(Rust);
        var (rust, buffer) = (Chandelier.ScratchSurface, Chandelier.rustRemover);
        // Both marks hang under a node named "left" and are told apart by the name "hint". Hidden
        // ones are included because neither need be showing yet, and Single fails the test if
        // there is not exactly one of each.
        var marks = Node.FindAll<Animator>(includeInactive: true).Where(mark => mark.Node.Parent?.Name == "left").ToList();
        var (ring, hand) = (marks.Single(mark => mark.Node.Name != "hint"), marks.Single(mark => mark.Node.Name == "hint").Node);
        // Centres of the grid cells that still hold rust, taken before the first stroke.
        List<Vector2> cells = [.. Enumerable.Range(0, rust.Rows).SelectMany(row => Enumerable.Range(0, rust.Columns)
            .Where(column => rust.IsLeft(column, row)).Select(column => rust.CellPosition(column, row)))];
        // This is the height a quarter of the way up the sorted cells, not the minimum: with 100
        // cells it is the 26th from the bottom. A few stray low cells therefore don't decide where
        // the sweep stops.
        var (lowest, left, right) = (cells.Select(cell => cell.Y).Order().ElementAt(cells.Count / 4), cells.Min(cell => cell.X), cells.Max(cell => cell.X));

        Player.Grab(buffer.Node, rust.Tip);
        // Rows 0.3 apart from the top down to 0.8 above that height. Sweep returns its ends
        // swapped, so a stroke from -1 to 1 is followed by one from 1 to -1 and the buffer need
        // not cross back between rows.
        for (var y = cells.Max(cell => cell.Y); y > lowest + 0.8f; y -= 0.3f)
            (left, right) = Sweep(new(left, y), new(right, y));
        Player.Hand.Release();
        Session.Wait(0.5f);
        // The two hints come one after the other: half a second after the release the ring shows
        // and the hand doesn't, and after 1.5 seconds more the hand does too.
        Assert.Equal((Rust, true, false), (Chandelier.stepIndex, ring.GetBool("Fade"), hand.IsActive));
        Assert.True(ring.Node.Position.Y < lowest + 0.8f && rust.IsLeftAt(ring.Node.Position));
        Session.Wait(1.5f);
        Assert.True(hand.IsActive);

        // The ring's place is read again for each stroke, so the strokes follow it to whatever
        // rust is left. The limit of 40 ends the loop if the ring leads nowhere.
        for (var strokes = 0; strokes < 40 && Chandelier.stepIndex == Rust; strokes++)
        {
            var at = ring.Node.Position;
            Player.Grab(buffer.Node, rust.Tip);
            Sweep(at - new Vector2(0.4f, 0), at + new Vector2(0.4f, 0));
            Player.Hand.Release();
            Session.Wait(0.3f);
        }

        Assert.False(ring.GetBool("Fade"));

        (float, float) Sweep(Vector2 from, Vector2 to)
        {
            Player.Steer(from);
            Player.Steer(to);
            return (to.X, from.X);
        }
    }

    [Fact]
    public void ThePluckerTakesASecondLeafByItselfWhileTheChandelierSways()
    {
        Reach(Leaves);
        var (plucker, widest) = (Chandelier.plucker, 0f);
        // Keeps the largest tilt to either side, as the chandelier has come to rest again by the
        // time the checks run.
        Session.Stepped += () => widest = Math.Max(widest, Math.Abs(Chandelier.Chandelier.Node.Rotation));

        Player.Carry(plucker.Node, plucker._collider.Node, Chandelier.leaves[2]._collider);
        Session.Wait(6);

        // Leaf 2 is the one the plucker was carried to. Leaf 0 is gone as well, though the player
        // did nothing more.
        Assert.Equal([false, true, false, true], Chandelier.leaves.Select(leaf => leaf.Node.IsActive));
        Assert.True(plucker is { isActive: true, _collider.Enabled: true });
        Assert.True(widest > 2);
        Assert.Equal(0, Chandelier.Chandelier.Node.Rotation, 0.001f);
    }

    [Fact]
    public void TheBufferSpinsWhileHeldButGleamsOnlyOnTheRust()
    {
        Reach(Rust);
        var buffer = Chandelier.rustRemover;
        (float, bool) State() => (buffer.shiner.Speed, buffer.effectOb!.IsActive);

        Player.Grab(buffer.Node, Chandelier.ScratchSurface.Tip);
        // Speed 1 without the effect: the buffer is in the hand but not yet on the rust.
        Assert.Equal((1, false), State());
        Player.Steer(Chandelier.rustEffectCollider.Centre);
        Assert.Equal((1, true), State());
        Player.Hand.Release();
        Session.Wait(0.1f);
        Assert.Equal((0, false), State());
    }

    [Fact]
    public void NewBulbsComeOnlyWhenEveryBrokenOneIsOutAndEachGoesIntoItsOwnSocketOnce()
    {
        Reach(Bulbs);
        var bulbs = Chandelier.bulbs;
        // Noted before the first tap, because the bulbs are moved away and must be found here
        // again at the end.
        var sockets = bulbs.Select(bulb => bulb.Node.Position).ToList();
        var empty = Assert.Single(bulbs, bulb => bulb.isHiddenBulb);
        var broken = bulbs.Except([empty]).ToList();

        // All but one of the broken bulbs come out first, which must not yet bring the new ones.
        // The one left over is then taken out by itself.
        TapTwice(broken.Skip(1));
        Assert.Equal((false, false, false), (empty.Node.IsActive, Chandelier.bulbBG.IsActive, Chandelier.TutorialThumbBulb.IsActive));
        TapTwice(broken.Take(1));
        Assert.True(Chandelier.bulbBG.IsActive);
        // The same bulb objects now serve as the new ones: each shows its fixed picture and waits
        // at its start position.
        Assert.All(bulbs, bulb => Assert.True(bulb.fixedOb.IsActiveInHierarchy && bulb.Node.Position.DistanceTo(bulb.startPositionTr.Position) < 0.001f));
        TapTwice(broken);
        // Each bulb was tapped twice, yet the count equals the number of broken bulbs, so a second
        // tap adds nothing. The step stays open because the socket that was empty from the start
        // is still to be filled.
        Assert.Equal((Bulbs, broken.Count), (Chandelier.stepIndex, Chandelier.removeCount));
        TapTwice([empty]);
        Assert.Equal(Wires, Chandelier.stepIndex);
        Assert.All(bulbs.Zip(sockets), pair => Assert.True(pair.First.Node.Position.DistanceTo(pair.Second) < 0.001f));

        void TapTwice(IEnumerable<Bulb_Schendeleir> some)
        {
            // The place on the screen is worked out once per bulb, before its first tap. The
            // second tap thus falls on the same spot even if the bulb has begun to move.
            foreach (var place in some.Select(bulb => Player.ToScreen(bulb._collider.Centre)))
            {
                Player.Hand.Tap(place);
                Player.Hand.Rest(0.15f);
                Player.Hand.Tap(place);
            }

            Session.Wait(2.5f);
        }
    }

    [Fact]
    public void ASecondTapWhileTheBoxOpensPullsNoPlugOutOfPlace()
    {
        Reach(Wires);
        // The end is chosen before the box is tapped, so that the press can follow at once while
        // the box is still opening.
        var end = Chandelier.miniGame.rightWires[0];
        Player.Tap(Chandelier.wireBox.Node);
        Session.World.Pointer.Press(Player.ToScreen(end.Node.Position));
        Session.World.Pointer.Release(Player.ToScreen(end.Node.Position));
        Session.Wait(1);

        Assert.True(end.tipOb!.Position.DistanceTo(end.Node.Position) < 0.001f);
    }

    [Fact]
    public void AWrongWireSpringsBackAndARightOneStaysAndIsPassedOver()
    {
        var (left, right) = OpenTheBox();
        // With the box open, the only colliders running are those of wire ends, so a stroke can't
        // be caught by anything else in the level.
        Assert.All(Node.FindAll<Collider>().Where(area => area.IsRunning), area => Assert.NotNull(area.Node.Get<Wire2_Chandeleir>()));

        // The rows are in colour order, so equal indices match and 0 with 1 is a wrong pair.
        Draw(left[0], right[1]);
        // While the finger is down even a wrong pair counts as connected. Only the release undoes
        // it.
        Assert.Equal((true, false, true), (right[1].isConnected, right[1].isConnectedCorrectly, left[0]._scaleOb!.Node.IsActive));
        Player.Hand.Release();
        Session.Wait(0.5f);
        Assert.Equal((false, false, false), (left[0].isConnected, right[1].isConnected, left[0]._scaleOb!.Node.IsActive));
        Assert.True(left[0].tipOb!.Position.DistanceTo(left[0].Node.Position) < 0.001f);

        // The wire meets its match first and is then drawn on over a wrong end, which must not
        // take it away.
        Draw(right[0], left[0], left[1]);
        // A third wire drawn to an end that is already rightly joined gets no link.
        Draw(left[2], right[0]);
        Assert.Equal((true, true, false), (left[0].isConnectedCorrectly, right[0].isConnectedCorrectly, left[2].isConnected));
        Assert.True(right[0].tipOb!.Position.DistanceTo(left[0].Node.Position) < 0.001f);
    }

    [Fact]
    public void AWireFlickedFromAWrongEndBackToItsOwnLeavesNoLinkToUndoItLater()
    {
        var (left, right) = OpenTheBox();
        Draw(left[0], right[1]);
        // The pointer is moved straight to each end, without the steering Draw uses, going back
        // over the wire's own start and then to its match.
        foreach (var end in (Wire2_Chandeleir[])[left[0], right[0]])
        {
            Session.World.Pointer.Move(Player.ToScreen(end.Node.Position));
            Session.Wait(0.05f);
        }

        // If the wrong end still held a link to the wire, touching it here would undo the right
        // connection.
        Player.Hand.Tap(Player.ToScreen(right[1].Node.Position));

        Assert.True(left[0].isConnectedCorrectly);
    }

    [Fact]
    public void ALineDrawnWireStaysOnAnyEndUntilAnotherTakesItsPlace()
    {
        Reach(0);
        var line = new Template(() => new Node("line").Add(new LineRenderer()).Node);
        var (red, green, otherRed) = (End(MiniGameColor.red, -2, 0), End(MiniGameColor.green, -2, 1), End(MiniGameColor.red, 2, 0));
        // The hammer belongs to the step being played and would otherwise be in play during the
        // strokes.
        Chandelier.hammer.Disable();

        Draw(green, otherRed);
        Player.Hand.Release();
        // Green on red survives the release, unlike the wires in the box, but doesn't count as
        // correct.
        Assert.Equal((true, false), (green.isConnected, otherRed.isConnectedCorrectly));
        Draw(red, otherRed);
        Player.Hand.Release();
        // The newcomer takes over the end: the earlier wire loses both its link and its line.
        Assert.Equal((false, null, true), (green.isConnected, green._lineRenderer, otherRed.isConnectedCorrectly));
        Assert.Equal([red.Node.Position, otherRed.Node.Position], otherRed._lineRenderer!.Points);

        // Ends stand one unit apart with colliders 0.6 high, so they don't overlap, and
        // canDragFromAnywhere is off so that a press takes up only the end beneath it.
        Wire_Chandeleir End(MiniGameColor color, float x, float y) => Node.Build(() =>
        {
            var node = new Node("end") { Position = new(x, y) };
            node.Add(new BoxCollider(0.6f, 0.6f));
            var drag = node.Add(new DragController { canDragFromAnywhere = false });
            return node.Add(new Wire_Chandeleir { _dragController = drag, color = color, colorMaterial = Color.White, _lineTemplate = line }).Node;
        }).Require<Wire_Chandeleir>();
    }

    /// <summary>Both rows are in the order of their colours.</summary>
    (Wire2_Chandeleir[] Left, Wire2_Chandeleir[] Right) OpenTheBox()
    {
        Reach(Wires);
        Player.Tap(Chandelier.wireBox.Node);
        Session.Wait(0.5f);
        return (Chandelier.miniGame.leftWires, Chandelier.miniGame.rightWires);
    }

    /// <summary>Leaves the finger down.</summary>
    void Draw(Component from, params Component[] over)
    {
        // Fails here if the end could not be taken, since the checks that expect no link would
        // otherwise pass without any stroke.
        Assert.True(Player.Grab(from.Node));
        over.ForEach(end => Player.Steer(end.Node.Position));
        // Gives the level time to notice the last end before the caller looks or lets go.
        Player.Hand.Rest(0.1f);
    }
}
