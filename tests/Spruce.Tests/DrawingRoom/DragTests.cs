/*
 * Checks when DragController starts, reports and ends a drag, and what Tool adds to that. The
 * nodes are built by hand, without a level, and time moves only through Step and Pass, so a
 * pointer change must be followed by one of them before its effect is checked. Listened records a
 * controller's events as words, and Stroke makes a drag of known length, which lets the tests
 * count exact events.
 */
namespace Spruce.Tests;

/// <summary>The drag input of the drawing room, and the base of its tools.</summary>
public sealed class DragTests : AudioTest
{
    static readonly Vector2 Home = new(-1, 0.5f), Away = new(1, -0.5f);

    public DragTests()
    {
        // Runs before each test, because xUnit makes a new instance for each. The clip is static
        // and has to be set before a tool is built.
        ToolSounds.AddTo(new Node("scene"));
        Tool.pickClip = A;
    }

    [Fact]
    public void APressJustAfterADragIsIgnoredAndOnlyAReleaseThatEndsNoDragClearsTheTime()
    {
        var (drag, heard) = Listened(new Node("thing"));
        Step();
        Stroke(Vector2.Zero, Away);
        // Stroke gives five entries: one for the press, three for its steps of dragging and one
        // for the release. The later counts of 5 and 10 rest on this.
        Assert.Equal(["start", "drag", "drag", "drag", "end"], heard);
        var dragged = drag.dragTime;
        Assert.True(dragged > 0);

        // Pressed with no pause after the stroke, so no drag starts. The release that follows sets
        // the time back to 0 but adds no event.
        World.Pointer.Press(Player.ToScreen(Away));
        Step();
        Assert.False(drag.isDragging);
        World.Pointer.Release(Player.ToScreen(Away));
        Step();
        Assert.Equal((5, 0f), (heard.Count, drag.dragTime));

        Pass(0.1f);
        Stroke(Away, Vector2.Zero);
        Assert.Equal(10, heard.Count);
        Assert.True(drag.dragTime > 0);
    }

    [Fact]
    public void AnObjectThatWantsItsOwnColliderStartsOnlyUnderThePressAndOverlappingOnesStartTogether()
    {
        // The first two boxes span x from -0.5 to 0.5 and from -0.3 to 0.7, so a press at 0.1 is
        // in both. The third begins at 1.5.
        DragController[] drags = [.. new[] { Vector2.Zero, new(0.2f, 0), Away * 2 }.Select(at =>
        {
            var node = new Node("piece") { Position = at };
            node.Add(new BoxCollider(1, 1));
            return node.Add(new DragController { canDragFromAnywhere = false });
        })];
        Step();
        World.Pointer.Press(Player.ToScreen(new(0.1f, 0)));
        Step();

        Assert.Equal([true, true, false], drags.Select(drag => drag.isDragging));
    }

    [Fact]
    public void APointerThatReportsLessOftenThanTheGameStepsStaysMovingUntilItRests()
    {
        var (drag, _) = Listened(new Node("rubbed"));
        Step();
        World.Pointer.Press(Player.ToScreen(Vector2.Zero));
        Step();
        var stillSteps = 0;
        // The pointer changes place only on one step in three, so two steps out of three see no
        // movement and must still count as moving.
        for (var report = 1; report <= 10; report++)
        {
            World.Pointer.Move(Player.ToScreen(new Vector2(report % 2 * 0.3f, 0)));
            for (var step = 0; step < 3; step++)
            {
                Step();
                stillSteps += drag.isMoving ? 0 : 1;
            }
        }

        Assert.Equal(0, stillSteps);
        Pass(0.12f);
        Assert.False(drag.isMoving);
    }

    /// <summary>
    /// The tilt is added to the node's own 10 degrees. One unit gives 7, but three give 15 and not
    /// 21, so the tilt is limited, and equally so on the other side.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(3, 15)]
    [InlineData(-3, -15)]
    public void ADraggedObjectTiltsWithItsPlaceOnTheScreen(float x, float tilt)
    {
        var node = new Node("thing") { Position = new(x, 0), Rotation = 10 };
        node.Add(new DragController { isRotateAnim = true });
        Step();
        World.Pointer.Press(Player.ToScreen(Vector2.Zero));
        Step(2);

        Assert.Equal(10 + tilt, node.Rotation, 0.01f);
    }

    [Fact]
    public void AToolOutOfPlayHearsNoDraggingButItsTimeCountsAndAResetPutsItBackInPlayOnlyAtTheEnd()
    {
        // Static, and set before the tool is built: it is where the reset must bring the tool,
        // which itself begins at Away.
        Tool.startPosition = Home;
        var node = new Node("tool") { Position = Away, Rotation = 20 };
        var drag = node.Add(new DragController());
        var tool = node.Add(new Plain { _dragController = drag });
        var moves = 0;
        drag.Ondraging += _ => moves++;
        Step();
        Stroke(Away, Vector2.Zero);
        Assert.Equal((0, false, Away), (moves, drag.isMoving, node.Position));
        Assert.True(drag.dragTime > 0);

        // Turned away from its first 20 degrees, so that the reset has an angle to put right.
        node.Rotation = 60;
        var reset = false;
        // Records isActive as it is inside the callback, which shows that the tool is back in play
        // by the time the caller is told.
        tool.ResetTool(() => reset = tool.isActive);
        // The reset is still under way at 0.55 s and done by 0.65 s.
        Pass(0.55f);
        Assert.Equal((false, false), (reset, tool.isActive));
        Pass(0.1f);
        Assert.True(reset && drag.canDrag);
        Assert.Equal(20, node.Rotation, 0.01f);
        AssertNear(Home, node.Position);
    }

    (DragController, List<string>) Listened(Node node)
    {
        var drag = node.Add(new DragController());
        List<string> heard = [];
        drag.OndragStart += () => heard.Add("start");
        drag.Ondraging += _ => heard.Add("drag");
        drag.OndragEnd += () => heard.Add("end");
        return (drag, heard);
    }

    /// <summary>A press, three steps of dragging, and a release.</summary>
    void Stroke(Vector2 from, Vector2 to)
    {
        World.Pointer.Press(Player.ToScreen(from));
        Step();
        World.Pointer.Move(Player.ToScreen(to));
        Step(3);
        World.Pointer.Release(Player.ToScreen(to));
        Step();
    }

    /// <summary>
    /// Adds nothing, so that what is tested is the base's own behaviour.
    /// </summary>
    sealed class Plain : Tool;
}
