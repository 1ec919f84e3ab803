namespace Spruce.Engine;

/// <summary>Something drawn at its node, in the node's layer and order.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Adds its light to what lies behind, for glows.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows only where the mask is. A mask that is switched off covers nothing.</summary>
    public SpriteMask? InsideMask { get; set; }

    /// <summary>Shows only where the mask is not.</summary>
    public SpriteMask? OutsideMask { get; set; }
}

public class SpriteRenderer(Sprite? sprite) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>A second picture, shown in place of the first as <see cref="Blend"/> goes from 0 to 1.</summary>
    public Sprite? BlendSprite { get; set; }

    public float Blend { get; set; }
}

/// <summary>A glow. At intensity 1 and above it is as bright as its picture.</summary>
public sealed class Light : SpriteRenderer
{
    public Light(Sprite glow) : base(glow) => Additive = true;

    public float Intensity
    {
        get => Alpha;
        set => Alpha = value;
    }
}

/// <summary>A stroke with round ends through points in world space.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 0.1f;
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    /// <summary>The length of a dash and of a gap; zero draws a solid line.</summary>
    public float Dash { get; set; }
}

/// <summary>A shape that renderers can be cut to. It is not drawn itself, and it moves with its node.</summary>
public sealed class SpriteMask : Component
{
    public SpriteMask(Sprite sprite) => (Sprite, Area) = (sprite, sprite.LocalBounds);

    /// <summary>A plain rectangle in the node's own space, which is much cheaper to draw with.</summary>
    public SpriteMask(Rect area) => Area = area;

    public Sprite? Sprite { get; }
    public Rect Area { get; set; }
}
