namespace Spruce.Game;

/// <summary>An end whose wire is a plain line, which stays on any end that it is left on. The game does not count it.</summary>
public sealed class Wire_Chandeleir : WireEnd<Wire_Chandeleir>
{
    public required Color colorMaterial;

    /// <summary>Makes a node with a <see cref="LineRenderer"/>.</summary>
    public required Template _lineTemplate;

    /// <summary>Two linked ends share one.</summary>
    public LineRenderer? _lineRenderer { get => field.Live; private set; }

    public override void Init()
    {
        base.Init();
        if (_lineRenderer is not { Points: var points })
            return;
        while (points.Count < 2)
            points.Add(Node.Position);
    }

    public override void OnDraggingStart()
    {
        if (!isActive)
            return;
        if (_lineRenderer != null)
            DropLine();
        _lineRenderer = _lineTemplate.Spawn(Node.Position).Require<LineRenderer>();
        _lineRenderer.Color = colorMaterial;
        BeginAt(Node.Position);
    }

    public override void OnDragging(Vector2 pos)
    {
        if (!isActive || _lineRenderer is not { } line)
            return;
        ReachTo(pos);
        var under = EndAt(pos);
        if (under != hitWire)
            ResetData();
        if (under != null && under != this)
            LinkTo(under, line);
        line.Points.Clear();
        line.Points.AddRange(positions);
    }

    public override void OnDraggingEnd()
    {
        if (!isActive || isConnected || isConnectedCorrectly)
            MiniGame_Chandeleir?.CheckIfCompleted();
        else
            DropLine();
    }

    /// <summary>The two also forget each other, so that neither can later undo a link that the other has made since.</summary>
    public void ResetData()
    {
        ClearFlags();
        hitWire?.ClearFlags();
        hitWire?._lineRenderer = null;
        hitWire?.hitWire = null;
        hitWire = null;
    }

    void LinkTo(Wire_Chandeleir other, LineRenderer line)
    {
        if (other._lineRenderer != line)
            other.DropLine();
        ReachTo(other.Node.Position);
        (hitWire, other.hitWire, other._lineRenderer) = (other, this, line);
        isConnectedCorrectly = other.isConnectedCorrectly = color == other.color;
        isConnected = other.isConnected = color != other.color;
    }

    void DropLine()
    {
        ResetData();
        _lineRenderer?.Node.Destroy();
        _lineRenderer = null;
    }
}
