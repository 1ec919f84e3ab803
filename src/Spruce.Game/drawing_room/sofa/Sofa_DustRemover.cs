namespace Spruce.Game;

/// <summary>A buffer that erases three surfaces at once and reports the one that is furthest behind.</summary>
public sealed class Sofa_DustRemover : RubbingTool, IContactListener
{
    public required Collider _collider;

    /// <summary>Over the sofa, and running free.</summary>
    public required AudioClip buffingProcessClip, buffingClip;

    /// <summary>Spins the pad; on only while the buffer is held.</summary>
    public required Animator rotationAnim;

    public ScratchSurface? cardManager2, cardManager3;

    public ScratchSurface? cardManager1 => cardManager;

    protected override AudioClip WorkingClip => buffingClip;

    public void Init(ScratchSurface cardManager1, ScratchSurface cardManager2, ScratchSurface cardManager3)
    {
        After(2, GetsActiveAfterDelay);
        (cardManager, this.cardManager2, this.cardManager3) = (cardManager1, cardManager2, cardManager3);
        effectOb?.Hide();
    }

    public void GetsActiveAfterDelay() => isActive = true;

    public void SwitchSound(bool isCleaning)
    {
        if (isActive)
            Sounds.PlayClipInLoop(isCleaning ? buffingProcessClip : buffingClip);
    }

    public void OnContactBegin(Collider other) => Touch(other, true);

    public void OnContactEnd(Collider other) => Touch(other, false);

    public override void Disable()
    {
        base.Disable();
        _collider.Enabled = false;
    }

    protected override void OnFirstFrame() => rotationAnim.Enabled = false;

    protected override void OnPickedUp()
    {
        base.OnPickedUp();
        HideHint?.Invoke();
    }

    protected override void Report() =>
        OnProgress?.Invoke(Math.Min(cardManager?.Progress ?? 0, Math.Min(cardManager2?.Progress ?? 0, cardManager3?.Progress ?? 0)));

    protected override void SetWorking(bool working)
    {
        base.SetWorking(working);
        cardManager2?.InputEnabled = working;
        cardManager3?.InputEnabled = working;
        rotationAnim.Enabled = working;
        rotationAnim.Node.LocalRotation = 0;
    }

    void Touch(Collider other, bool touching)
    {
        if (!IsInHand || other.Node.Tag != "Player")
            return;
        effectOb?.SetActive(touching);
        SwitchSound(touching);
    }
}
