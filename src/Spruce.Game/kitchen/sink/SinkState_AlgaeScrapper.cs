/*
 * Counts removed algae towards a goal of three by default, for slot 3 of the bar; after the
 * closing delay OnAllAlgaeRemoved has the driver proceed to the next state.
 */
namespace Spruce.Game;

public sealed class SinkState_AlgaeScrapper : CountingState
{
    public required Animator sprayAnimator;
    public int RequiredAlgaeToRemove = 3;

    public int algaeScrapperRemoveCount => Count;
    public override int Goal => RequiredAlgaeToRemove;

    protected override int? Slot => 3;
    protected override Animator Tool => sprayAnimator;
    protected override string EndEvent => "Sink_AlgaeScrapper_End";
    protected override Action Completion => OnAllAlgaeRemoved;

    public void IncrementAlgaeRemoveCount() => CountOne();

    public int GetAlgaeRemoveCount() => Count;

    public void OnAllAlgaeRemoved() => Proceed();
}
