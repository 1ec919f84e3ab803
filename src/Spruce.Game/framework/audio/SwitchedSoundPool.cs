namespace Spruce.Game;

/// <summary>A scene's rotating pool of sources, with the three settings switches. A stored 0 means on.</summary>
public abstract class SwitchedSoundPool<T> : AbstractSingleton<T> where T : SwitchedSoundPool<T>, new()
{
    protected const string SoundKey = "Sound", MusicKey = "Music", VibrateKey = "Vibrate";

    public AudioSource[] allAudioSources = [];

    /// <summary>The scene's own background player, which follows the music switch.</summary>
    public AudioSource? BG_audiosource;

    int curAudNum;

    /// <summary>The source that the cursor chose last.</summary>
    protected AudioSource? audiosource { get; private set; }

    public bool CanPlaySound() => IsOn(SoundKey);

    public bool CanPlayBGMusic() => IsOn(MusicKey);

    public void SoundOnOff() => Switch(SoundKey, !IsOn(SoundKey));

    public void VibrateOnOff() => Switch(VibrateKey, !IsOn(VibrateKey));

    /// <summary>The cursor stays on an idle source and steps past a busy one, onto the next whether that is busy or not.</summary>
    public void CheckAudioStatus()
    {
        if (allAudioSources.Length == 0)
        {
            Log.Warning($"{typeof(T).Name}: allAudioSources array is empty.");
            return;
        }

        if (allAudioSources[curAudNum].Live is not { IsPlaying: false })
            curAudNum = (curAudNum + 1) % allAudioSources.Length;
        audiosource = allAudioSources[curAudNum].Live;
    }

    public void OffSound() => allAudioSources.ForEach(source => source.Stop());

    protected static void Switch(string key, bool on) => Prefs.SetInt(key, on ? 0 : 1);

    protected void PlayOnPool(AudioClip clip)
    {
        CheckAudioStatus();
        audiosource?.PlayOneShot(clip);
    }

    static bool IsOn(string key) => Prefs.GetInt(key) == 0;
}
