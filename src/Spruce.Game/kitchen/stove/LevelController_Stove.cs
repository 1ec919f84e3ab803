/*
 * Holds the stove level's steps so that its tools can reach them through
 * LevelController_Stove.Required: BlowerParticleCollider takes blowTrashState from it, and Plucker
 * takes pluckState. To KitchenDriver it adds only these fields and the name of the level's end
 * event.
 */
namespace Spruce.Game;

public sealed class LevelController_Stove : KitchenDriver<LevelController_Stove>
{
    public required StoveState_RemoveDirtyPot removeDirtyPotState;
    public required StoveState_RemoveTheGrill removeDirtyGrillState;
    public required StoveState_BlowTheTrash blowTrashState;
    public required StoveState_PluckTheStickyMat pluckState;
    public required StoveState_ScrapeTheAlgae scrapeTheAlgae;
    public required StoveState_CleanerBubble cleanerBubbleState;
    public required StoveState_SpungeTheBubble spungeBubbleState;
    public required StoveState_RustRemover rustRemoverState;
    public required StoveState_MetalScrub metalScrubState;
    public required StoveState_SelectTheDish dishSelectionState;
    public required StoveState_SkinSelection skinSelectionState;

    protected override string LevelEndEvent => "Stove_Level_End";
}
