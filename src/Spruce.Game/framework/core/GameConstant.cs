/*
 * Reads and writes the player's progress, choices and advertising settings as single Prefs values,
 * through static pairs that hold no state of their own. Three kinds of value recur: numbers that
 * the caller supplies, flags that a setter can only raise to 1, and numbers with an explicit
 * fallback for a player who has none stored. A getter and its setter agree only through their key.
 * WipeAllButConsent clears the whole store, including keys that other classes use.
 */
namespace Spruce.Game;

/// <summary>The save format. Keys are stored on players' machines: never correct their spelling.</summary>
public static class GameConstant
{
    /// <summary>
    /// Only the text on the right reaches the save. The constant can be renamed together with its
    /// uses, but under a changed value the old entry would no longer be found and the player's
    /// progress would read as never stored.
    /// </summary>
    public const string KitchenLevelCabinetUnlock = "KitckenCabinetUnclock";
    public const string KitchenLevelCabinetCrockeryUnlock = "KitckenCabinetCrokery";
    public const string KitchenLevelCabinetSkinsUnlock = "KitckenCabinetSkins";
    public const string KitchenLevelSinkUnlock = "KitckenSinkUnclock";
    public const string KitchenLevelSinkTapUnlock = "KitckenSinkTapFixed";
    /// <summary>
    /// The text does not name the sink. Skins of anything else must not take this same key, or the
    /// two would overwrite each other.
    /// </summary>
    public const string KitchenLevelSinkSkinsUnlock = "KitckenSkinsUnlocked";
    public const string KitchenLevelStoveUnlock = "KitckenStoveUnclock";
    public const string KitchenLevelStovePanUnlock = "KitckenStovePanUnlock";
    public const string KitchenLevelStoveSkinsUnlock = "KitckenStoveSkinsUnlocked";
    public const string KitchenLevelFridgeUnlock = "KitckenFridgeUnclock";
    public const string KitchenLevelFridgePaintUnlock = "KitckenPaintUnlock";
    public const string KitchenLevelFridgeMagnetsUnlock = "KitckenFridgeMagnetsUnlocked";
    public const string isKitchenLevelShelfChanged = "KitchenLevelShelfChanged";
    public const string isKitchenLevelSinkChanged = "KitchenLevelSinkChanged";
    public const string isKitchenLevelStoveChanged = "KitchenLevelStoveChanged";
    public const string isKitchenLevelFridgeChanged = "KitchenLevelFridgeChanged";
    public const string KitchenLevelWallsChanged = "KitchenLevelWallChanged";
    public const string KitchenLevelFloorChanged = "KitchenLevelFloorChanged";
    public const string KitchenLevelHoodChanged = "KitchenLevelHoodChanged";
    /// <summary>
    /// Separate from the unlock keys above: storing an unlock index leaves these flags alone, and
    /// raising one of them unlocks nothing.
    /// </summary>
    public const string isFrdigeUnclockSoundPlayed = "FridgeUnclockedSound";
    public const string isCabinetUnclockSoundPlayed = "CabinetUnclockedSound";
    public const string isSinkUnclockSoundPlayed = "SinkUnclockedSound";
    public const string isStoveUnclockSoundPlayed = "StoveUnclockedSound";
    public const string isLevel2KitchenStoryPlayed = "StoryPlayedKitchen";

    /// <summary>
    /// The pairs from here to the fridge's magnets store the index as given, with no range check,
    /// and a smaller one replaces a larger. After a call with 3 and then one with 1 the getter
    /// returns 1, so a caller whose progress must not fall has to compare first.
    /// </summary>
    public static int GetKitchenLevelCabinetUnlock() => Prefs.GetInt(KitchenLevelCabinetUnlock);
    public static void SetKitchenLevelCabinetUnlock(int index) => Prefs.SetInt(KitchenLevelCabinetUnlock, index);

    public static int GetKitchenLevelCabinetCrockeryUnlock() => Prefs.GetInt(KitchenLevelCabinetCrockeryUnlock);
    public static void SetKitchenLevelCabinetCrockeryUnlock(int index) => Prefs.SetInt(KitchenLevelCabinetCrockeryUnlock, index);

    public static int GetKitchenLevelCabinetSkinsUnlock() => Prefs.GetInt(KitchenLevelCabinetSkinsUnlock);
    public static void SetKitchenLevelCabinetSkinsUnlock(int index) => Prefs.SetInt(KitchenLevelCabinetSkinsUnlock, index);

