namespace Spruce.Scenes;

/// <summary>What every scene starts from: a camera, a root for its world, a canvas for its interface, and a game manager.</summary>
public sealed class Stage
{
    public Stage()
    {
        Camera = new Node("camera").Add(new Camera { Background = Palette.Ink });
        Root = new Node("world");
        Root.Add(new GameManager());
        Interface = NewCanvas("interface", CanvasOrder.Scene);
    }

    public Camera Camera { get; }
    public Node Root { get; }
    public Node Interface { get; }

    public static Node NewCanvas(string name, int sortOrder, Node? parent = null)
    {
        var node = new Node(name, parent);
        node.Add(new MultiRez { canvasObj = node.Add(new Canvas { SortOrder = sortOrder }) });
        return node;
    }
}

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;

    /// <summary>The head-up display and the home icons: under the curtain, so that they cannot be used once a scene is being left.</summary>
    public const int Controls = 5;

    public const int ScreenFade = 10;
    public const int Overlay = 20;
    public const int Advertisements = 30;
    public const int Notices = 40;
}
