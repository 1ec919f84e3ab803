/*
 * Pins down the names and defaults under which progress is stored, so that existing saves keep
 * loading. Format pairs each key with its getter, its setter and the value read when the key is
 * absent; one test runs every row through the same steps on an emptied store, and another checks
 * that the counter adds up. The static import lets the table name GameConstant's accessors
 * directly as delegates.
 */
using static Spruce.Game.GameConstant;

namespace Spruce.Tests;

/// <summary>
/// A row in Format needs its key spelled exactly as stored. Absent is not always 0: wall, floor and
/// hood read -1, CurrentLevel 1 and FirstInterCall 60.
/// </summary>
public sealed class SaveFormatTests : WorldTest
{
    /// <summary>These keys are on players' machines: a change to one loses their progress.</summary>
    static readonly (string Key, float Absent, Delegate Get, Delegate Set)[] Format =
    [
        ("KitckenCabinetUnclock", 0, GetKitchenLevelCabinetUnlock, SetKitchenLevelCabinetUnlock),
        ("KitckenCabinetCrokery", 0, GetKitchenLevelCabinetCrockeryUnlock, SetKitchenLevelCabinetCrockeryUnlock),
        ("KitckenCabinetSkins", 0, GetKitchenLevelCabinetSkinsUnlock, SetKitchenLevelCabinetSkinsUnlock),
        ("KitckenSinkUnclock", 0, GetKitchenLevelSinkUnlock, SetKitchenLevelSinkUnlock),
        ("KitckenSinkTapFixed", 0, GetKitchenLevelSinkTapUnlock, SetKitchenLevelSinkTapUnlock),
        ("KitckenSkinsUnlocked", 0, GetKitchenLevelSinkSkinsUnlock, SetKitchenLevelSinkSkinsUnlock),
        ("KitckenStoveUnclock", 0, GetKitchenLevelStoveUnlock, SetKitchenLevelStoveUnlock),
        ("KitckenStovePanUnlock", 0, GetKitchenLevelStovePanUnlock, SetKitchenLevelStovePanUnlock),
        ("KitckenStoveSkinsUnlocked", 0, GetKitchenLevelStoveSkinsUnlock, SetKitchenLevelStoveSkinsUnlock),
        ("KitckenFridgeUnclock", 0, GetKitchenLevelFridgeUnlock, SetKitchenLevelFridgeUnlock),
        ("KitckenPaintUnlock", 0, GetKitchenLevelFridgePaintUnlock, SetKitchenLevelFridgePaintUnlock),
        ("KitckenFridgeMagnetsUnlocked", 0, GetKitchenLevelFridgeMagnetsUnlock, SetKitchenLevelFridgeMagnetsUnlock),
        ("KitchenLevelShelfChanged", 0, GetKitchenLevelShelfChangedNumber, SetKitchenLevelShelfChangedNumber),
        ("KitchenLevelSinkChanged", 0, GetKitchenLevelSinkChangedNumber, SetKitchenLevelSinkChangedNumber),
        ("KitchenLevelStoveChanged", 0, GetKitchenLevelStoveChangedNumber, SetKitchenLevelStoveChangedNumber),
        ("KitchenLevelFridgeChanged", 0, GetKitchenLevelFridgeChangedNumber, SetKitchenLevelFridgeChangedNumber),
        ("KitchenLevelWallChanged", -1, GetKitchenLevelWallsChangedNumber, SetKitchenLevelWallChangedNumber),
        ("KitchenLevelFloorChanged", -1, GetKitchenLevelFloorChangedNumber, SetKitchenLevelFloorChangedNumber),
        ("KitchenLevelHoodChanged", -1, GetKitchenLevelHoodChangedNumber, SetKitchenLevelHoodChangedNumber),
        ("FridgeUnclockedSound", 0, GetKitchenLevelFridgeUnclockSound, SetKitchenLevelFridgeUnlockSound),
        ("CabinetUnclockedSound", 0, GetKitchenLevelCabinetUnclockSound, SetKitchenLevelCabinetUnlockSound),
        ("SinkUnclockedSound", 0, GetKitchenLevelSinkUnclockSound, SetKitchenLevelSinkUnlockSound),
        ("StoveUnclockedSound", 0, GetKitchenLevelStoveUnclockSound, SetKitchenLevelStoveUnlockSound),
        ("Level2KitchenComplete", 0, IsLevel2Complete, SetLevel2Complete),
        ("StoryPlayedKitchen", 0, IsLevel2KitchenStoryComplete, SetLevel2KitchenStoryComplete),
        ("IsLevel2Unlock", 0, IsLevel2KitchenUnlocked, SetLevel2KitchenUnlocked),
        ("CurrentLevel", 1, GetCurrentLevelNumber, SetCurrentLevelNumber),
        ("RugSoundPlayed", 0, GetRugSoundPlayed, SetRugSoundPlayed),
        ("SofaSoundPlayed", 0, GetSofaSoundPlayed, SetSofaSoundPlayed),
        ("ChandlierSoundPlayed", 0, GetChandlierSoundPlayed, SetChandlierSoundPlayed),
        ("AquariumSoundPlayed", 0, GetAquariumSoundPlayed, SetAquariumSoundPlayed),
        ("ClockSoundPlayed", 0, GetClockSoundPlayed, SetClockSoundPlayed),
        ("WindowSoundPlayed", 0, GetWindowSoundPlayed, SetWindowSoundPlayed),
        ("WallSoundPlayed", 0, GetWallSoundPlayed, SetWallSoundPlayed),
        ("CabinetSkin1", 0, IsCabinetSkin1Unlocked, SetCabinetSkin1Unlocked),
        ("CabinetSkin2", 0, IsCabinetSkin2Unlocked, SetCabinetSkin2Unlocked),
        ("SinkSkin1", 0, IsSinkSkin1Unlocked, SetSinkSkin1Unlocked),
        ("SinkSkin2", 0, IsSinkSkin2Unlocked, SetSinkSkin2Unlocked),
        ("StoveSkin1", 0, IsStoveSkin1Unlocked, SetStoveSkin1Unlocked),
        ("StoveSkin2", 0, IsStoveSkin2Unlocked, SetStoveSkin2Unlocked),
        ("FridgeSkinRewarded", 0, IsFridgeRewardedSkinUnlocked, SetFridgeRewardedSkinUnlocked),
        ("FirstInterCall", 60, GetFirstInterCall, SetFirstInterCall),
        ("DefaultInterCall", 30, GetDefaultInterTimer, SetDefaultInterTimer),
        ("MiniStepAdAllow", 1, IsAllowToShowAdBetweenMini, SetAllowToShowAdBetweenMini),
        ("BothLevelCompleted", 0, IsBothLevelCompleted, SetBothLevelCompleted),
        ("CompletedLevelNumber", 0, GetCompletedStepNumber, SetIncrementCompletedLevelNumber),
    ];

