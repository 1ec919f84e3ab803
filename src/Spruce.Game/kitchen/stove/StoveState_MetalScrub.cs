/*
 * Fits ScratchState to scrubbing the grill, with its own pair of pictures and a shining end; the
 * completion, AllGrillCleaned, leaves through FillAndProceed.
 */
namespace Spruce.Game;

public sealed class StoveState_MetalScrub : ScratchState
{
    public required Node cleanGrill, dirtyStateDummy;

    protected override int? Slot => 6;
    protected override (Node, Node?) Pictures => (cleanGrill, dirtyStateDummy);
    protected override string EndEvent => "Stove_MetalScrub_End";
    protected override bool EndsShining => true;
    protected override Action Completion => AllGrillCleaned;

    public void AllGrillCleaned() => FillAndProceed();
}
