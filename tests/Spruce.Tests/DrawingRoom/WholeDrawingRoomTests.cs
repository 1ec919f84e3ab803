/*
 * Plays from the wall level through the drawing room to the kitchen in one session, then checks
 * the stored looks, the progress and the loudest music heard.
 */
namespace Spruce.Tests;

public sealed class WholeDrawingRoomTests
{
    [Fact]
    public void APlayerRestoresTheSixObjectsToQuietMusicPicksAClockAndReachesTheKitchen()
    {
        string[] objects = ["Aquarium", "Chandeleir", "Rug", "Sofa", "Wall", "Window", "Clock"];
        using var session = EveryLevelTests.StartFor(SceneNames.Wall);
        var player = new Player(session) { Preference = _ => 1 };
        Journey.GoTo(player, SceneNames.DrawingRoom);
        var (sounds, loudest) = (SoundManager_Ostrel.Instance!, 0f);
        // Sampled only after a level's first step, so louder music before that is not counted
        // against the low volume.
        session.Stepped += () => loudest = Level.Running is { stepIndex: > 0 } ? Math.Max(loudest, sounds.BGMDefaulSource!.Volume) : loudest;

        Journey.GoTo(player, SceneNames.Kitchen);

        Assert.Empty(session.Errors);
        Assert.All(objects, name => Assert.Equal(2, Prefs.GetInt($"DrawingRoom_{name}_lockId")));
        Assert.Equal((6, 1, 1), (Prefs.GetInt("CompletedLevelNumber"), Prefs.GetInt("IsLevel2Unlock"), Prefs.GetInt("StoryPlayedKitchen")));
        Assert.Equal(sounds.LowBGMVolume, loudest);
    }
}
