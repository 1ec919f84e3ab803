/*
 * Holds the fridge level's states, so that tools in the scene can report to them by way of the
 * driver. FridgeItem reaches dragAndPlace and ConeBreakerItself reaches stateIceRemove like this,
 * so a field left pointing at the wrong state would misplace their counts.
 */
namespace Spruce.Game;

public sealed class LevelController_Fridge : KitchenDriver<LevelController_Fridge>
{
    public required FridgeState_WaterSpray stateWaterSpray;
    public required FridgeState_RustRemove stateRemoveRust;
    public required FrideState_BugRemove stateBugRemove;
    public required FridgeState_RemoveTheGarbage stateTrashRemove;
    public required FridgeState_RemoveTheIce stateIceRemove;
    public required FridgeState_BubbleSpray bubbleSpray;
    public required FridgeState_CleanSoap removeSoap;
    public required FridgeState_DragAndPlace dragAndPlace;

    protected override string LevelEndEvent => "Fridge_Level_End";
    protected override string LogPrefix => "LevelController_Fridge: ";
    protected override BarShown Bar => BarShown.AfterFirstState;
}
