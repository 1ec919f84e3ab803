/*
 * Renders small scenes into a bitmap and compares single pixels with the expected colours. A test
 * builds nodes through Show for world sprites or Place for interface elements, then AssertPixels
 * draws the scene and probes it, so changes between two probes need no step. The sprites come from
 * a TestShapes fixture that the tests of the class share, while renderer and target are made anew
 * for each test. The last test measures memory use instead of pixels.
 */
using SkiaSharp;
using Spruce.Rendering;

namespace Spruce.Tests;

public sealed class DrawingTests(TestShapes shapes) : WorldTest, IClassFixture<TestShapes>, IDisposable
{
    /// <summary>
    /// The target is a quarter of the screen's width and height, which leaves fewer pixels to draw.
    /// </summary>
    const int Shrink = 4;
    const int Black = 0, White = 0xffffff, Red = 0xff0000, Blue = 0x0000ff;

    readonly SceneRenderer renderer = new();
    readonly SKSurface target = SKSurface.Create(new SKImageInfo(Screen.Width / Shrink, Screen.Height / Shrink));

    /// <summary>
    /// Listing IDisposable again on the class makes xUnit's call through the interface arrive here.
    /// The explicit method cannot be called by its simple name, so Dispose() below is the inherited
    /// one and not a recursion.
    /// </summary>
    void IDisposable.Dispose()
    {
        renderer.Dispose();
        target.Dispose();
        Dispose();
    }

    [Fact]
    public void LayersGoBeforeOrdersAndOrdersBeforeTheTree()
    {
        var (first, second) = (Show("white", Red).Node, Show("blue").Node);
        // With equal layer and order, the node made later lies on top.
        AssertPixels((0, 0, Blue));
        first.Order = 9;
        AssertPixels((0, 0, Red));
        // Blue still has the lower order, so only its layer can bring it to the front.
        second.DrawLayer = DrawLayers.Front;
        AssertPixels((0, 0, Blue));
    }

    [Fact]
    public void TintOpacityAndBlendMixTheirColours()
    {
        var square = Show("white", Red);
        square.Node.SetParent(new Node("parent") { Opacity = 0.5f });
        AssertPixels((0, 0, 0x800000));
        (square.Color, square.BlendSprite, square.Blend) = (Color.White, shapes.Sheet["blue"], 0.75f);
        // A quarter of white and three quarters of blue give 4040ff, and the parent's half opacity
        // over black makes that 202080.
        AssertPixels((0, 0, 0x202080));
    }

