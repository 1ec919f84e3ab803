namespace Spruce.Game;

/// <summary>The cabinet counts as restored only once Next has been pressed.</summary>
public sealed class CabinetState_SkinSelection : LookChoiceState
{
    /// <summary>The same sets, in the same order, as the crockery state's.</summary>
    public required Node[] crokeries;

    public required Node cleanDefaultCabinet;

    /// <summary>Switched off at the end, so that they do not play again when the driver re-enters this state.</summary>
    public required Animator[] animators;

    public override int FirstButton => 0;

    protected override Node DefaultLook => cleanDefaultCabinet;
    protected override string EndEvent => "Cabinet_SkinSelection_End";

    public override void OnEnter()
    {
        base.OnEnter();
        crokeries.ShowStored(GameConstant.GetKitchenLevelCabinetCrockeryUnlock());
        Sfx.Play(s => s.cupboardFix);
    }

    public override void OnExit()
    {
        animators.ForEach(animator => animator.Enabled = false);
        base.OnExit();
        GameConstant.SetKitchenLevelCabinetUnlock(1);
    }

    public override void SetSkinOnPref(int look)
    {
        if (look == 1)
            GameConstant.SetCabinetSkin1Unlocked();
        else if (look == 2)
            GameConstant.SetCabinetSkin2Unlocked();
        GameConstant.SetKitchenLevelCabinetSkinsUnlock(look);
    }
}
