/*
 * Stretches a wire picture from a fixed start to the finger, and joins two ends of the same
 * colour. Drag events arrive through the listener that the base class registers: the start clears
 * an earlier wire, each move updates the link and then the picture, and the release keeps a right
 * link or resets the end. Linked ends point at each other through hitWire, so a link is made and
 * undone on both sides. The picture can be drawn once positions holds both the start and the free
 * end.
 */
using System.Diagnostics.CodeAnalysis;

namespace Spruce.Game;

/// <summary>An end whose wire is a stretched picture with a plug. The right partner holds it for good; from anywhere else it springs back.</summary>
public sealed class Wire2_Chandeleir : WireEnd<Wire2_Chandeleir>
{
    /// <summary>The wire, drawn from its pivot to the right.</summary>
    public SpriteRenderer? _scaleOb;

    public Node? tipOb;

    /// <summary>Handed over by the game.</summary>
    public AudioClip? stretchClip, connectClip, errorClip, selectClip;

    /// <summary>A wire is being drawn out of this end.</summary>
    public bool hasLine;

    /// <summary>
    /// The plug's pose on enabling, or the node's if there is no plug. Wires start here, and a
    /// reset puts the plug back here.
    /// </summary>
    Vector2 startPosition;
    float startRotation;

    static SoundManager_Jev Sounds => SoundManager_Jev.Instance;

    public override void Init()
    {
        base.Init();
        _scaleOb?.Node.Hide();
    }

    public override void OnDraggingStart()
    {
        if (!isActive)
            return;
        // Has to come before the lines below, because the reset clears hasLine and the points that
        // they set.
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
        var under = EndAt(pos);
        // Over an end, the wire snaps to that end's position instead of following the finger.
        ReachTo(under?.Node.Position ?? pos);
        if (under != hitWire)
        {
            // Runs while hitWire still names the old partner, which would otherwise stay linked.
            Unlink(under == null ? "hitWire " : "lasthitWire ");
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
        _scaleOb?.Node.Hide();
        tipOb?.Position = startPosition;
        tipOb?.Rotation = startRotation;
    }

    public void ResetData()
    {
        Log.Info("ResetData");
        Unlink("hitWire ");
    }

    public void SetSprite()
    {
        if (!CanDraw(tipOb, nameof(tipOb)))
            return;
        tipOb.Position = positions[1];
        ScaleSprite();
    }

    public void ScaleSprite()
    {
        if (!CanDraw(_scaleOb, nameof(_scaleOb)))
            return;
        var (span, body) = (positions[1] - positions[0], _scaleOb.Node);
        body.Position = positions[0];
        body.Rotation = span.Angle();
        tipOb?.Rotation = span.Angle();
        // Length over picture width: a span of (3, 4) is 5 long, so a sprite 2 wide with
        // multiplier 1 gets an X scale of 2.5.
        body.LocalScale = body.LocalScale with { X = span.Length() * (MiniGame_Chandeleir?.multiplier ?? 1) / _scaleOb.Sprite!.Bounds.Size.X };
        body.Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (startPosition, startRotation) = ((tipOb ?? Node).Position, (tipOb ?? Node).Rotation);
    }

    void LinkTo(Wire2_Chandeleir other)
    {
        other.hitWire = this;
        isConnected = other.isConnected = true;
        Sounds.PlayClip(connectClip);
        // A wrong colour still counts as connected, but its colliders stay on and the link lasts
        // until the wire moves off or is let go.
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
    void Settle()
    {
        (isConnectedCorrectly, hasLine) = (true, false);
        Node.Get<BoxCollider>()?.Enabled = false;
    }

    /// <param name="partnerLabel">What a warning calls the other end.</param>
    void Unlink(string partnerLabel)
    {
        hitWire?.Release(partnerLabel);
        Release();
    }

    /// <summary>
    /// Clears this side alone, so two ends that point at each other cannot call back and forth. It
    /// also turns on the collider that Settle turned off.
    /// </summary>
    void Release(string label = "")
    {
        hitWire = null;
        ClearFlags();
        if (Node.Get<BoxCollider>() is { } box)
            box.Enabled = true;
        else
            Log.Warning($"{label}{Node.Name}: its box collider is missing.");
    }

    void Report(string warningWithoutGame)
    {
        if (MiniGame_Chandeleir is { } game)
            game.CheckIfCompleted();
        else
            Log.Warning(warningWithoutGame);
    }

    bool CanDraw([NotNullWhen(true)] object? part, string name)
    {
        if (part == null)
            Log.Warning($"{Node.Name}: {name} is not assigned.");
        else if (positions.Count < 2)
            Log.Warning($"{Node.Name}: positions list is null or does not have enough points.");
        return part != null && positions.Count >= 2;
    }
}
