/*
 * Buffs three surfaces in one go. Init must supply them before work begins; SetWorking then
 * switches the second and third surface, the pad and the effect together, after the base call.
 * Report passes on the lowest progress, and contact with the work area chooses between the two
 * loops.
 */
namespace Spruce.Game;

/// <summary>A buffer that erases three surfaces at once and reports the one that is furthest behind.</summary>
public sealed class Sofa_DustRemover : SweepingTool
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

    public void SwitchSound(bool isCleaning)
    {
        // An inactive buffer must not start a loop.
        if (isActive)
            Sounds.PlayClipInLoop(isCleaning ? buffingProcessClip : buffingClip);
    }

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

    /// <summary>
    /// The slowest surface decides: 0.97, 0.96 and 0.60 report 0.60. A surface that is not set
    /// counts as 0.
    /// </summary>
    protected override void Report() =>
        OnProgress?.Invoke(Math.Min(cardManager?.Progress ?? 0, Math.Min(cardManager2?.Progress ?? 0, cardManager3?.Progress ?? 0)));

    protected override void SetWorking(bool working)
    {
        base.SetWorking(working);
        effectOb?.SetActive(working);
        cardManager2?.InputEnabled = working;
        cardManager3?.InputEnabled = working;
        rotationAnim.Enabled = working;
        // Straightens the pad at both the start and the end of work, so it does not stop at a
        // slant.
        rotationAnim.Node.LocalRotation = 0;
    }

    protected override void SetOverWorkArea(bool isOver)
    {
        // Contacts can also begin and end while the buffer is out of the hand; without this check
        // they would switch the effect and start a loop.
        if (!IsInHand)
            return;
        base.SetOverWorkArea(isOver);
        SwitchSound(isOver);
    }
}
