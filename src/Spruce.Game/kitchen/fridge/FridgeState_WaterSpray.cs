namespace Spruce.Game;

public sealed class FridgeState_WaterSpray : ScratchState
{
    public required Node rustyFridge, dummyDirtyState;

    protected override int? Slot => 0;
    protected override string EndEvent => "Fridge_WaterSpray_End";
    protected override Action Completion => AllGrillCleaned;

    public override void OnEnter()
    {
        dummyDirtyState.Show();
        base.OnEnter();
    }

    public override void EnableCleanCabinet()
    {
        rustyFridge.Show();
        dummyDirtyState.Hide();
    }

    public void EnableProgressionBarAnimation() => base.SetUpSlot();

    public void AllGrillCleaned() => Proceed();

    // The bar is still coming in when the level's first state starts.
    protected override void SetUpSlot() => After(2, EnableProgressionBarAnimation);
}
