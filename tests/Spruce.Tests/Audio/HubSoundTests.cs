/*
 * Starts a session in each hub with the music switched off, then switches it on and expects the
 * ambience to be unmuted and the theme to loop.
 */
namespace Spruce.Tests;

public sealed class HubSoundTests
{
    [Theory]
    [InlineData(SceneNames.DrawingRoom)]
    [InlineData(SceneNames.Kitchen)]
    public void AHubsAmbienceAndTheThemeFollowTheMusicSwitch(string hub)
    {
        using var session = Session.In(hub, ("Music", 1));
        session.Wait(1);
        // The handler is looked for first; where there is none, the sources come from the kitchen.
        var ambience = Node.Find<DrawingRoomHandler>()?.level1CustomAudioSources ?? Node.Find<LevelSelectionKitchen>()!.loopingSources;
        Assert.NotEmpty(ambience);
        Assert.All(ambience, source => Assert.True(source.Mute));

        SoundManager_Jev.Instance.MusicOn();
        Assert.All(ambience, source => Assert.False(source.Mute));
        Assert.Contains(Assets.Sound("theme"), session.World.Audio.Looping);
    }
}
