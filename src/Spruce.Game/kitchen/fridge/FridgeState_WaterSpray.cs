/*
 * Washes the first layer off for slot 0 of the bar, ending at 95 percent rubbed away.
 */
namespace Spruce.Game;

public sealed class FridgeState_WaterSpray : ScratchState
{
    public required Node rustyFridge, dummyDirtyState;

    protected override int? Slot => 0;
    protected override (Node, Node?) Pictures => (rustyFridge, dummyDirtyState);
    protected override string EndEvent => "Fridge_WaterSpray_End";
    protected override Action Completion => AllGrillCleaned;

    /// <summary>
    /// Goes to the base because the override here would just schedule this method again and never
    /// set up the slot.
    /// </summary>
    public void EnableProgressionBarAnimation() => base.SetUpSlot();

    public void AllGrillCleaned() => FillAndProceed();

    // The bar is still coming in when the level's first state starts.
    protected override void SetUpSlot() => After(2, EnableProgressionBarAnimation);
}
