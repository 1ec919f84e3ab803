namespace Spruce.Game;

/// <summary>The main sound manager, kept across scenes: music, a pool of one-shots, a pool of loops, and every named clip.</summary>
public sealed partial class SoundManager_Ostrel : Singleton<SoundManager_Ostrel>
{
    public AudioSource[] musicSources = [], sfxSources = [], loopingSfxSources = [];

    /// <summary>The size of each pool that the scene leaves empty.</summary>
    public int maxSimultaneousSounds = 5;

    readonly Queue<AudioSource> availableSfxSources = new();
    readonly Queue<AudioSource> availableLoopingSources = new();

    public static bool IsSoundOn => Prefs.GetInt("Sound") == 0;

    public void PlaySFX(AudioClip? sfxClip, float volumeScale = 1)
    {
        if (IsSoundOn && Take(availableSfxSources, sfxClip, volumeScale, "SFX clip cannot be null or no available SFX sources!") is { } source)
            After(sfxClip!.Length, () => (source.Loop ? availableLoopingSources : availableSfxSources).Enqueue(source));
    }

    /// <summary>The loop keeps its source until it is stopped, also across scenes.</summary>
    public bool PlaySFXLoop(AudioClip? sfxClip, float volumeScale = 1) =>
        IsSoundOn && Take(availableLoopingSources, sfxClip, volumeScale, "SFX clip cannot be null or no available looping sources!") != null;

    /// <summary>Given no source, stops every loop that is playing.</summary>
    public void StopSFXLoop(AudioSource? specificSource = null)
    {
        foreach (var source in specificSource == null ? loopingSfxSources : [specificSource])
        {
            if (!source.IsPlaying)
                continue;
            source.Stop();
            source.Clip = null;
            availableLoopingSources.Enqueue(source);
        }
    }

    /// <summary>Stops only the first loop of this clip.</summary>
    public void StopSpecificSFXLoop(AudioClip? sfxClip)
    {
        if (sfxClip != null && loopingSfxSources.FirstOrDefault(source => source.IsPlaying && source.Clip == sfxClip) is { } playing)
            StopSFXLoop(playing);
    }

    /// <summary>Plays whatever the sound switch says. The mix is flat, so the position makes no difference.</summary>
    public void PlaySFXAtPosition(AudioClip? sfxClip, Vector2 position, float volumeScale = 1)
    {
        if (sfxClip == null)
            Log.Error("SFX clip cannot be null!");
        else
            AudioSource.PlayOnce(sfxClip, volumeScale);
    }

    public void PauseSFXLoop() => loopingSfxSources.ForEach(source => source.Pause());

    public void ResumeSFXLoop() => loopingSfxSources.ForEach(source => source.Resume());

    public bool IsSFXLoopPlaying() => loopingSfxSources.Any(source => source.IsPlaying);

    public AudioClip? GetCurrentLoopingSFX() => loopingSfxSources.FirstOrDefault(source => source.IsPlaying)?.Clip;

    protected override void OnRegistered()
    {
        Node.KeepAcrossScenes();
        if (musicSources.Length == 0)
            musicSources = [Node.Add(new AudioSource { Name = "MusicSource", Loop = true })];
        originalMusicVolumes = new float[musicSources.Length];
        sfxSources = FillPool(availableSfxSources, sfxSources, "SFXSource_{0}", loop: false);
        loopingSfxSources = FillPool(availableLoopingSources, loopingSfxSources, "LoopingSFXSource_{0}", loop: true);
        RouteThroughMixer();
    }

    static AudioSource? Take(Queue<AudioSource> pool, AudioClip? clip, float volume, string failure)
    {
        if (clip == null || !pool.TryDequeue(out var source))
        {
            Log.Error(failure);
            return null;
        }

        (source.Clip, source.Volume) = (clip, volume);
        source.Play();
        return source;
    }

    AudioSource[] FillPool(Queue<AudioSource> pool, AudioSource[] given, string nameFormat, bool loop)
    {
        var sources = given.Length > 0
            ? given
            : [.. Enumerable.Range(0, maxSimultaneousSounds).Select(i => Node.Add(new AudioSource { Name = string.Format(nameFormat, i), Loop = loop }))];
        sources.ForEach(pool.Enqueue);
        return sources;
    }
}
