namespace Spruce.Game;

/// <summary>A brush that is heard only over the work area. No step of the level uses it.</summary>
public sealed class PiecesBrush_Rug : SweepingTool
{
    /// <summary>Gets "Clear" when the brush is picked up and "Idle" when it is let go.</summary>
    public required Animator _animator;

    public required AudioClip AudioClip;

    public PiecesBrush_Rug() => canReturnToCenter = false;

    public ScratchSurface? cardManager1 => cardManager;

    protected override bool Buzzes => false;
    protected override bool SoundsWhenDropped => false;

    protected override void OnLetGo()
    {
        base.OnLetGo();
        Sounds.PlayClip(pickClip);
    }

    protected override void SetWorking(bool working)
    {
        base.SetWorking(working);
        _animator.SetTrigger(working ? "Clear" : "Idle");
    }

    protected override void SetOverWorkArea(bool isOver)
    {
        base.SetOverWorkArea(isOver);
        SetLoop(AudioClip, isOver);
    }
}
