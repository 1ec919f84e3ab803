namespace Spruce.Game;

public sealed class SinkState_SkinSelection : LookChoiceState
{
    public required Node cleanDefaultSink;

    protected override Node DefaultLook => cleanDefaultSink;
    protected override string EndEvent => "Sink_SkinSelection_End";

    /// <summary>The sink counts as restored from here on, even if the player leaves without choosing.</summary>
    public override void OnEnter()
    {
        GameConstant.SetKitchenLevelSinkUnlock(1);
        base.OnEnter();
    }

    public override void SetSkinOnPref(int look)
    {
        if (look == 1)
            GameConstant.SetSinkSkin1Unlocked();
        else if (look == 2)
            GameConstant.SetSinkSkin2Unlocked();
        GameConstant.SetKitchenLevelSinkSkinsUnlock(look);
    }
}
