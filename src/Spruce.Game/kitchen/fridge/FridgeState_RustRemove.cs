namespace Spruce.Game;

public sealed class FridgeState_RustRemove : ScratchState
{
    public required Node CleanFridge, DummyStateDirty;

    protected override int? Slot => 1;
    protected override string EndEvent => "Fridge_RustRemover_End";
    protected override bool EndsShining => true;
    protected override Action Completion => AllGrillCleaned;

    public override void OnEnter()
    {
        DummyStateDirty.Show();
        base.OnEnter();
    }

    public override void OnExit()
    {
        CleanFridge.Show();
        base.OnExit();
    }

    public override void EnableCleanCabinet()
    {
        CleanFridge.Show();
        DummyStateDirty.Hide();
    }

    public void AllGrillCleaned() => Proceed();
}