    [Fact]
    public void AGlowAddsItsLightAlsoWhenMaskedOrBlended()
    {
        Show("white", Red);
        var glow = new Node("glow").Add(new Light(shapes.Sheet["blue"]));
        AssertPixels((0, 0, Red | Blue));
        // The centre lies inside the disc, so the mask must leave the sum of red and blue as it
        // was.
        glow.InsideMask = new Node("mask").Add(new SpriteMask(shapes.Sheet["disc"]));
        AssertPixels((0, 0, Red | Blue));
        (glow.InsideMask, glow.BlendSprite, glow.Blend) = (null, glow.Sprite, 0.5f);
        AssertPixels((0, 0, Red | Blue));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMaskKeepsItsInsideOrItsOutside(bool round)
    {
        var square = Show("white");
        var mask = new Node("mask") { Position = new(1, 0) }.Add(round ? new SpriteMask(shapes.Sheet["disc"]) : new SpriteMask(square.Sprite!.LocalBounds));
        square.InsideMask = mask;
        // The mask is centred on x = 1, so it covers the right half of the square. The point (0.1,
        // 0.9) is within the rectangle but 1.27 from the centre of the disc, which tells the two
        // shapes apart.
        AssertPixels((0.5f, 0, White), (-0.5f, 0, Black), (0.1f, 0.9f, round ? Black : White));
        (square.InsideMask, square.OutsideMask) = (null, mask);
        AssertPixels((0.5f, 0, Black), (-0.5f, 0, White), (0.1f, 0.9f, round ? White : Black));
        // A disabled mask no longer cuts anything out.
        mask.Enabled = false;
        AssertPixels((0.5f, 0, White));
    }

    [Fact]
    public void AClipTurnsWithItsElement()
    {
        var clip = Place(new InterfaceElement { Size = new(800, 100), ClipsChildren = true });
        new Node("child", clip.Node).Add(new Image { Size = new(2000) });
        clip.Node.Rotation = 45;
        // The strip runs along the rising diagonal and is about a quarter of a unit deep on either
        // side. The point (1, 0) is 0.71 off that diagonal, though a strip that had not turned
        // would contain it.
        AssertPixels((1, 1, White), (1, -1, Black), (1, 0, Black));
    }

    [Theory]
    [InlineData(FillDirection.Right, -0.8f, 0.8f, 0.2f, -0.8f)]
    [InlineData(FillDirection.Up, 0.8f, -0.8f, -0.8f, 0.2f)]
    [InlineData(FillDirection.Clockwise, 0.9f, 0.9f, -0.5f, 0.5f)]
    public void AFillGrowsInItsDirection(FillDirection direction, float x, float y, float emptyX, float emptyY)
    {
        // A quarter is a strip at the left, a strip at the bottom or the upper right corner,
        // depending on the direction.
        Place(new Image(shapes.Sheet["white"]) { FillAmount = 0.25f, FillDirection = direction });
        AssertPixels((x, y, White), (emptyX, emptyY, Black));
    }

    [Fact]
    public void ANineSliceKeepsTheWidthOfItsBorder()
    {
        Place(new Image(shapes.Sheet["frame"]) { Size = new(768, 384) });
        // The image reaches 2 units sideways and 1 up from the centre. Points just inside those
        // edges must show the red border, and the one further in the blue middle.
        AssertPixels((1.96f, 0, Red), (0, 0.96f, Red), (1.4f, 0.6f, Blue), (2.05f, 0, Black));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScratchedLayerChangesWhereTheBrushHasBeen(bool reveals)
    {
        var tip = new Node("tip") { Position = new(0.5f, 0.75f) };
        new Node("layer").Add(new ScratchSurface(shapes.Sheet["bands"]) { Tip = tip, BrushRadius = 0.3f, InputEnabled = true, Reveals = reveals });
        // Rubbing uncovers the picture in one mode and wipes it away in the other, so a spot shows
        // its colour when its being rubbed agrees with the mode.
        int Shown(bool rubbed, int colour) => rubbed == reveals ? colour : Black;
        Step();
        AssertPixels((0.5f, 0.75f, Shown(true, Red)), (-0.5f, 0.75f, Shown(false, Red)), (0.5f, -0.75f, Shown(false, Blue)), (-0.5f, 0, Black));
        // The second band is rubbed after the first draw, so the change has to reach a surface
        // that has already been rendered.
        tip.Position = new(0.5f, -0.75f);
        Step();
        AssertPixels((0.5f, -0.75f, Shown(true, Blue)));
    }

    [Fact]
    public void ALineRunsThroughWorldPointsInsideItsOutline()
    {
        // The node's position must not shift the points: the line stays at y = 1 and does not move
        // to 3. Its white half-width is 0.1, and the outline goes on to 0.3.
        new Node("line") { Position = new(2, 2) }.Add(new LineRenderer { Points = { new(0, 1), new(2, 1) }, Width = 0.2f, OutlineWidth = 0.2f, OutlineColor = Color.Hex(Red) });
        AssertPixels((1, 1, White), (1, 1.2f, Red), (1, -1, Black));
    }

    [Fact]
    public void TextWrapsToItsWidthInsideItsOutline()
    {
        var label = Place(new Label("I I") { FontSize = 384, LineSpacing = 1, OutlineWidth = 40, OutlineColor = Color.Hex(Red) });
        // On a single line the gap between the two letters falls on the centre.
        AssertPixels((0, 1, Black));
        // The text no longer fits into 200 pixels, so each letter gets its own line, one above the
        // centre and one below.
        label.Size = new(200);
        AssertPixels((0, 1, White), (0, -1, White), (0.3f, 1, Red));
    }

    [Fact]
    public void ALaterCameraDrawsItsOwnLayersOverTheFirst()
    {
        Show("blue").Node.Layer = 1;
        Show("white", Red);
        Camera.Main!.Layers = 1 << 0;
        new Node("far camera") { Position = new(-2, 0) }.Add(new Camera { Depth = 1, Layers = 1 << 1, Size = 10 });
        // The far camera shows the blue square at half size around x = 1. Red at the other points
        // proves that the second camera does not clear what the first has drawn.
        AssertPixels((0, 0, Red), (0.75f, 0, Blue), (1.25f, 0, Blue), (0.75f, 0.75f, Red));
    }

    [Fact]
    public void AnIdleSceneAllocatesNextToNothing()
    {
        var tool = Show("white", Red).Node;
        // Loops that never end keep the animator and the tween at work throughout the measurement.
        tool.Add(new Animator(new Clip().Rotate(tool, (0, 0f), (0.2f, 9f)).Looping()));
        tool.MoveXTo(0.1f, 0.2f).Loops(-1, LoopType.Yoyo);
        tool.Add(new CircleCollider(1));
        tool.Add(new Listener());
        new Node("dirt").Add(new ScratchSurface(shapes.Sheet["bands"]) { Tip = new Node("tip") { Position = Vector2.One }, InputEnabled = true }).Node.Add(new BoxCollider(1, 1));
        new Node("dust").Add(new ParticleSystem(new ParticleStyle { Sprites = [shapes.Sheet["frame"]], Rate = 20, Life = 0.3f }) { PlayOnEnable = true });
        Place(new Label("Drag the sponge") { OutlineWidth = 4 });
        Place(new Image(shapes.Sheet["frame"]));
        World.Audio.Mixed += _ => { };

        long BytesEach(Action action)
        {
            var before = 0L;
            // The first 60 rounds let caches, pools and compilation settle; the count starts at
            // round 0. The result is the average of the 60 rounds after that, for this thread
            // only.
            for (var i = -60; i < 60; i++)
            {
                before = i == 0 ? GC.GetAllocatedBytesForCurrentThread() : before;
                action();
            }

            return (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        }

        Assert.InRange(BytesEach(World.Step), 0, 16);
        Assert.InRange(BytesEach(Draw), 0, 16);
    }

    /// <summary>
    /// The centre of the screen is the world's origin under the default camera, so AssertPixels can
    /// probe interface elements with the same coordinates.
    /// </summary>
    static T Place<T>(T element) where T : InterfaceElement =>
        new Node("element", new Node("canvas").Add(new Canvas()).Node) { Position = Screen.Centre }.Add(element);

    SpriteRenderer Show(string sprite, int tint = White) => new Node(sprite).Add(new SpriteRenderer(shapes.Sheet[sprite]) { Color = Color.Hex(tint) });

    void Draw() => renderer.Draw(target.Canvas, World, SKRect.Create(Screen.Width / Shrink, Screen.Height / Shrink));

    /// <summary>Positions are world units under the default camera.</summary>
    void AssertPixels(params (float X, float Y, int Rgb)[] probes)
    {
        Draw();
        using var pixels = target.PeekPixels();
        foreach (var (x, y, rgb) in probes)
        {
            // World y points up and bitmap y down. Negating y is enough because the default camera
            // is centred on zero.
            var at = Screen.FromWorld(new(x, -y)) / Shrink;
            var (seen, wanted) = (pixels.GetPixelColor((int)at.X, (int)at.Y), new SKColor((uint)rgb));
            // The tolerance is summed over the three channels and absorbs rounding, such as 7f in
            // place of 80.
            var difference = Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue);
            Assert.True(difference <= 6, $"({x}, {y}) is #{(uint)seen & White:x6}, not #{rgb:x6}.");
        }
    }

    /// <summary>
    /// Gives the overlap of the tool and the dirt a listener, so that reporting contacts is part of
    /// the measured step.
    /// </summary>
    sealed class Listener : Behaviour, IContactListener;
}
