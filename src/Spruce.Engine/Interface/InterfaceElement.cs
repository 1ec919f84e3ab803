namespace Spruce.Engine;

/// <summary>A rectangle of the interface. This plain kind draws nothing: it is a place, a clip or an area to press.</summary>
public class InterfaceElement : Renderer
{
    public Vector2 Size { get; set; }

    /// <summary>Where in the rectangle the node is, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Keeps presses from what lies behind. An element whose node listens for presses always does.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Cuts the node's children to the rectangle, turned as it is.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>In the node's own space.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Vector2 ScreenCentre => Node.GetInParent<Canvas>()?.ToScreen(Node.ToWorld(Rect.Centre)) ?? Node.ToWorld(Rect.Centre);

    /// <param name="point">In the space of <see cref="Node.Position"/>.</param>
    /// <param name="margin">How far outside still counts.</param>
    public bool Contains(Vector2 point, float margin = 0) => Node.LocalToWorld.GetDeterminant() != 0 && Rect.Grown(margin).Contains(Node.ToLocal(point));
}

public enum FillDirection { Right, Up, Clockwise }

/// <summary>A sprite stretched over the rectangle (nine-sliced, if it has a border); without a sprite, a plain colour.</summary>
public sealed class Image : InterfaceElement
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle rather than stretch it.</summary>
    public bool PreserveAspect { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;
    public FillDirection FillDirection { get; set; }

    public void SetNativeSize() => Size = Sprite?.PixelSize ?? Size;
}

public enum TextAlign { Left, Centre, Right }

/// <summary>Text, wrapped to the rectangle's width if it has one, and centred on its height.</summary>
public sealed class Label(string text = "") : InterfaceElement
{
    public string Text { get; set; } = text;
    public float FontSize { get; set; } = 48;
    public bool Bold { get; set; } = true;
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Starts at the top edge instead, so that text being typed does not shift.</summary>
    public bool FromTop { get; set; }

    public float LineSpacing { get; set; } = 1.25f;
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }
}
