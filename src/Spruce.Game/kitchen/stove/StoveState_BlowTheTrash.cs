/*
 * Counts the trash that BlowerParticleCollider reports through IncrementTrashBlowCount, with
 * RequiredTrashToBlow as the goal and OnAllTrashBlown as the completion.
 */
namespace Spruce.Game;

public sealed class StoveState_BlowTheTrash : CountingState
{
    public required Animator sprayAnimator;
    /// <summary>
    /// Goes with PiecesUntilLocked in BlowerParticleCollider, which locks the blower at 8 pieces
    /// whatever the goal is here.
    /// </summary>
    public int RequiredTrashToBlow = 8;

    public int trashBlowCount => Count;
    public override int Goal => RequiredTrashToBlow;

    protected override int? Slot => 0;
    protected override Animator Tool => sprayAnimator;
    protected override string EndEvent => "Stove_BlowTrash_End";
    protected override Action Completion => OnAllTrashBlown;

    public override void OnExit()
    {
        // The player may still be holding the blower, whose loops of sound and vibration otherwise
        // last until its release.
        Haptics.Stop();
        Sfx.StopLoops();
        base.OnExit();
    }

    public void IncrementTrashBlowCount() => CountOne();

    public int GetTrashBlowCount() => Count;

    public void OnAllTrashBlown() => Proceed();

    // A single pulse would end the blower's looping one.
    protected override void Pulse() { }
}
