namespace Spruce.Engine;

/// <summary>How opaque a sprite is, a byte a cell, top row first.</summary>
public sealed record Coverage(int Columns, int Rows, byte[] Opacity);

/// <summary>A picture cut from a sheet. It knows, in world units, where it was drawn.</summary>
public sealed class Sprite
{
    readonly Lazy<Coverage?> coverage;

    internal Sprite(Sheet sheet, string name, Rect bounds, float border, Markers markers, Func<Coverage?> readCoverage)
    {
        (Sheet, Name, Bounds, Border, Markers) = (sheet, name, bounds, border, markers);
        Position = markers.HasPoint("pivot") ? markers.Point("pivot") : bounds.Centre;
        coverage = new Lazy<Coverage?>(readCoverage);
    }

    public Sheet Sheet { get; }
    public string Name { get; }
    public Markers Markers { get; }

    /// <summary>Where the pivot was drawn: a node here shows the sprite in its place.</summary>
    public Vector2 Position { get; }

    public Rect Bounds { get; }

    /// <summary>Measured from the pivot.</summary>
    public Rect LocalBounds => Bounds.Moved(-Position);

    public Vector2 PixelSize => Bounds.Size * Screen.PixelsPerUnit;

    /// <summary>The pixels at each edge that an interface image does not stretch.</summary>
    public float Border { get; }

    /// <summary>Only for layers marked to be scratched.</summary>
    public Coverage? Coverage => coverage.Value;

    public Vector2 Point(string name) => Markers.Point(name);

    public Vector2 LocalPoint(string name) => Markers.Point(name) - Position;

    public Rect Box(string name) => Markers.Box(name);

    public Rect LocalBox(string name) => Markers.Box(name).Moved(-Position);

    public override string ToString() => $"{Sheet.Name}/{Name}";
}
