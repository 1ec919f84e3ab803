/*
 * Starts, stops, pauses and fades the music. PlayMusic uses the first source alone, while
 * stopping, pausing and resuming act on the whole array. The remembered clip blocks a repeated
 * request and lets OnEnable start the music again, until a stop clears it. ResumeMusic takes its
 * volumes from the array that OnFirstFrame fills, one entry per source.
 */
namespace Spruce.Game;

public sealed partial class SoundManager_Ostrel
{
    const float FadeTime = 1;

    /// <summary>The music's player, which the levels turn down and the hubs turn up again.</summary>
    public AudioSource? BGMDefaulSource;

    public float LowBGMVolume = 0.5f;

    AudioClip? currentMusicClip;
    float[] originalMusicVolumes = [];

    /// <summary>With <paramref name="fadeIn"/>, what plays now fades out for a second and the new clip fades in for another.</summary>
    public void PlayMusic(AudioClip? musicClip, bool fadeIn, bool isLoop)
    {
        if (Prefs.GetInt("Music") != 0)
            return;
        if (musicClip == null)
        {
            Log.Error("Music clip cannot be null!");
            return;
        }

        var source = musicSources[0];
        if (source.IsPlaying && currentMusicClip == musicClip)
            return;
        // Remembered before the fade starts, so a second request for the same clip during the
        // fade-out returns above instead of starting another fade.
        currentMusicClip = musicClip;
        source.Loop = isLoop;
        if (fadeIn)
            Run(FadeOver(source, musicClip));
        else
            Start(source, musicClip);
    }

    public void StopMusic(bool fadeOut)
    {
        if (fadeOut)
        {
            Run(FadeOutAndStop());
            return;
        }

        musicSources.ForEach(source => source.Stop());
        currentMusicClip = null;
    }

    public void PauseMusic() => musicSources.ForEach(source => source.Pause());

    public void ResumeMusic()
    {
        foreach (var (i, source) in musicSources.Index())
        {
            source.Resume();
            source.Volume = originalMusicVolumes[i];
        }
    }

    public bool IsMusicPlaying() => musicSources.Any(source => source.IsPlaying);

    public AudioClip? GetCurrentMusic() => currentMusicClip;

    /// <summary>
    /// The first player counts as full volume even if it is quieter by now; the others keep the
    /// volume they have at this moment.
    /// </summary>
    protected override void OnFirstFrame() => originalMusicVolumes = [1, .. musicSources.Skip(1).Select(source => source.Volume)];

    protected override void OnEnable()
    {
        if (currentMusicClip != null && musicSources.FirstOrDefault(source => !source.IsPlaying) is { } idle)
            Start(idle, currentMusicClip);
    }

    static void Start(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    IEnumerator<Wait> FadeOver(AudioSource source, AudioClip clip)
    {
        // A player turned down to 0.5 goes from 0.5 to 0 and back to 0.5, so the new clip ends as
        // quiet as the old.
        var volume = source.Volume;
        yield return Wait.For(Run(Fade(source, volume, 0)));

        // The player may have switched the music off during the first half.
        Start(source, clip);
        if (Prefs.GetInt("Music") != 0)
            source.Pause();
        yield return Wait.For(Run(Fade(source, 0, volume)));
    }

    IEnumerator<Wait> FadeOutAndStop()
    {
        // ToList starts the fades together, so they take about one second in all; each volume is
        // read before its fade changes it.
        var fades = musicSources.Select(source => (Source: source, source.Volume, Routine: Run(Fade(source, source.Volume, 0)))).ToList();
        foreach (var fade in fades)
            yield return Wait.For(fade.Routine);
        StopMusic(fadeOut: false);

        // Left at nothing, the next music would be silent.
        fades.ForEach(fade => fade.Source.Volume = fade.Volume);
    }

    static IEnumerator<Wait> Fade(AudioSource source, float from, float to)
    {
        // With frames of 0.25 the volume is set at a quarter, half and three quarters of the way,
        // and the line after the loop lands exactly on the target.
        for (var elapsed = Time.Delta; elapsed < FadeTime; elapsed += Time.Delta)
        {
            source.Volume = float.Lerp(from, to, elapsed / FadeTime);
            yield return Wait.Frame;
        }

        source.Volume = to;
    }
}
