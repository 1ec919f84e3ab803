/*
 * Shows the fridge in the paint stored by FridgeState_PaintSpray and offers the magnets a second
 * later. A pick is stored at once and brings up the next button, so a later pick replaces the
 * stored one.
 */
namespace Spruce.Game;

public sealed class FridgeState_MagnetSelection : ChoiceState
{
    public required Node[] magnets;
    public required Node magnetsPanel;

    /// <summary>The fridge in each paint.</summary>
    public required Node[] skins;

    protected override string EndEvent => "Fridge_MagnetSelection_End";

    public override void OnEnter()
    {
        EnableRespectivePaintedSkin();
        After(1, EnableSkinsPanel);
    }

    public override void OnExit()
    {
        // Destroyed rather than hidden, so that a delayed EnableSkinsPanel finds no live panel to
        // show.
        magnetsPanel.Destroy();
        base.OnExit();
    }

    public void OnClickSkins(int index)
    {
        // The index counts from 0 and is stored unchanged, unlike in LookChoiceState, which stores
        // its looks from 1.
        Pick(magnets, index);
        NextButton.Show();
        SetSkinOnPref(index);
    }

    public void SetSkinOnPref(int index) => GameConstant.SetKitchenLevelFridgeMagnetsUnlock(index);

    public void EnableRespectivePaintedSkin() => skins.ShowStored(GameConstant.GetKitchenLevelFridgePaintUnlock());

    public void EnableSkinsPanel() => magnetsPanel.Live?.Show();
}

/// <summary>Never finishes, so it is in no level's list: the paint state makes this choice.</summary>
public sealed class FridgeState_SkinSelection : Behaviour, ILevelState
{
    public void OnEnter() { }

    public void OnExit() { }
}
