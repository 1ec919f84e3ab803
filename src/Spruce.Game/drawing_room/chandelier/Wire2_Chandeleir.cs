namespace Spruce.Game;

/// <summary>An end whose wire is a stretched picture with a plug. The right partner holds it for good; from anywhere else it springs back.</summary>
public sealed class Wire2_Chandeleir : WireEnd<Wire2_Chandeleir>
{
    /// <summary>The wire, drawn from its pivot to the right.</summary>
    public required SpriteRenderer _scaleOb;

    public required Node tipOb;

    /// <summary>Handed over by the game.</summary>
    public AudioClip? stretchClip, connectClip, errorClip, selectClip;

    /// <summary>A wire is being drawn out of this end.</summary>
    public bool hasLine;

    Vector2 startPosition;
    float startRotation;

    public override void Init()
    {
        base.Init();
        _scaleOb.Node.Hide();
    }

    public override void OnDraggingStart()
    {
        if (!isActive)
            return;
        if (hasLine || isConnected || hitWire != null)
            ResetStretchWire();
        hasLine = true;
        Sounds.PlayClip(selectClip);
        Sounds.PlayClip(stretchClip);
        BeginAt(startPosition);
    }

    public override void OnDragging(Vector2 pos)
    {
        if (!isActive || isConnectedCorrectly)
            return;
        var under = Physics.At(pos).FirstOrDefault()?.Node.Get<Wire2_Chandeleir>();
        ReachTo(under?.Node.Position ?? pos);
        if (under != hitWire)
        {
            Unlink();
            hitWire = under;
            if (under != null && under != this)
                LinkTo(under);
        }

        SetSprite();
    }

    public override void OnDraggingEnd()
    {
        Sounds.StopLoopClip();
        if (isConnectedCorrectly)
        {
            Report("MiniGame_Chandeleir is not assigned on drag end!");
            return;
        }

        Sounds.PlayClip(errorClip);
        ResetStretchWire();
    }

    public void ResetStretchWire()
    {
        ResetData();
        positions.Clear();
        hasLine = false;
        _scaleOb.Node.Hide();
        (tipOb.Position, tipOb.Rotation) = (startPosition, startRotation);
    }

    public void ResetData()
    {
        Log.Info("ResetData");
        Unlink();
    }

    public void SetSprite()
    {
        if (!HasBothPoints())
            return;
        tipOb.Position = positions[1];
        ScaleSprite();
    }

    public void ScaleSprite()
    {
        if (!HasBothPoints())
            return;
        var (span, body) = (positions[1] - positions[0], _scaleOb.Node);
        body.Position = positions[0];
        body.Rotation = tipOb.Rotation = span.Angle();
        body.LocalScale = body.LocalScale with { X = span.Length() * (MiniGame_Chandeleir?.multiplier ?? 1) / _scaleOb.Sprite!.Bounds.Size.X };
        body.Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (startPosition, startRotation) = (tipOb.Position, tipOb.Rotation);
    }

    void LinkTo(Wire2_Chandeleir other)
    {
        other.hitWire = this;
        isConnected = other.isConnected = true;
        Sounds.PlayClip(connectClip);
        if (color != other.color)
        {
            Log.Info($"Incorrect connection: {color} -> {other.color}");
            return;
        }

        Log.Info($"Correct connection: {color} -> {other.color}");
        Settle();
        other.Settle();
        Report("MiniGame_Chandeleir is not assigned!");
    }

    // With its collider off, neither a press nor another wire can reach it.
    void Settle() => (isConnectedCorrectly, hasLine, Node.Require<BoxCollider>().Enabled) = (true, false, false);

    void Unlink()
    {
        hitWire?.Release();
        Release();
    }

    void Release()
    {
        hitWire = null;
        ClearFlags();
        Node.Require<BoxCollider>().Enabled = true;
    }

    void Report(string warningWithoutGame)
    {
        if (MiniGame_Chandeleir is { } game)
            game.CheckIfCompleted();
        else
            Log.Warning(warningWithoutGame);
    }

    bool HasBothPoints()
    {
        if (positions.Count < 2)
            Log.Warning($"{Node.Name}: positions list is null or does not have enough points.");
        return positions.Count >= 2;
    }
}
