namespace Spruce.Game;

public sealed class LevelController_Sink : KitchenDriver<LevelController_Sink>
{
    public required SinkState_AlgaeScrapper algaeScrapperState;

    protected override string LevelEndEvent => "Sink_Level_End";
}
