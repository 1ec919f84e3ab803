/*
 * Holds the sink level's states, from the bug spray to the choice of a look, so that other code
 * can reach a state through the driver. It differs from the fridge's driver in turning off the
 * warning about missing panels and in keeping the default for the bar.
 */
namespace Spruce.Game;

public sealed class LevelController_Sink : KitchenDriver<LevelController_Sink>
{
    public required SinkState_BugSpray bugSprayState;
    public required SinkState_DebrisCollect debriPickState;
    public required SinkState_Plunger plungerState;
    public required SinkState_RemoveDishes removeDishesState;
    public required SinkState_AlgaeScrapper algaeScrapperState;
    public required SinkState_SandPaperClean sandPaperState;
    public required SinkState_TapeFix tapFixState;
    public required SinkState_TapFixed tapFixedState;
    public required SinkState_SkinSelection skinSelectionState;

    protected override string LevelEndEvent => "Sink_Level_End";
    protected override bool WarnsOfMissingPanels => false;
}
