namespace Spruce.Game;

/// <summary>A brush that is heard only over the work area. No step of the level uses it.</summary>
public sealed class PiecesBrush_Rug : SweepingTool
{
    /// <summary>Gets "Clear" when the brush is picked up and "Idle" when it is let go.</summary>
    public required Animator _animator;

    public required AudioClip AudioClip;

    protected override bool Buzzes => false;
    protected override bool SoundsWhenDropped => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        canReturnToCenter = false;
    }

    protected override void OnLetGo()
    {
        base.OnLetGo();
        Sounds.PlayClip(pickClip);
    }

    protected override void SetWorking(bool working)
    {
        cardManager?.InputEnabled = working;
        _animator.SetTrigger(working ? "Clear" : "Idle");
        if (!working)
            Sounds.StopLoopClip();
    }

    protected override void SetOverWorkArea(bool isOver)
    {
        base.SetOverWorkArea(isOver);
        if (isOver)
            Sounds.PlayClipInLoop(AudioClip);
        else
            Sounds.StopLoopClip();
    }
}
