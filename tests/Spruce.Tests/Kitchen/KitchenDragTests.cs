/*
 * Tests the drag components on a bare tool node, with pointer events fed in by hand and time moved
 * on in steps. Draggable follows the finger directly, PaintDrag eases after it and switches a
 * scratch layer on and off, and ToolDragAudioPlayer sounds while the tool moves. Press, Move and
 * Release each take at least one step, because the components see the pointer when the world
 * steps.
 */
namespace Spruce.Tests;

public sealed class KitchenDragTests : AudioTest, IClassFixture<TestShapes>
{
    /// <summary>
    /// The test runner makes a new instance for each test, so no test inherits the place or the
    /// components of another's tool. The sheet of shapes comes from the class fixture and is
    /// shared.
    /// </summary>
    readonly Node tool;
    readonly Sheet shapes;

    public KitchenDragTests(TestShapes shapes)
    {
        this.shapes = shapes.Sheet;
        tool = new Node("tool").Add(new BoxCollider(1, 1)).Node;
    }

    /// <summary>
    /// In the third row the finger is at -9, but the tool stops at -2.8125 and the tilt at -15. The
    /// sign of the tilt follows the side that the tool is on.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, -7)]
    [InlineData(2.5f, 2.5f, 15)]
    [InlineData(-9, -2.8125f, -15)]
    public void ADraggableFollowsWithinTheScreenTiltsAndSnapsBack(float finger, float x, float tilt)
    {
        tool.Add(new Draggable { isAllowToRotate = true });
        Press(Vector2.Zero);
        Move(new(finger, 1), steps: 2);
        AssertNear(new(x, 1), tool.Position);
        Assert.Equal(tilt, tool.Rotation, 0.01);

        Release();
        Assert.Equal((Vector2.Zero, 0), (tool.Position, tool.Rotation));
    }

    [Fact]
    public void AToolCannotBePickedUpUntilItHasTakenItsRestPosition()
    {
        var drag = tool.Add(new Draggable());
        tool.Add(new ToolParentCollider { colliderTool = tool.Require<Collider>() });
        tool.MoveTo(Vector2.One, 0.7f);
        // The tool has been at rest for about 0.2 s here and is still refused. After the release
        // and another 0.2 s it can be taken.
        Pass(0.9f);
        Press(Vector2.One);
        Assert.False(drag.isDragging);
        Release();

        Pass(0.2f);
        Press(Vector2.One);
        Move(new(-2, 0));
        AssertNear(new(-2, 0), tool.Position);
        Release();
        // The tool returns to (1, 1), where its entrance ended, and not to the origin where it was
        // created.
        AssertNear(Vector2.One, tool.Position);
    }

    [Fact]
    public void ADraggableThatIsLockedInMidDragStaysUntilItIsPressedAgain()
    {
        var drag = tool.Add(new Draggable());
        Press(Vector2.Zero);
        Move(new(2, 0));
        drag.canDrag = false;
        Move(new(2, 3));
        Release();
        AssertNear(new(2, 0), tool.Position);

        // The lock is still on. The new press does not take the tool along to the finger; it puts
        // the tool back where it first stood.
        Press(new(2, 0));
        Move(new(1, 1));
        AssertNear(Vector2.Zero, tool.Position);
    }

    [Fact]
    public void APaintDragEasesAfterTheFingerAndErasesOnlyWhileItIsHeld()
    {
        var (drag, layer) = Painter();
        Press(new(0.3f, 0));
        Assert.Equal((true, 105), (layer.InputEnabled, tool.Order));

        // The press was 0.3 from the tool's centre and that offset is kept, so the target is x =
        // 1. Each step covers a tenth of what is left: 0.1, then 0.1 + 0.09 = 0.19.
        Move(new(1.3f, 0), steps: 2);
        AssertNear(new(0.19f, 0), tool.Position);
        Move(new(9, 0), steps: 120);
        AssertNear(new(2.8125f, 0), tool.Position);

        Release();
        Assert.Equal((false, 100, Vector2.Zero), (layer.InputEnabled, tool.Order, tool.Position));
        Assert.False(drag.waterAnim!.IsActive);
    }

    [Fact]
    public void APaintDragThatIsLockedInMidDragStaysButStillReportsTheRelease()
    {
        var (drag, _) = Painter();
        var releases = 0;
        drag.ActionUpEvent += () => releases++;
        Press(Vector2.Zero);
        Move(new(1, 0));
        drag.is_dragable = false;
        Move(new(2, 2), steps: 5);
        Release();
        // One step of easing towards x = 1 was made before the lock, hence 0.1. The release must
        // still run, or the water and the raised drawing order would stay on.
        AssertNear(new(0.1f, 0), tool.Position);
        Assert.Equal((1, 100, false), (releases, tool.Order, drag.waterAnim!.IsActive));
    }

    [Fact]
    public void ARefusedPressDoesNotBecomeADragWhenThePaintDragIsFreed()
    {
        var (drag, layer) = Painter();
        drag.offForMoment();
        Press(Vector2.Zero);
        // The 90 steps outlast the pause, so dragging is allowed again while the finger is still
        // down. The refused press must not turn into a drag then.
        Move(new(2, 0), steps: 90);
        Assert.Equal((true, false, Vector2.Zero), (drag.is_dragable, layer.InputEnabled, tool.Position));
    }

    [Fact]
    public void TheDragLoopPlaysOnlyWhileTheToolMovesAndNotDuringItsEntrance()
    {
        AddMainSounds();
        tool.Add(new ToolDragAudioPlayer { dragLoopSound = A });
        tool.MoveTo(new(2, 0), 1.5f, Ease.Linear);
        // The tool is moving at 0.9 s, yet it is silent as this counts as its entrance; at 1.4 s
        // the same movement is heard.
        Pass(0.9f);
        Assert.DoesNotContain(A, Playing);
        Pass(0.5f);
        Assert.Contains(A, Playing);

        // At 0.05 units a second this movement is too slow to count, whereas the one after it runs
        // at 2 units a second and is heard.
        tool.MoveBy(new(0.05f, 0), 1, Ease.Linear).Delay(0.2f);
        Pass(0.6f);
        Assert.DoesNotContain(A, Playing);

        tool.MoveBy(new(-2, 0), 1, Ease.Linear);
        Pass(0.3f);
        Assert.Contains(A, Playing);
        // No step follows, so hiding the tool must stop the loop at once.
        tool.Hide();
        Assert.DoesNotContain(A, Playing);
    }

    (PaintDrag, ScratchSurface) Painter()
    {
        var layer = new Node("layer").Add(new ScratchSurface(shapes["bands"]) { Tip = tool });
        return (tool.Add(new PaintDrag { _scratchSurface = layer, waterAnim = new Node("jet").Hide() }), layer);
    }

    void Press(Vector2 at)
    {
        // A step goes before the press so that components just added or changed have run once
        // before they meet the pointer.
        Step();
        World.Pointer.Press(Player.ToScreen(at));
        Step();
    }

    void Move(Vector2 to, int steps = 1)
    {
        World.Pointer.Move(Player.ToScreen(to));
        Step(steps);
    }

    void Release()
    {
        World.Pointer.Release(Pointer.Position);
        Step();
    }
}
