/*
 * Counts collected debris towards a goal of two by default, for slot 1 of the bar; after the
 * closing delay OnAllDebriPicked has the driver proceed to the next state.
 */
namespace Spruce.Game;

public sealed class SinkState_DebrisCollect : CountingState
{
    public required Animator sprayAnimator;
    public int RequiredDebriCount = 2;

    public int debriPickCount => Count;
    public override int Goal => RequiredDebriCount;

    protected override int? Slot => 1;
    protected override Animator Tool => sprayAnimator;
    protected override string EndEvent => "Sink_DebrisCollect_End";
    protected override Action Completion => OnAllDebriPicked;

    public void IncrementDebriCollectCount() => CountOne();

    public int GetDebriPickCount() => Count;

    public void OnAllDebriPicked() => Proceed();
}
