/*
 * Waits without a tool for Cloth.EnableTape to call TapeIsPlaced, which goes to Finish; the
 * completion, OnTapeFixed, moves on through Proceed.
 */
namespace Spruce.Game;

public sealed class SinkState_TapeFix : WorkState
{
    protected override int? Slot => null;
    protected override Animator? Tool => null;
    protected override bool Whooshes => false;
    protected override string EndEvent => "Sink_TapeFix_End";
    protected override Action Completion => OnTapeFixed;

    public override void OnEnter() => Haptics.Rigid();

    public void TapeIsPlaced() => Finish();

    public void OnTapeFixed() => Proceed();
}
