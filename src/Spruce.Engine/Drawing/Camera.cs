namespace Spruce.Engine;

public sealed class Camera : Component
{
    /// <summary>The camera that is drawn first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            var cameras = World.Current.Cameras;
            cameras.Compact();
            foreach (var camera in cameras.Slots)
                main = main == null || camera!.Depth < main.Depth ? camera : main;
            return main;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Cameras are drawn from the least depth up, each over the last.</summary>
    public int Depth { get; init; }

    /// <summary>A bit for each <see cref="Node.Layer"/> that this camera shows.</summary>
    public int Layers { get; set; } = Physics.AllLayers;

    /// <summary>What the main camera clears the screen to.</summary>
    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => Screen.Height / (2 * Size);
    public Rect View => new(ScreenToWorld(Vector2.Zero), ScreenToWorld(Screen.Size));

    public Vector2 ScreenToWorld(Vector2 pixels) => Node.Position + (pixels - Screen.Centre) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world) => (world - Node.Position) * PixelsPerUnit + Screen.Centre;

    private protected override void Join(World world) => world.Cameras.Add(this);

    private protected override void Leave(World world) => world.Cameras.Remove(this);
}
