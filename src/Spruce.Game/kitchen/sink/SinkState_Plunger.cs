/*
 * Ends on a single report instead of a count: CallAfterWaterHasDrained may come repeatedly, but
 * Finish acts on the first call alone.
 */
namespace Spruce.Game;

public sealed class SinkState_Plunger : WorkState
{
    public required Animator sprayAnimator;

    protected override int? Slot => 2;
    protected override Animator Tool => sprayAnimator;
    protected override string EndEvent => "Sink_Plunger_End";
    protected override Action Completion => OnWaterDrained;

    public void CallAfterWaterHasDrained() => Finish();

    public void OnWaterDrained() => Proceed();
}
