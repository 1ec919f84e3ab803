namespace Spruce.Game;

/// <summary>A steam cleaner. It stays where it is let go, and steams for as long as it lies on the sofa, held or not.</summary>
public sealed class Sofa_MudRemover : SweepingTool
{
    public required Collider _collider;
    public required AudioClip audioClip;

    public Sofa_MudRemover() => canReturnToCenter = false;

    public ScratchSurface? cardManager1 => cardManager;

    protected override AudioClip WorkingClip => audioClip;
    protected override bool SoundsWhenDropped => false;

    public override void Disable()
    {
        base.Disable();
        _collider.Enabled = false;
    }
}
