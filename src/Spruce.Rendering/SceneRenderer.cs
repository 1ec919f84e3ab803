/*
 * Draws a frame in two passes. Gather walks the world's nodes and sorts renderers, cameras and
 * canvases into lists; then each camera draws the items on its layers, and the screen canvases go
 * on top. A canvas is listed as one item, and its subtree is drawn in tree order by DrawTree.
 * Painter does the drawing and owns the caches, which last from frame to frame.
 */
namespace Spruce.Rendering;

/// <summary>Draws a world onto any Skia canvas. Make, use and dispose it on the drawing thread.</summary>
/// <param name="gpu">The context behind the canvas, if there is one: pictures then live only as its textures.</param>
public sealed class SceneRenderer(GRContext? gpu = null) : IDisposable
{
    readonly Painter painter = new(new SpriteCache(gpu));
    readonly List<Item> items = [];
    readonly List<Item> cameras = [];
    readonly List<Item> canvases = [];

    /// <summary>The largest 9:16 rectangle in the middle of a surface.</summary>
    public static SKRect Fit(int width, int height)
    {
        var scale = Math.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        // The smaller ratio fits both sides. Rounding the size and flooring the corner keeps the
        // viewport on whole pixels.
        var (w, h) = (MathF.Round(Screen.Width * scale), MathF.Round(Screen.Height * scale));
        return SKRect.Create(MathF.Floor((width - w) / 2), MathF.Floor((height - h) / 2), w, h);
    }

    /// <summary>Draws the logical screen into <paramref name="viewport"/>, in device pixels, and nothing outside it.</summary>
    public void Draw(SKCanvas canvas, World world, SKRect viewport)
    {
        painter.Begin(canvas, world.Sheets, viewport.Height / Screen.Height);
        Gather(world);
        // Logical y points up: 0 lands on the viewport's bottom, and the full screen height on its
        // top.
        var screen = Matrix3x2.CreateScale(viewport.Width / Screen.Width, -viewport.Height / Screen.Height)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);

        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Clear(Painter.ToSkia(Camera.Main?.Background ?? Color.Black));
        // Cameras run in order of depth, so a later one paints over an earlier one.
        foreach (var camera in cameras)
            DrawView((Camera)camera.Component, screen);
        foreach (var overlay in canvases)
            DrawTree(overlay.Component.Node, screen, 1);
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => painter.Dispose();

    void Gather(World world)
    {
        items.Clear();
        cameras.Clear();
        canvases.Clear();
        for (var i = 0; i < world.Roots.Count; i++)
            Gather(world.Roots[i], 1);
        items.Sort(Item.Compare);
        cameras.Sort(Item.Compare);
        canvases.Sort(Item.Compare);
    }

    void Gather(Node node, float outerOpacity)
    {
        // Opacity multiplies down the tree: 0.5 inside 0.5 leaves 0.25. A node at zero ends the
        // walk, as nothing under it could show.
        var opacity = outerOpacity * node.Opacity;
        if (!node.IsActive || opacity <= 0)
            return;
        if (node.Get<Canvas>() is { } canvas)
        {
            var list = canvas.InWorld ? items : canvases;
            // The outer opacity is stored because DrawTree multiplies in the canvas node's own. A
            // stopped canvas is not listed, and its children are skipped all the same.
            if (canvas.IsRunning)
                list.Add(new Item(canvas, canvas.InWorld ? DrawLayers.Depth(node) : canvas.SortOrder, list.Count, outerOpacity));
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            // The list's length serves as the index and so records the order of the walk.
            if (node.Components[i] is Renderer { IsRunning: true } renderer)
                items.Add(new Item(renderer, DrawLayers.Depth(node), items.Count, opacity));
            else if (node.Components[i] is Camera { IsRunning: true } camera)
                cameras.Add(new Item(camera, camera.Depth, cameras.Count, 1));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], opacity);
    }

    void DrawView(Camera camera, Matrix3x2 screen)
    {
        // Read from left to right: centre on the camera, scale units to logical pixels, move to
        // the middle of the screen, then map to the device.
        var view = Matrix3x2.CreateTranslation(-camera.Node.Position) * Matrix3x2.CreateScale(camera.PixelsPerUnit)
            * Matrix3x2.CreateTranslation(Screen.Centre) * screen;
        foreach (var item in items)
        {
            // Layers is a bit mask: a value of 5, binary 101, shows layers 0 and 2.
            if ((camera.Layers >> item.Component.Node.Layer & 1) == 0)
                continue;
            if (item.Component is Renderer renderer)
                painter.Draw(renderer, view, item.Opacity);
            else
                DrawTree(item.Component.Node, view, item.Opacity);
        }
    }

    /// <summary>
    /// Parents are painted before their children, and earlier siblings before later ones. Depth is
    /// not consulted here, nor are layers below the canvas.
    /// </summary>
    void DrawTree(Node node, Matrix3x2 view, float opacity)
    {
        opacity *= node.Opacity;
        if (!node.IsActive || opacity <= 0)
            return;
        InterfaceElement? clip = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Renderer { IsRunning: true } renderer)
                continue;
            painter.Draw(renderer, view, opacity);
            // If several elements on the node clip, the last one counts. The clip is pushed after
            // this loop, so it binds the children and not the node's own renderers.
            clip = renderer is InterfaceElement { ClipsChildren: true } element ? element : clip;
        }

        if (clip != null)
            painter.PushClip(node, clip.Rect, view);
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], view, opacity);
        if (clip != null)
            painter.PopClip();
    }

    readonly record struct Item(Component Component, int Depth, int Index, float Opacity)
    {
        /// <summary>
        /// List.Sort is not stable, so the index settles equal depths; without it, overlapping
        /// items could swap places between frames.
        /// </summary>
        public static readonly Comparison<Item> Compare = (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Index - b.Index;
    }
}
