namespace Spruce.Engine;

/// <summary>The named drawing layers, from back to front.</summary>
public static class DrawLayers
{
    public const string Back = "Back";
    public const string Default = "Default";
    public const string Front = "Front";
    public const string Overlay = "Overlay";

    /// <summary>The order in which nodes are drawn.</summary>
    public static readonly IComparer<Node> BackToFront = Comparer<Node>.Create((a, b) =>
        Depth(a) != Depth(b) ? Depth(a).CompareTo(Depth(b)) : TreePath(a).AsSpan().SequenceCompareTo(TreePath(b)));

    /// <summary>Layer and order as one number.</summary>
    public static int Depth(Node node) => node.Order + 65536 * node.DrawLayer switch
    {
        Back => -1,
        Default => 0,
        Front => 1,
        Overlay => 2,
        var unknown => throw new InvalidOperationException($"{node} is on the unknown layer \"{unknown}\"."),
    };

    static int[] TreePath(Node? node) =>
        node == null ? [] : [.. TreePath(node.Parent), (node.Parent?.Children ?? World.Current.Roots).TakeWhile(sibling => sibling != node).Count()];
}
