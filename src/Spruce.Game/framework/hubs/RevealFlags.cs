/*
 * Pairs each restorable object with the two GameConstant methods that read and set its stored
 * flag, so that callers need only the LevelObjects value. JingleOnce in the kitchen hub asks
 * WasRevealed before it plays, and calls MarkRevealed afterwards. Nothing is cached here: each
 * access goes through FlagOf to the stored value.
 */
namespace Spruce.Game;

/// <summary>The stored flags that say that a restored object has had its first appearance in its hub.</summary>
public static class RevealFlags
{
    extension(LevelObjects thing)
    {
        public bool WasRevealed => FlagOf(thing).Read() != 0;

        public void MarkRevealed() => FlagOf(thing).Set();
    }

    /// <summary>
    /// Returns the methods uncalled, so choosing a pair neither reads nor writes the save. An
    /// object without an arm here makes both WasRevealed and MarkRevealed throw.
    /// </summary>
    static (Func<int> Read, Action Set) FlagOf(LevelObjects thing) => thing switch
    {
        LevelObjects.Cabinet => (GameConstant.GetKitchenLevelCabinetUnclockSound, GameConstant.SetKitchenLevelCabinetUnlockSound),
        LevelObjects.Sink => (GameConstant.GetKitchenLevelSinkUnclockSound, GameConstant.SetKitchenLevelSinkUnlockSound),
        LevelObjects.Stove => (GameConstant.GetKitchenLevelStoveUnclockSound, GameConstant.SetKitchenLevelStoveUnlockSound),
        LevelObjects.Fridge => (GameConstant.GetKitchenLevelFridgeUnclockSound, GameConstant.SetKitchenLevelFridgeUnlockSound),
        LevelObjects.Aquariam => (GameConstant.GetAquariumSoundPlayed, GameConstant.SetAquariumSoundPlayed),
        LevelObjects.Chandlelier => (GameConstant.GetChandlierSoundPlayed, GameConstant.SetChandlierSoundPlayed),
        LevelObjects.Window => (GameConstant.GetWindowSoundPlayed, GameConstant.SetWindowSoundPlayed),
        LevelObjects.Sofa => (GameConstant.GetSofaSoundPlayed, GameConstant.SetSofaSoundPlayed),
        LevelObjects.Rug => (GameConstant.GetRugSoundPlayed, GameConstant.SetRugSoundPlayed),
        LevelObjects.Clock => (GameConstant.GetClockSoundPlayed, GameConstant.SetClockSoundPlayed),
        LevelObjects.Wall => (GameConstant.GetWallSoundPlayed, GameConstant.SetWallSoundPlayed),
        _ => throw new ArgumentOutOfRangeException(nameof(thing)),
    };
}