    public static int GetKitchenLevelSinkUnlock() => Prefs.GetInt(KitchenLevelSinkUnlock);
    public static void SetKitchenLevelSinkUnlock(int index) => Prefs.SetInt(KitchenLevelSinkUnlock, index);

    public static int GetKitchenLevelSinkTapUnlock() => Prefs.GetInt(KitchenLevelSinkTapUnlock);
    public static void SetKitchenLevelSinkTapUnlock(int index) => Prefs.SetInt(KitchenLevelSinkTapUnlock, index);

    public static int GetKitchenLevelSinkSkinsUnlock() => Prefs.GetInt(KitchenLevelSinkSkinsUnlock);
    public static void SetKitchenLevelSinkSkinsUnlock(int index) => Prefs.SetInt(KitchenLevelSinkSkinsUnlock, index);

    public static int GetKitchenLevelStoveUnlock() => Prefs.GetInt(KitchenLevelStoveUnlock);
    public static void SetKitchenLevelStoveUnlock(int index) => Prefs.SetInt(KitchenLevelStoveUnlock, index);

    public static int GetKitchenLevelStovePanUnlock() => Prefs.GetInt(KitchenLevelStovePanUnlock);
    public static void SetKitchenLevelStovePanUnlock(int index) => Prefs.SetInt(KitchenLevelStovePanUnlock, index);

    public static int GetKitchenLevelStoveSkinsUnlock() => Prefs.GetInt(KitchenLevelStoveSkinsUnlock);
    public static void SetKitchenLevelStoveSkinsUnlock(int index) => Prefs.SetInt(KitchenLevelStoveSkinsUnlock, index);

    public static int GetKitchenLevelFridgeUnlock() => Prefs.GetInt(KitchenLevelFridgeUnlock);
    public static void SetKitchenLevelFridgeUnlock(int index) => Prefs.SetInt(KitchenLevelFridgeUnlock, index);

    public static int GetKitchenLevelFridgePaintUnlock() => Prefs.GetInt(KitchenLevelFridgePaintUnlock);
    public static void SetKitchenLevelFridgePaintUnlock(int index) => Prefs.SetInt(KitchenLevelFridgePaintUnlock, index);

    public static int GetKitchenLevelFridgeMagnetsUnlock() => Prefs.GetInt(KitchenLevelFridgeMagnetsUnlock);
    public static void SetKitchenLevelFridgeMagnetsUnlock(int index) => Prefs.SetInt(KitchenLevelFridgeMagnetsUnlock, index);

    /// <summary>
    /// Despite the name this is a flag: its setter takes no number and writes 1, so calling it
    /// again changes nothing. The sink, stove and fridge pairs below work alike.
    /// </summary>
    public static int GetKitchenLevelShelfChangedNumber() => Prefs.GetInt(isKitchenLevelShelfChanged);
    public static void SetKitchenLevelShelfChangedNumber() => Prefs.SetInt(isKitchenLevelShelfChanged, 1);

    public static int GetKitchenLevelSinkChangedNumber() => Prefs.GetInt(isKitchenLevelSinkChanged);
    public static void SetKitchenLevelSinkChangedNumber() => Prefs.SetInt(isKitchenLevelSinkChanged, 1);

    public static int GetKitchenLevelStoveChangedNumber() => Prefs.GetInt(isKitchenLevelStoveChanged);
    public static void SetKitchenLevelStoveChangedNumber() => Prefs.SetInt(isKitchenLevelStoveChanged, 1);

    public static int GetKitchenLevelFridgeChangedNumber() => Prefs.GetInt(isKitchenLevelFridgeChanged);
    public static void SetKitchenLevelFridgeChangedNumber() => Prefs.SetInt(isKitchenLevelFridgeChanged, 1);

    /// <summary>
    /// Falls back to -1, so that a stored index of 0 can be told from no choice at all. A caller
    /// must test for -1 before using the result as an array index. The floor and the hood follow
    /// the same rule.
    /// </summary>
    public static int GetKitchenLevelWallsChangedNumber() => Prefs.GetInt(KitchenLevelWallsChanged, -1);
    public static void SetKitchenLevelWallChangedNumber(int index) => Prefs.SetInt(KitchenLevelWallsChanged, index);

