namespace Spruce.Engine;

public enum ScratchMode { Erase, Restore }

/// <summary>A layer that a soft brush rubs away along the path of a tool's tip.</summary>
public sealed class ScratchSurface : SpriteRenderer, ISimulated
{
    /// <summary>Fainter parts of the layer do not count towards <see cref="Progress"/>.</summary>
    const byte Visible = 24;

    /// <summary>The outer share of the brush over which it fades.</summary>
    const float Softness = 0.3f;

    readonly Coverage coverage;
    readonly Rect area;
    readonly byte[] rubbed;
    readonly long goal;
    long done;
    Vector2? lastTip;

    public ScratchSurface(Sprite layer) : base(layer)
    {
        coverage = layer.Coverage ?? throw new ArgumentException($"{layer} needs data-scratch to be rubbed away.");
        area = layer.LocalBounds;
        rubbed = new byte[coverage.Opacity.Length];
        goal = Math.Max(1, coverage.Opacity.Count(opacity => opacity >= Visible)) * 255L;
    }

    /// <summary>Where the brush is.</summary>
    public Node? Tip { get; set => (field, lastTip) = (value, value == field ? lastTip : null); }

    public bool InputEnabled { get; set { field = value; lastTip = value ? lastTip : null; } }
    public ScratchMode Mode { get; set; }

    /// <summary>In the layer's own units.</summary>
    public float BrushRadius { get; set; } = 0.6f;

    public Vector2 BrushScale { get; set; } = Vector2.One;

    /// <summary>Turns the picture round: it appears where the brush has been, like paint.</summary>
    public bool Reveals { get; init; }

    /// <summary>How much of the visible layer has been rubbed, from 0 to 1.</summary>
    public float Progress => done / (float)goal;

    public int Columns => coverage.Columns;
    public int Rows => coverage.Rows;

    /// <summary>How far each cell has been rubbed, top row first.</summary>
    public ReadOnlySpan<byte> Rubbed => rubbed;

    /// <summary>Changes whenever <see cref="Rubbed"/> does.</summary>
    public int Version { get; private set; }

    public void EraseAll() => Fill(255);

    public void RestoreAll() => Fill(0);

    /// <summary>Whether a cell still has something to rub that a player can see.</summary>
    public bool IsLeft(int column, int row) => coverage.Opacity[row * Columns + column] >= Visible && rubbed[row * Columns + column] < 200;

    /// <summary>As <see cref="IsLeft"/>, for the cell nearest to a place in the world.</summary>
    public bool IsLeftAt(Vector2 place)
    {
        var share = (Node.ToLocal(place) - area.Min) / area.Size;
        return IsLeft(Math.Clamp((int)(share.X * Columns), 0, Columns - 1), Math.Clamp((int)((1 - share.Y) * Rows), 0, Rows - 1));
    }

    public Vector2 CellPosition(int column, int row) => Node.ToWorld(area.At((column + 0.5f) / Columns, 1 - (row + 0.5f) / Rows));

    private protected override void Join(World world) => world.Simulated.Add(this);

    private protected override void Leave(World world)
    {
        world.Simulated.Remove(this);
        lastTip = null;
    }

    void ISimulated.Step()
    {
        if (!InputEnabled || Tip == null)
            return;
        var local = (Node.ToLocal(Tip.Position) - area.Min) / area.Size;
        var tip = new Vector2(local.X * Columns, (1 - local.Y) * Rows);
        if (tip != lastTip)
            Stroke(lastTip ?? tip, tip);
        lastTip = tip;
    }

    void Stroke(Vector2 from, Vector2 to)
    {
        var cells = new Vector2(Columns, Rows);
        var radius = BrushRadius * BrushScale * cells / area.Size;
        var min = Vector2.Max(Vector2.Min(from, to) - radius, Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + radius, cells);
        var (a, b) = (from / radius, to / radius);
        var changed = false;
        for (var row = (int)min.Y; row < max.Y; row++)
        {
            for (var column = (int)min.X; column < max.X; column++)
            {
                var distance = (new Vector2(column + 0.5f, row + 0.5f) / radius).DistanceToSegment(a, b);
                if (distance < 1)
                    changed |= Rub(row * Columns + column, (byte)(255 * Ease.Smooth.At((1 - distance) / Softness)));
            }
        }

        if (changed)
            Version++;
    }

    bool Rub(int cell, byte strength)
    {
        var before = rubbed[cell];
        var after = rubbed[cell] = Mode == ScratchMode.Erase ? Math.Max(before, strength) : Math.Min(before, (byte)(255 - strength));
        if (coverage.Opacity[cell] >= Visible)
            done += after - before;
        return after != before;
    }

    void Fill(byte value)
    {
        Array.Fill(rubbed, value);
        done = goal / 255 * value;
        Version++;
    }
}
