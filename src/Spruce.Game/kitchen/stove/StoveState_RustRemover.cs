namespace Spruce.Game;

public sealed class StoveState_RustRemover : ScratchState
{
    public required Node cleanGrill, dirtyDummyState;

    protected override int? Slot => 5;
    protected override string EndEvent => "Stove_RustRemover_End";
    protected override Action Completion => AllGrillCleaned;

    public override void OnEnter()
    {
        dirtyDummyState.Show();
        base.OnEnter();
    }

    public override void EnableCleanCabinet()
    {
        cleanGrill.Show();
        dirtyDummyState.Hide();
    }

    public void AllGrillCleaned() => Proceed();
}
