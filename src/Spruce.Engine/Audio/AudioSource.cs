namespace Spruce.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Switching it off silences it.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public string Name { get; init; } = "";

    /// <summary>Giving the source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                voice?.End();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; init; }

    /// <summary>Goes on sounding while <see cref="Time.Hold"/> has stopped the game.</summary>
    public bool PlaysWhileHeld { get; init; }

    /// <summary>The mixer that scales this source, and the parameter of it that does so besides the master volume.</summary>
    public (AudioMixer Mixer, string Parameter)? Output { get; set; }

    public bool IsPlaying => !IsPaused && !IsDestroyed && World.Current.Audio.IsSounding(this);

    internal bool IsPaused { get; private set; }
    internal float Gain => Mute ? 0 : Volume * (Output is var (mixer, parameter) ? mixer.Gain(parameter) : 1);

    /// <summary>Plays a clip that needs no source of its own.</summary>
    public static void PlayOnce(AudioClip clip, float volume = 1) => World.Current.Audio.Add(new Voice(clip, null, volume, isOneShot: true));

    public void Play()
    {
        voice?.End();
        IsPaused = false;
        if (Clip != null && IsRunning)
            World.Current.Audio.Add(voice = new Voice(Clip, this, 1, isOneShot: false));
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            World.Current.Audio.Add(new Voice(clip, this, volume, isOneShot: true));
    }

    public void Stop()
    {
        IsPaused = false;
        World.Current.Audio.End(this);
    }

    public void Pause() => IsPaused = IsPaused || IsPlaying;

    /// <summary>Only a paused source goes on; a stopped one stays silent.</summary>
    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}

/// <summary>Volumes in decibels, by name, for the sources that are routed through it.</summary>
public sealed class AudioMixer
{
    public const string Master = "MasterVolume";

    readonly Dictionary<string, float> decibels = [];

    public float this[string parameter]
    {
        get => decibels.GetValueOrDefault(parameter);
        set => decibels[parameter] = value;
    }

    internal float Gain(string parameter) => MathF.Pow(10, (this[parameter] + this[Master]) / 20);
}
