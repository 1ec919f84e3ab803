namespace Spruce.Engine;

/// <summary>
/// The root of a tree of interface elements, which are measured in screen pixels and drawn in tree order.
/// Canvases lie over the whole world, unless they are <see cref="InWorld"/>.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher lies on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>Drawn by the cameras, at its node's layer and order. Scale the node down to make pixels of its units.</summary>
    public bool InWorld { get; init; }

    /// <summary>Whether the canvas would follow the width (0) or the height (1) of a screen of another shape. The logical screen has only one.</summary>
    public float WidthOrHeightMatch { get; set; }

    /// <summary>The top-most element that takes input at a screen position.</summary>
    public static InterfaceElement? ElementAt(Vector2 screen)
    {
        InterfaceElement? top = null;
        Canvas? topCanvas = null;
        var canvases = World.Current.Canvases;
        canvases.Compact();
        foreach (var canvas in canvases.Slots)
        {
            if (Hit(canvas!.Node, canvas.FromScreen(screen)) is { } element && (topCanvas == null || canvas.LiesOver(topCanvas)))
                (top, topCanvas) = (element, canvas);
        }

        return top;
    }

    long Rank => InWorld ? (long)int.MinValue + DrawLayers.Depth(Node) : SortOrder;

    /// <summary>A screen position in the space of <see cref="Node.Position"/> below this canvas.</summary>
    public Vector2 FromScreen(Vector2 screen) => InWorld && Camera.Main is { } camera ? camera.ScreenToWorld(screen) : screen;

    public Vector2 ToScreen(Vector2 position) => InWorld && Camera.Main is { } camera ? camera.WorldToScreen(position) : position;

    private protected override void Join(World world) => world.Canvases.Add(this);

    private protected override void Leave(World world) => world.Canvases.Remove(this);

    bool LiesOver(Canvas other) => Rank != other.Rank ? Rank > other.Rank : DrawLayers.BackToFront.Compare(Node, other.Node) > 0;

    static InterfaceElement? Hit(Node node, Vector2 point)
    {
        if (!node.IsActive || node.Running<OpacityGroup>() is { TakesInput: false })
            return null;
        if (node.Running<InterfaceElement>() is { ClipsChildren: true } clip && !clip.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], point) is { } inner)
                return inner;
        }

        return node.Running<InterfaceElement>() is { } element && (element.BlocksInput || node.Running<IPressListener>() != null) && element.Contains(point)
            ? element
            : null;
    }
}
