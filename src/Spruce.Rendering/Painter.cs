/*
 * Turns one renderer at a time into Skia calls. Begin must come first in a frame, since it sets
 * the canvas and brings the caches up to date. Draw then works out opacity and masks, and
 * DrawUnmasked enters the node's space and picks the drawing method by type. The paints are shared
 * and changed before each use, so their state matters from one call to the next.
 */
namespace Spruce.Rendering;

/// <summary>Draws single renderers. Each is drawn in its node's space with y turned down, as Skia has it.</summary>
sealed partial class Painter(SpriteCache sprites) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    const int MostTints = 512;
    static readonly Matrix3x2 TurnDown = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint paint = new();
    readonly SKPaint maskPaint = new();
    readonly SKPaint additiveLayer = new() { BlendMode = SKBlendMode.Plus };
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly ScratchTextures scratches = new();
    readonly TextLayouts texts = new();
    /// <summary>
    /// Mirrors the filter now on the paint, white meaning none. Set the paint's filter elsewhere
    /// and Tinted would skip a change it needs.
    /// </summary>
    SKColor currentTint = SKColors.White;
    SKCanvas canvas = null!;

    public static SKColor ToSkia(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public void Begin(SKCanvas target, SheetUse sheets, float pixelScale)
    {
        // The sprites follow the sheets before anything is drawn, so pictures fetched during the
        // frame have the right resolution.
        canvas = target;
        sprites.Follow(sheets, pixelScale);
        scratches.DropUnused();
        texts.DropUnused();
    }

    public void Draw(Renderer renderer, Matrix3x2 view, float opacity)
    {
        var color = renderer.Color with { A = Maths.Clamp01(renderer.Alpha) * opacity };
        var inside = renderer.InsideMask;
        var outside = renderer.OutsideMask is { IsRunning: true } running ? running : null;
        // A stopped inside mask hides the renderer, while a stopped outside mask is simply
        // ignored.
        if (color.A <= 0 || inside is { IsRunning: false })
            return;
        if (inside == null && outside == null)
        {
            DrawUnmasked(renderer, view, color);
            return;
        }

        var saved = canvas.Save();
        // The area is clipped even when the mask has a sprite: Cut touches just the pixels under
        // the mask's picture, so whatever lay beyond it would otherwise survive.
        if (inside != null)
            Clip(inside.Node, inside.Area, view, SKClipOperation.Intersect);
        // A mask without a sprite cuts out its whole area; one with a sprite is left to Cut, which
        // follows its alpha.
        if (outside is { Sprite: null })
            Clip(outside.Node, outside.Area, view, SKClipOperation.Difference);
        if (inside?.Sprite != null || outside?.Sprite != null)
        {
            // The layer is only as large as the clip.
            if (renderer is SpriteRenderer { Sprite: { } sprite })
                Clip(renderer.Node, sprite.LocalBounds, view, SKClipOperation.Intersect);
            // The masks must erase from this renderer alone, not from what is already on the
            // canvas. An additive renderer is added when the layer is merged.
            canvas.SaveLayer(renderer.Additive ? additiveLayer : null);
        }

        DrawUnmasked(renderer, view, color);
        // DstIn keeps the layer where the mask is opaque, DstOut where it is clear, so both must
        // follow the drawing.
        Cut(inside, SKBlendMode.DstIn, view);
        Cut(outside, SKBlendMode.DstOut, view);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Leaves the canvas saved; each call needs its own PopClip.
    /// </summary>
    public void PushClip(Node node, Rect rect, Matrix3x2 view)
    {
        canvas.Save();
        Clip(node, rect, view, SKClipOperation.Intersect);
    }

    public void PopClip() => canvas.Restore();

    public void Dispose()
    {
        IDisposable[] owned = [sprites, scratches, texts, paint, maskPaint, additiveLayer, shapePaint, .. tints.Values];
        owned.ForEach(resource => resource.Dispose());
    }

    /// <summary>
    /// The half rounds to the nearest step: 0.5 becomes 128 rather than 127.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    /// <summary>
    /// Turning y down swaps the edges: heights 1 to 3 become a top of -3 and a bottom of -1.
    /// </summary>
    static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    void DrawUnmasked(Renderer renderer, Matrix3x2 view, Color color)
    {
        paint.BlendMode = shapePaint.BlendMode = renderer.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        Enter(renderer.Node.LocalToWorld * view);
        switch (renderer)
        {
            case ScratchSurface surface: DrawScratched(surface, color); break;
            // Must stand before the plain sprite case, which also matches a blended renderer.
            case SpriteRenderer { Sprite: { } first, BlendSprite: { } second, Blend: > 0 } blended: DrawBlend(first, second, blended.Blend, color); break;
            case SpriteRenderer { Sprite: { } sprite }: DrawSprite(sprite, sprite.LocalBounds, color); break;
            case ParticleSystem particles: DrawParticles(particles, view, color); break;
            case LineRenderer line: DrawLine(line, view, color); break;
            case Image image: DrawImage(image, color); break;
            case Label label: DrawLabel(label, color); break;
        }
    }

    void Enter(Matrix3x2 localToDevice)
    {
        var m = TurnDown * localToDevice;
        // Replaces the canvas matrix rather than adding to it. System.Numerics multiplies row
        // vectors and Skia column vectors, so the elements are passed transposed.
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

        // Sprites are trimmed close, so the edge of a turned one would show as stairs. Upright ones stay crisp, and meet without seams.
        paint.IsAntialias = m.M12 != 0;
    }

    void Clip(Node node, Rect rect, Matrix3x2 view, SKClipOperation operation)
    {
        Enter(node.LocalToWorld * view);
        // The clip stays fixed in device pixels, so later calls to Enter do not move it.
        canvas.ClipRect(ToSkia(rect), operation, antialias: node.Rotation != 0);
    }

    void Cut(SpriteMask? mask, SKBlendMode mode, Matrix3x2 view)
    {
        if (mask?.Sprite == null)
            return;
        Enter(mask.Node.LocalToWorld * view);
        maskPaint.BlendMode = mode;
        canvas.DrawImage(sprites[mask.Sprite], ToSkia(mask.Area), Smooth, maskPaint);
    }

    /// <summary>
    /// Opacity goes into the paint's alpha and colour into a filter, so fading a sprite does not
    /// make new filters.
    /// </summary>
    SKPaint Tinted(Color color)
    {
        paint.Color = SKColors.White.WithAlpha(ToByte(color.A));
        var tint = ToSkia(color with { A = 1 });
        if (tint != currentTint)
            paint.ColorFilter = (currentTint = tint) == SKColors.White ? null : Filter(tint);
        return paint;
    }

    SKColorFilter Filter(SKColor tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count >= MostTints)
        {
            // Once 512 tints are held the whole set is dropped, which bounds it for colours that
            // change constantly. Tinted replaces the paint's filter straight after.
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }

        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
