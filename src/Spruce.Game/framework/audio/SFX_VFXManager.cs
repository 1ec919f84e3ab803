/*
 * Turns a request for a kind of effect into one random pick from that kind's list of clips or
 * particle systems. Clip picks pass the stored switch in CanPlaySounds and then take an idle
 * source in PlaySound, while a direct call to PlaySound does not consult the switch. Stopping and
 * querying find their source again by the clip it holds.
 */
namespace Spruce.Game;

/// <summary>Plays a sound or a burst of particles picked at random from a scene's lists.</summary>
public sealed class SFX_VFXManager : Singleton<SFX_VFXManager>
{
    public List<AudioSource> audioSources = [];
    public AudioClip[] list_click_sounds = [], list_game_complete = [], list_particle_sounds = [];
    public ParticleSystem[] celebrationPar = [], levelCompletionPar = [];

    public static SFX_VFXManager? instance => Instance;

    /// <summary>Dropped when every source is busy.</summary>
    public void PlaySound(AudioClip clip, bool loopable)
    {
        if (audioSources.Find(source => !source.IsPlaying) is not { } idle)
            return;
        (idle.Clip, idle.Loop) = (clip, loopable);
        idle.Play();
    }

    public void StopSound(AudioClip clip) => FirstHolding(clip)?.Stop();

    public bool IsPlaying(AudioClip clip) => FirstHolding(clip) is { IsPlaying: true };

    public bool CanPlaySounds() => Prefs.GetInt("sounds") == 0;

    public void PlayClickSound() => PlayOneOf(list_click_sounds);

    public void PlayGameCompletionSound() => PlayOneOf(list_game_complete);

    public void PlayParticleSound() => PlayOneOf(list_particle_sounds);

    public void PlayCelebrationParticles() => PlayOneOf(celebrationPar);

    public void PlayLevelCompletionParticles() => PlayOneOf(levelCompletionPar);

    static void PlayOneOf(ParticleSystem[] effects)
    {
        // No burst plays while AdsIds.IsMediationOff is true, and the length check keeps
        // RandomElement from picking out of an empty list.
        var isLowOnMemory = AdsIds.IsMediationOff;
        if (!isLowOnMemory && effects.Length > 0)
            effects.RandomElement().Play();
    }

    void PlayOneOf(AudioClip[] clips)
    {
        if (CanPlaySounds() && clips.Length > 0)
            PlaySound(clips.RandomElement(), loopable: false);
    }

    /// <summary>
    /// List order decides when several sources hold the clip; a finished source still holds its
    /// last one.
    /// </summary>
    AudioSource? FirstHolding(AudioClip clip) => audioSources.Find(source => source.Clip == clip);
}
