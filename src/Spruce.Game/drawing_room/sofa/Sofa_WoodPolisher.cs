namespace Spruce.Game;

/// <summary>A polisher that turns while it is dragged and stays where it is let go. No step uses it at present.</summary>
public sealed class Sofa_WoodPolisher : SweepingTool
{
    const float DegreesPerSecond = -720;

    public required Node _rendererTr;
    public required Collider _collider;

    public Sofa_WoodPolisher() => canReturnToCenter = false;

    protected override bool Buzzes => false;
    protected override bool SoundsWhenDropped => false;

    /// <summary>It is picked up as silently as it is put down.</summary>
    public override void OnDraggingStart()
    {
        if (isActive)
            OnPickedUp();
    }

    public override void Disable()
    {
        base.Disable();
        _collider.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (IsInHand)
            _rendererTr.LocalRotation += DegreesPerSecond * Time.Delta;
    }
}
