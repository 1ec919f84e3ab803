/*
 * Gives the kitchen driver its cabinet settings and lets tools reach their state by type, as
 * CabinetDoor does with doorOpenState. Play order comes from stateObjects, not from these fields.
 */
namespace Spruce.Game;

public sealed class LevelController_Cabinet : KitchenDriver<LevelController_Cabinet>
{
    public required CabinetState_OpenDoor doorOpenState;
    public required CabinetState_BasketTrash basketTrashState;
    public required CabinetState_WebDusting webDustingState;
    public required CabinetState_VacuumCleaning vacuumCleaningState;
    public required CabinetState_CrockerySelection crockerySelectionState;
    public required CabinetState_SkinSelection skinsSelectionState;

    protected override string LevelEndEvent => "Cabinet_Level_End";
    protected override bool WarnsOfMissingPanels => false;
    protected override BarShown Bar => BarShown.ByAState;
}
