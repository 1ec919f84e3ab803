namespace Spruce.Game;

public sealed class StoveState_MetalScrub : ScratchState
{
    public required Node cleanGrill, dirtyStateDummy;

    protected override int? Slot => 6;
    protected override string EndEvent => "Stove_MetalScrub_End";
    protected override bool EndsShining => true;
    protected override Action Completion => AllGrillCleaned;

    public override void OnEnter()
    {
        dirtyStateDummy.Show();
        base.OnEnter();
    }

    public override void EnableCleanCabinet()
    {
        cleanGrill.Show();
        dirtyStateDummy.Hide();
    }

    public void AllGrillCleaned() => Proceed();
}
