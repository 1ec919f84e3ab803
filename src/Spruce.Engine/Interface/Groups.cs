namespace Spruce.Engine;

/// <summary>The opacity and the input switch of a whole branch of the interface.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha
    {
        get => Node.Opacity;
        set => Node.Opacity = value;
    }

    public bool TakesInput { get; set; } = true;
}

/// <summary>Shows a value from 0 to 1 as the fill of an image.</summary>
public sealed class Slider(Image fill) : Component
{
    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }
}

/// <summary>Lines its node's children up in a row, centred on the node.</summary>
public sealed class RowLayout : Component
{
    /// <summary>The gap between neighbours. However negative, they only come to lie on top of one another.</summary>
    public float Spacing
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                Arrange();
        }
    }

    public void Arrange()
    {
        var items = Node.Children;
        var x = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            x += i == 0 ? 0 : Math.Max(0, (Width(items[i - 1]) + Width(items[i])) / 2 + Spacing);
            items[i].LocalPosition = items[i].LocalPosition with { X = x };
        }

        for (var i = 0; i < items.Count; i++)
            items[i].LocalPosition -= new Vector2(x / 2, 0);
    }

    protected override void OnEnable() => Arrange();

    static float Width(Node item) => item.Get<InterfaceElement>()?.Size.X ?? 0;
}