    public static int GetKitchenLevelFloorChangedNumber() => Prefs.GetInt(KitchenLevelFloorChanged, -1);
    public static void SetKitchenLevelFloorChangedNumber(int index) => Prefs.SetInt(KitchenLevelFloorChanged, index);

    public static int GetKitchenLevelHoodChangedNumber() => Prefs.GetInt(KitchenLevelHoodChanged, -1);
    public static void SetKitchenLevelHoodChangedNumber(int index) => Prefs.SetInt(KitchenLevelHoodChanged, index);

    public static int GetKitchenLevelFridgeUnclockSound() => Prefs.GetInt(isFrdigeUnclockSoundPlayed);
    public static void SetKitchenLevelFridgeUnlockSound() => Prefs.SetInt(isFrdigeUnclockSoundPlayed, 1);

    public static int GetKitchenLevelCabinetUnclockSound() => Prefs.GetInt(isCabinetUnclockSoundPlayed);
    public static void SetKitchenLevelCabinetUnlockSound() => Prefs.SetInt(isCabinetUnclockSoundPlayed, 1);

    public static int GetKitchenLevelSinkUnclockSound() => Prefs.GetInt(isSinkUnclockSoundPlayed);
    public static void SetKitchenLevelSinkUnlockSound() => Prefs.SetInt(isSinkUnclockSoundPlayed, 1);

    public static int GetKitchenLevelStoveUnclockSound() => Prefs.GetInt(isStoveUnclockSoundPlayed);
    public static void SetKitchenLevelStoveUnlockSound() => Prefs.SetInt(isStoveUnclockSoundPlayed, 1);

    /// <summary>
    /// The result is an int and not a bool, so a caller has to compare it. The key is typed out in
    /// both methods, and changing one alone would hide from the getter what the setter writes.
    /// </summary>
    public static int IsLevel2Complete() => Prefs.GetInt("Level2KitchenComplete");
    public static void SetLevel2Complete() => Prefs.SetInt("Level2KitchenComplete", 1);

    public static int IsLevel2KitchenStoryComplete() => Prefs.GetInt(isLevel2KitchenStoryPlayed);
    public static void SetLevel2KitchenStoryComplete() => Prefs.SetInt(isLevel2KitchenStoryPlayed, 1);

    public static int IsLevel2KitchenUnlocked() => Prefs.GetInt("IsLevel2Unlock");
    public static void SetLevel2KitchenUnlocked() => Prefs.SetInt("IsLevel2Unlock", 1);

    /// <summary>
    /// A player with nothing stored is on level 1, not 0. The setter stores its argument unchecked.
    /// </summary>
    public static int GetCurrentLevelNumber() => Prefs.GetInt("CurrentLevel", 1);
    public static void SetCurrentLevelNumber(int levelNumber) => Prefs.SetInt("CurrentLevel", levelNumber);

    /// <summary>
    /// From here to the wall each object has a flag under its own key, so raising the rug's leaves
    /// the sofa's as it was. No method here lowers a single flag; the wipe at the end clears them
    /// together.
    /// </summary>
    public static int GetRugSoundPlayed() => Prefs.GetInt("RugSoundPlayed");
    public static void SetRugSoundPlayed() => Prefs.SetInt("RugSoundPlayed", 1);

    public static int GetSofaSoundPlayed() => Prefs.GetInt("SofaSoundPlayed");
    public static void SetSofaSoundPlayed() => Prefs.SetInt("SofaSoundPlayed", 1);

    public static int GetChandlierSoundPlayed() => Prefs.GetInt("ChandlierSoundPlayed");
    public static void SetChandlierSoundPlayed() => Prefs.SetInt("ChandlierSoundPlayed", 1);

    public static int GetAquariumSoundPlayed() => Prefs.GetInt("AquariumSoundPlayed");
    public static void SetAquariumSoundPlayed() => Prefs.SetInt("AquariumSoundPlayed", 1);

    public static int GetClockSoundPlayed() => Prefs.GetInt("ClockSoundPlayed");
    public static void SetClockSoundPlayed() => Prefs.SetInt("ClockSoundPlayed", 1);

    public static int GetWindowSoundPlayed() => Prefs.GetInt("WindowSoundPlayed");
    public static void SetWindowSoundPlayed() => Prefs.SetInt("WindowSoundPlayed", 1);

