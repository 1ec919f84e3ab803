/*
 * Keeps the music volume, the effects volume and the mute flag in Prefs and applies them to the
 * mixer's parameters or, without a mixer, to the sources. The public setters lead to SetVolume and
 * SetMuted, which save first and then apply. LoadVolumeSettings sends the stored values through
 * those same setters. RouteThroughMixer must run after the pools are filled, because it reaches
 * only the sources present at that moment.
 */
namespace Spruce.Game;

public sealed partial class SoundManager_Ostrel
{
    public const string MUSIC_VOLUME_KEY = "MusicVolume";
    public const string SFX_VOLUME_KEY = "SFXVolume";
    public const string MUTE_KEY = "Mute";
    public const float DEFAULT_MUSIC_VOLUME = 1;
    public const float DEFAULT_SFX_VOLUME = 1;

    const float SilentDecibels = -80;

    /// <summary>When set, volumes and muting act on its parameters instead of on the sources.</summary>
    public AudioMixer? audioMixer;

    /// <summary>
    /// Built anew at each use, so it follows the arrays when OnRegistered replaces them.
    /// </summary>
    IEnumerable<AudioSource> EffectSources => sfxSources.Concat(loopingSfxSources);

    public void LoadVolumeSettings()
    {
        SetMusicVolume(GetMusicVolume());
        SetSFXVolume(GetSFXVolume());
        if (IsMuted())
            MuteAll();
    }

    public void SetMusicVolume(float volume) => SetVolume(MUSIC_VOLUME_KEY, musicSources, Maths.Clamp01(volume));

    public void SetSFXVolume(float volume) => SetVolume(SFX_VOLUME_KEY, EffectSources, Maths.Clamp01(volume));

    public void MuteAll() => SetMuted(true);

    public void UnmuteAll() => SetMuted(false);

    public float GetMusicVolume() => Prefs.GetFloat(MUSIC_VOLUME_KEY, DEFAULT_MUSIC_VOLUME);

    public float GetSFXVolume() => Prefs.GetFloat(SFX_VOLUME_KEY, DEFAULT_SFX_VOLUME);

    public bool IsMuted() => Prefs.GetInt(MUTE_KEY) == 1;

    void RouteThroughMixer()
    {
        if (audioMixer is not { } mixer)
            return;
        musicSources.ForEach(source => source.Output = (mixer, MUSIC_VOLUME_KEY));
        EffectSources.ForEach(source => source.Output = (mixer, SFX_VOLUME_KEY));
    }

    void SetVolume(string key, IEnumerable<AudioSource> sources, float volume)
    {
        // Clamping leaves a NaN as it is; the sources and the store keep what they have.
        if (float.IsNaN(volume))
        {
            Log.Warning($"{key} cannot be {volume}, and stays at {Prefs.GetFloat(key, 1)}.");
            return;
        }

        Prefs.SetFloat(key, volume);
        Prefs.Save();
        // In decibels a volume of 1 gives 0 and 0.5 about -6; 0 gives minus infinity, which the
        // floor turns into -80.
        if (audioMixer != null)
            audioMixer[key] = Math.Max(SilentDecibels, 20 * MathF.Log10(volume));
        else
            sources.ForEach(source => source.Volume = volume);
    }

    void SetMuted(bool muted)
    {
        Prefs.SetInt(MUTE_KEY, muted ? 1 : 0);
        Prefs.Save();
        // The stored volumes are not touched, so unmuting has nothing to restore.
        if (audioMixer != null)
            audioMixer[AudioMixer.Master] = muted ? SilentDecibels : 0;
        else
            musicSources.Concat(EffectSources).ForEach(source => source.Mute = muted);
    }
}
