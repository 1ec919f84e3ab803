/*
 * Counts removed dishes towards a goal of three by default. With no tool, slot or whoosh,
 * WorkState's entrance does nothing here, and its exit only sends the end event.
 */
namespace Spruce.Game;

public sealed class SinkState_RemoveDishes : CountingState
{
    public int RequiredDishesToRemove = 3;

    public int dishRemoveCount => Count;
    public override int Goal => RequiredDishesToRemove;

    protected override int? Slot => null;
    protected override Animator? Tool => null;
    protected override bool Whooshes => false;
    protected override string EndEvent => "Sink_RemoveDishes_End";
    protected override Action Completion => OnAllDishRemoved;

    public void IncrementDishRemoveCount() => CountOne();

    public int GetDishRemoveCount() => Count;

    public void OnAllDishRemoved() => Proceed();
}
