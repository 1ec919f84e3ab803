namespace Spruce.Game;

public sealed class StoveState_SkinSelection : ChoiceState
{
    public required Node[] skins, pans0, pans, pans2, pans3;
    public required Node skinsPanel, cleanDefaultSink;

    protected override string EndEvent => "Stove_SkinSelection_End";

    public override void OnEnter()
    {
        EnableRespectivePan();
        After(1, EnableSkinsPanel);
        GameConstant.SetKitchenLevelStoveUnlock(1);
    }

    public override void OnExit()
    {
        skinsPanel.Destroy();
        base.OnExit();
    }

    public void OnClickSkins(int index)
    {
        cleanDefaultSink.Hide();
        Pick(skins, index - 1);
        SetSkinOnPref(index);
    }

    public void SetSkinOnPref(int index)
    {
        if (index == 2)
            GameConstant.SetStoveSkin1Unlocked();
        if (index == 3)
            GameConstant.SetStoveSkin2Unlocked();
        GameConstant.SetKitchenLevelStoveSkinsUnlock(index);
    }

    public void EnableRespectivePan()
    {
        foreach (var set in new[] { pans0, pans, pans2, pans3 })
            set.ShowStored(GameConstant.GetKitchenLevelStovePanUnlock());
    }

    public void EnableSkinsPanel()
    {
        if (skinsPanel.Live?.Show() != null)
            NextButton.Show();
    }
}