    /// <summary>
    /// Gives the keys in table order, without their accessors, to code outside this class.
    /// </summary>
    public static IEnumerable<string> Keys => Format.Select(entry => entry.Key);

    /// <summary>
    /// Assert.All runs every row even after one has failed, then reports the failures together.
    /// </summary>
    [Fact]
    public void EveryAccessorKeepsToItsOwnKeyAndDefault() => Assert.All(Format, entry =>
    {
        // Each row must start from nothing, or the key left by the row before would spoil the
        // checks on Prefs.Keys.
        Prefs.DeleteAll();
        // Convert.ToSingle puts int, float and bool results on one scale, with false as 0 and true
        // as 1.
        Assert.Equal(entry.Absent, Convert.ToSingle(entry.Get.DynamicInvoke()));
        // Reading must not write the default into the store.
        Assert.Empty(Prefs.Keys);

        // A setter that is an Action takes no argument and is expected to store 1. The others get
        // 7, which differs from every default in the table, so a getter that ignored the store
        // would fail.
        entry.Set.DynamicInvoke(entry.Set is Action ? [] : [7]);
        // With the store emptied beforehand, a setter that wrote to another row's key, or to a
        // second key as well, is caught here.
        Assert.Equal([entry.Key], Prefs.Keys);
        Assert.Equal(entry.Set is Action ? 1 : 7, Convert.ToSingle(entry.Get.DynamicInvoke()));
    });

    [Fact]
    public void CompletedLevelsAreCounted()
    {
        // One call gives 1 whether the setter stores 1 or adds 1, so it takes a second to tell
        // them apart: 0, 1, 2.
        SetIncrementCompletedLevelNumber();
        SetIncrementCompletedLevelNumber();
        Assert.Equal(2, GetCompletedStepNumber());
    }
}
