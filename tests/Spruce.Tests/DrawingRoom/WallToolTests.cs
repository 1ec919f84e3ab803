/*
 * Drives the roller and the scrubber one step at a time, with two scratch surfaces and a pointer
 * but no level around them. The roller is tested through real drags for its sound, and by direct
 * calls for its seam. The scrubber gets its contacts by direct calls too, so each call's effect on
 * a blob can be checked exactly. Both tools are added to the node that the constructor gave a drag
 * controller.
 */
namespace Spruce.Tests;

/// <summary>The two tools of the wall that do more than rub: the roller's sound and seam, and the scrubber's blobs of paint.</summary>
public sealed class WallToolTests : AudioTest, IClassFixture<TestShapes>
{
    readonly Node node;
    readonly DragController drag;
    readonly ScratchSurface first, second;

    public WallToolTests(TestShapes shapes)
    {
        node = new Node("tool");
        drag = node.Add(new DragController());
        (first, second) = (Surface(shapes), Surface(shapes));
        ToolSounds.AddTo(new Node("scene"));
        Tool.pickClip = A;
    }

    [Fact]
    public void TheRollerSoundsOnlyWhileItRollsFasterThanItsLeastSpeedAndAgainAfterEachPickUp()
    {
        var roller = node.Add(new PaintRoller_Wall { _dragController = drag, _anim = new Node("seam", node), minY = 0, maxY = 1, animationSpeed = 1, minSpeed = 3 });
        roller.Init(first, second, A, B);
        Step();
        World.Pointer.Press(Player.ToScreen(Vector2.Zero));
        Step();

        // A move of 0.04 in one step is slower than minSpeed, 3, and one of 0.3 is faster.
        // Standing still stops the loop at once.
        MoveBy(new(0.04f, 0));
        Assert.Empty(World.Audio.Looping);
        MoveBy(new(0.3f, 0));
        Assert.Equal([B], World.Audio.Looping);
        MoveBy(Vector2.Zero);
        Assert.Empty(World.Audio.Looping);
        MoveBy(new(0.3f, 0));
        World.Pointer.Release(Player.ToScreen(node.Position));
        Step();
        Assert.Equal((false, false), (first.InputEnabled, second.InputEnabled));
        Assert.Empty(World.Audio.Looping);

        Pass(0.4f);
        World.Pointer.Press(Player.ToScreen(node.Position));
        Step();
        // An upward move sounds as well as a sideways one, and the new pick-up starts the loop
        // again.
        MoveBy(new(0, 0.3f));
        Assert.Equal([B], World.Audio.Looping);
    }

    [Fact]
    public void TheRollersSeamScrollsWithItAndWrapsAroundAtBothEnds()
    {
        var seam = new Node("seam", node);
        var roller = node.Add(new PaintRoller_Wall { _dragController = drag, _anim = seam, minY = -1, maxY = 1, animationSpeed = 1, minSpeed = 0 });
        Step();

        // Each call moves the seam by a quarter of the way.
        var speed = 0.25f / Time.Step;
        (bool Upward, float Y)[] expected = [(true, -0.5f), (true, 0), (true, 0.5f), (true, -1), (false, 1), (false, 0.5f), (false, 0), (false, -0.5f)];
        // A quarter of the way from -1 to 1 is 0.5, so the first call gives -0.5. The fourth
        // reaches the top and wraps to -1, and the first downward call wraps from there to 1. A
        // wrap lands on the opposite end itself, with no remainder carried over.
        foreach (var (upward, y) in expected)
        {
            roller.SetRollerLineAnimation(speed, upward);
            Assert.Equal(y, seam.LocalPosition.Y, 0.001f);
        }
    }

    [Fact]
    public void TheScrubberSpreadsABlobUntilItIsBigEnoughAndMovesItsColourTowardsTheEnd()
    {
        var scrubber = node.Add(new PaintScrubber_Wall { _dragController = drag, scrubbingClip = B, endColor = Color.White, coloringSpeed = 0.5f, maxSpreadScale = 1.5f });
        scrubber.Init(first);
        scrubber.isActive = true;
        var blob = new Node("blob") { Tag = "Stain", LocalScale = new(1.45f) };
        var paint = blob.Add(new SpriteRenderer(null) { Color = Color.Black });
        var contact = blob.Add(new CircleCollider(0.2f));
        Step();
        scrubber.OnContactStay(contact);
        // The scrubber is active but not held, so contact alone changes nothing.
        Assert.Equal(1.45f, blob.LocalScale.X);

        World.Pointer.Press(Player.ToScreen(Vector2.Zero));
        Step(2);
        scrubber.OnContactStay(contact);
        // At 1.45 the blob is below 1.5 and grows by 0.1; its colour goes half of the way to
        // white, 0 to 0.5. At 1.55 it no longer grows: the colour goes half of the rest, to 0.75,
        // and the contact is switched off.
        Assert.Equal((1.55f, 0.5f, true), (blob.LocalScale.X, paint.Color.R, contact.Enabled), new Approximately());
        scrubber.OnContactStay(contact);
        Assert.Equal((1.55f, 0.75f, false), (blob.LocalScale.X, paint.Color.R, contact.Enabled), new Approximately());
    }

    static ScratchSurface Surface(TestShapes shapes) => new Node("layer").Add(new ScratchSurface(shapes.Sheet["bands"]));

    /// <summary>One step of dragging.</summary>
    void MoveBy(Vector2 step)
    {
        World.Pointer.Move(Player.ToScreen(node.Position + step));
        Step();
    }

    sealed class Approximately : IEqualityComparer<(float, float, bool)>
    {
        public bool Equals((float, float, bool) x, (float, float, bool) y) => Math.Abs(x.Item1 - y.Item1) < 0.001f && Math.Abs(x.Item2 - y.Item2) < 0.001f && x.Item3 == y.Item3;

        /// <summary>
        /// One hash for all values keeps it consistent with an Equals that allows a tolerance.
        /// </summary>
        public int GetHashCode((float, float, bool) obj) => 0;
    }
}
