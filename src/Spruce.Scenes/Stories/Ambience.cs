namespace Spruce.Scenes;

/// <summary>Sounds that belong to a picture and end with it. They keep to the sound switch.</summary>
static class Ambience
{
    public static AudioSource Speaker(this Node parent, string name, float volume = 1) =>
        parent.Group(name).Add(new AudioSource { Name = name, Volume = volume, Mute = !SoundManager_Ostrel.IsSoundOn });

    /// <summary>Plays whenever its node is shown.</summary>
    public static AudioSource SoundLoop(this Node parent, string clip, float volume = 1) =>
        parent.Group(clip).Add(new AudioSource
        {
            Name = clip,
            Clip = Assets.Sound(clip),
            Volume = volume,
            Mute = !SoundManager_Ostrel.IsSoundOn,
            Loop = true,
            PlayOnEnable = true,
        });
}