    public static int GetWallSoundPlayed() => Prefs.GetInt("WallSoundPlayed");
    public static void SetWallSoundPlayed() => Prefs.SetInt("WallSoundPlayed", 1);

    /// <summary>
    /// Each skin has its own flag, so the second can be unlocked without the first. Raising one
    /// does not move the index kept under KitchenLevelCabinetSkinsUnlock.
    /// </summary>
    public static int IsCabinetSkin1Unlocked() => Prefs.GetInt("CabinetSkin1");
    public static void SetCabinetSkin1Unlocked() => Prefs.SetInt("CabinetSkin1", 1);

    public static int IsCabinetSkin2Unlocked() => Prefs.GetInt("CabinetSkin2");
    public static void SetCabinetSkin2Unlocked() => Prefs.SetInt("CabinetSkin2", 1);

    public static int IsSinkSkin1Unlocked() => Prefs.GetInt("SinkSkin1");
    public static void SetSinkSkin1Unlocked() => Prefs.SetInt("SinkSkin1", 1);

    public static int IsSinkSkin2Unlocked() => Prefs.GetInt("SinkSkin2");
    public static void SetSinkSkin2Unlocked() => Prefs.SetInt("SinkSkin2", 1);

    public static int IsStoveSkin1Unlocked() => Prefs.GetInt("StoveSkin1");
    public static void SetStoveSkin1Unlocked() => Prefs.SetInt("StoveSkin1", 1);

    public static int IsStoveSkin2Unlocked() => Prefs.GetInt("StoveSkin2");
    public static void SetStoveSkin2Unlocked() => Prefs.SetInt("StoveSkin2", 1);

    public static int IsFridgeRewardedSkinUnlocked() => Prefs.GetInt("FridgeSkinRewarded");
    public static void SetFridgeRewardedSkinUnlocked() => Prefs.SetInt("FridgeSkinRewarded", 1);

    /// <summary>
    /// Returns 60 until a value is stored; a stored 0 then comes back as 0, not as 60. The pair
    /// below works the same way under its own key, with 30.
    /// </summary>
    public static float GetFirstInterCall() => Prefs.GetFloat("FirstInterCall", 60);
    public static void SetFirstInterCall(float value) => Prefs.SetFloat("FirstInterCall", value);

    public static float GetDefaultInterTimer() => Prefs.GetFloat("DefaultInterCall", 30);
    public static void SetDefaultInterTimer(float value) => Prefs.SetFloat("DefaultInterCall", value);

    /// <summary>
    /// Falls back to 1, so a player with nothing stored counts as allowed until another value, such
    /// as 0, is written.
    /// </summary>
    public static int IsAllowToShowAdBetweenMini() => Prefs.GetInt("MiniStepAdAllow", 1);
    public static void SetAllowToShowAdBetweenMini(int val) => Prefs.SetInt("MiniStepAdAllow", val);

    public static int IsBothLevelCompleted() => Prefs.GetInt("BothLevelCompleted");
    public static void SetBothLevelCompleted() => Prefs.SetInt("BothLevelCompleted", 1);

    public static int GetCompletedStepNumber() => Prefs.GetInt("CompletedLevelNumber");
    /// <summary>
    /// Reads the count and writes it back one higher, so 4 becomes 5. Unlike the flag setters it
    /// must not be repeated: two calls for the same step count it twice.
    /// </summary>
    public static void SetIncrementCompletedLevelNumber() => Prefs.SetInt("CompletedLevelNumber", GetCompletedStepNumber() + 1);

    /// <summary>Starts the game afresh. The player's answer about personalised advertising is not progress, and stays.</summary>
    public static void WipeAllButConsent()
    {
        // Both are read before DeleteAll, which removes the stored answer. HasKey is what
        // separates a player who refused from one who has not answered.
        var (answered, personalized) = (Prefs.HasKey(FirebaseManager.PersonalizedKey), FirebaseManager.IsPersonalized);
        // This also removes the sound, music and vibration switches, the volumes and the mute
        // flag, so GetMusicVolume, for one, returns its default of 1 again.
        Prefs.DeleteAll();
        // Written back only if there was an answer, so the wipe does not give one to a player who
        // had not answered.
        if (answered)
            FirebaseManager.IsPersonalized = personalized;
    }
}
