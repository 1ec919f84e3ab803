namespace Spruce.Game;

/// <summary>The stove counts as restored as soon as this choice begins.</summary>
public sealed class StoveState_SkinSelection : LookChoiceState
{
    /// <summary>The pans on the plain look and on looks 1 to 3, each in the order of the pan buttons.</summary>
    public required Node[] pans0, pans, pans2, pans3;

    /// <summary>The plain stove.</summary>
    public required Node cleanDefaultSink;

    protected override Node DefaultLook => cleanDefaultSink;
    protected override string EndEvent => "Stove_SkinSelection_End";

    public override void OnEnter()
    {
        base.OnEnter();
        EnableRespectivePan();
        GameConstant.SetKitchenLevelStoveUnlock(1);
    }

    public override void SetSkinOnPref(int look)
    {
        if (look == 2)
            GameConstant.SetStoveSkin1Unlocked();
        else if (look == 3)
            GameConstant.SetStoveSkin2Unlocked();
        GameConstant.SetKitchenLevelStoveSkinsUnlock(look);
    }

    public void EnableRespectivePan()
    {
        foreach (var set in new[] { pans0, pans, pans2, pans3 })
            set.ShowStored(GameConstant.GetKitchenLevelStovePanUnlock());
    }
}
