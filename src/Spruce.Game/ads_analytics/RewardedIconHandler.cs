/*
 * Frees rewarded looks by pairing each button with its stored flag. On creation the flags are read
 * into `stored`, and each button whose flag is above 0 gets `RemoveThisRewarded`, which makes it
 * free. The setters write through `GameConstant` alone, so `stored` keeps the old flags until
 * `GetValuesFromPrefs` runs again.
 */
namespace Spruce.Game;

/// <summary>Frees the kitchen's rewarded looks that were earned on an earlier visit. A scene assigns only the buttons that it has.</summary>
public sealed class RewardedIconHandler : Behaviour
{
    public RewSkip? CabinetRewarded1, CabinetRewarded2, SinkRewarded1, SinkRewarded2, StoveRewarded1, StoveRewarded2, FridgeRewarded;

    (RewSkip? Button, int Flag)[] stored = [];

    public void GetValuesFromPrefs()
    {
        stored =
        [
            (CabinetRewarded1, GameConstant.IsCabinetSkin1Unlocked()),
            (CabinetRewarded2, GameConstant.IsCabinetSkin2Unlocked()),
            (SinkRewarded1, GameConstant.IsSinkSkin1Unlocked()),
            (SinkRewarded2, GameConstant.IsSinkSkin2Unlocked()),
            (StoveRewarded1, GameConstant.IsStoveSkin1Unlocked()),
            (StoveRewarded2, GameConstant.IsStoveSkin2Unlocked()),
            (FridgeRewarded, GameConstant.IsFridgeRewardedSkinUnlocked()),
        ];
        EnableRespectiveRewardedIcon();
    }

    /// <summary>
    /// Works from the flags as last read, and does nothing before the first read. It only ever
    /// frees: a flag of 0 leaves its button as it is, and a button the scene lacks is skipped.
    /// </summary>
    public void EnableRespectiveRewardedIcon()
    {
        foreach (var (button, flag) in stored)
        {
            if (flag > 0)
                button?.RemoveThisRewarded();
        }
    }

    public void SetSkin1CabinetUnlocked() => GameConstant.SetCabinetSkin1Unlocked();
    public void SetSkin2CabinetUnlocked() => GameConstant.SetCabinetSkin2Unlocked();
    public void SetSkin1SinkUnlocked() => GameConstant.SetSinkSkin1Unlocked();
    public void SetSkin2SinkUnlocked() => GameConstant.SetSinkSkin2Unlocked();
    public void SetSkin1StoveUnlocked() => GameConstant.SetStoveSkin1Unlocked();
    public void SetSkin2StoveUnlocked() => GameConstant.SetStoveSkin2Unlocked();

    protected override void OnCreate() => GetValuesFromPrefs();
}
