/*
 * Plays the kitchen from its hub through all four levels and the three choices to the reset, once
 * with each of two playing styles. Two handlers on Stepped watch along the way, because the reset
 * wipes the stored flags and the final state could not show them.
 */
namespace Spruce.Tests;

public sealed class WholeKitchenTests
{
    [Theory]
    [InlineData(Style.Careful)]
    [InlineData(Style.Sloppy)]
    public void APlayerRestoresTheFourObjectsToQuietMusicChoosesWallFloorAndHoodAndStartsOver(Style style)
    {
        string[] levels = [SceneNames.Cabinet, SceneNames.Sink, SceneNames.Stove, SceneNames.Fridge];
        string[] restored = ["KitckenCabinetUnclock", "KitckenSinkUnclock", "KitckenStoveUnclock", "KitckenFridgeUnclock"];
        string[] chosen = ["KitchenLevelWallChanged", "KitchenLevelFloorChanged", "KitchenLevelHoodChanged"];
        using var session = EveryLevelTests.StartFor(SceneNames.Stove);
        var player = new Player(session, style) { Preference = _ => 1 };
        Journey.GoTo(player, SceneNames.Kitchen);
        List<string> stored = [];
        // Each key is noted at the first step that finds it set, so the list keeps the order of
        // restoring and choosing.
        session.Stepped += () => stored.AddRange(restored.Concat(chosen).Where(key => Prefs.GetInt(key) == 1 && !stored.Contains(key)));
        var (sounds, loudest) = (SoundManager_Ostrel.Instance!, 0f);
        // The volume counts only while a kitchen driver is past its first state.
        session.Stepped += () => loudest = KitchenDriver.Running is { currentStateIndex: > 0 } ? Math.Max(loudest, sounds.BGMDefaulSource!.Volume) : loudest;

        Journey.PlayAll(player);

        Assert.Empty(session.Errors);
        Assert.Equal([.. restored, .. chosen], stored);
        Assert.Equal(
            [.. levels.Select(level => $"{level}_Level_End"), "Both_Level_Completed"],
            session.Events.Where(name => name.EndsWith("_Level_End") || name.EndsWith("_Completed")));
        Assert.Equal(1, Prefs.GetInt("BothLevelCompleted"));
        // Reading -1 shows that the keys were removed by starting over.
        Assert.All(stored, key => Assert.Equal(-1, Prefs.GetInt(key, -1)));
        Assert.Equal(sounds.LowBGMVolume, loudest);
    }
}
