/*
 * Counts scraped pieces of algae: each call of IncrementAlgaeRemoveCount adds one through
 * CountOne, RequiredAlgaeToRemove is the goal, and the completion, OnAllAlgaeRemoved, moves on
 * through Proceed.
 */
namespace Spruce.Game;

public sealed class StoveState_ScrapeTheAlgae : CountingState
{
    public required Animator sprayAnimator;
    public int RequiredAlgaeToRemove = 6;

    public int algaeScrapperRemoveCount => Count;
    public override int Goal => RequiredAlgaeToRemove;

    protected override int? Slot => 2;
    protected override Animator Tool => sprayAnimator;
    protected override string EndEvent => "Stove_ScrapeAlgae_End";
    protected override Action Completion => OnAllAlgaeRemoved;

    public void IncrementAlgaeRemoveCount() => CountOne();

    public int GetAlgaeRemoveCount() => Count;

    public void OnAllAlgaeRemoved() => Proceed();
}
