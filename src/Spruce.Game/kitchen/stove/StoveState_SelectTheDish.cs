namespace Spruce.Game;

/// <summary>The choice of pans. Next comes with the panel, so the choice may be left out.</summary>
public sealed class StoveState_SelectTheDish : ChoiceState
{
    public required Node[] skins;
    public required Node skinsPanel;

    /// <summary>The stove of the rubbing steps, and that of the choices.</summary>
    public required Node BG3, BG;

    protected override string EndEvent => "Stove_SelectTheDish_End";

    public override void OnEnter()
    {
        BG3.Hide();
        BG.Show();
        After(1, EnableSkinsPanel);
    }

    public override void OnExit()
    {
        skinsPanel.Hide();
        base.OnExit();
    }

    public void OnClickSkins(int index)
    {
        Pick(skins, index);
        SetSkinOnPref(index);
    }

    public void SetSkinOnPref(int index) => GameConstant.SetKitchenLevelStovePanUnlock(index);

    public void EnableSkinsPanel()
    {
        skinsPanel.Show();
        NextButton.Show();
    }
}
