/*
 * Fits ScratchState to removing rust from the grill, with its own pair of pictures; the
 * completion, AllGrillCleaned, leaves through FillAndProceed.
 */
namespace Spruce.Game;

public sealed class StoveState_RustRemover : ScratchState
{
    public required Node cleanGrill, dirtyDummyState;

    protected override int? Slot => 5;
    protected override (Node, Node?) Pictures => (cleanGrill, dirtyDummyState);
    protected override string EndEvent => "Stove_RustRemover_End";
    protected override Action Completion => AllGrillCleaned;

    public void AllGrillCleaned() => FillAndProceed();
}
