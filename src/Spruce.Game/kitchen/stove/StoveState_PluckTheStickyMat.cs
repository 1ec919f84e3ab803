/*
 * Counts plucked mats: Plucker calls IncrementStickyMatCount once it is back from a mat, and the
 * completion, OnAllStickyPlucked, moves on through Proceed.
 */
namespace Spruce.Game;

public sealed class StoveState_PluckTheStickyMat : CountingState
{
    public required Animator sprayAnimator;
    /// <summary>
    /// Plucker tells two mats apart by tag, which matches this goal.
    /// </summary>
    public int RequiredStickyMatToPluck = 2;

    public int pluckStickyCount => Count;
    public override int Goal => RequiredStickyMatToPluck;

    protected override int? Slot => 1;
    protected override Animator Tool => sprayAnimator;
    protected override string EndEvent => "Stove_PluckSticyMaterial_End";
    protected override Action Completion => OnAllStickyPlucked;

    public void IncrementStickyMatCount() => CountOne();

    /// <summary>
    /// Gives the number of plucked mats, the same as pluckStickyCount.
    /// </summary>
    public int GetTrashBlowCount() => Count;

    public void OnAllStickyPlucked() => Proceed();
}
