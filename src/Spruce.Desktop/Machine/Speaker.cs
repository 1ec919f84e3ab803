namespace Spruce.Desktop;

/// <summary>Pushes the mix to the audio device, keeping its queue long enough not to run dry and short enough not to lag.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int BytesPerStep = AudioMix.FramesPerStep * Channels * sizeof(float);

    /// <summary>Queue lengths, in steps. Sound that would wait behind more than the longest is dropped.</summary>
    const int UsualQueue = 3, LongestQueue = 12;

    /// <summary>The device's clock is not the game's, so it is played faster or slower by up to this much: too little to hear.</summary>
    const float MostDrift = 0.004f;

    static readonly float[] Silence = new float[UsualQueue * BytesPerStep / sizeof(float)];

    readonly AudioMix mix;
    readonly SDL_AudioStream* stream;
    float averageQueue = UsualQueue;

    Speaker(AudioMix mix, SDL_AudioStream* stream)
    {
        this.mix = mix;
        this.stream = stream;
        ContentStore.Shipped.ReadSoundsAhead();
        mix.Mixed += Play;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no audio device.</summary>
    public static Speaker? Open(AudioMix mix)
    {
        // Asked for a card on a machine that has none, ALSA fills the console with complaints.
        if (OperatingSystem.IsLinux() && !File.Exists("/proc/asound/cards"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMix.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream != null)
            return new Speaker(mix, stream);
        Log.Warning($"There is no audio device, so the game is silent: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        mix.Mixed -= Play;
        SDL_DestroyAudioStream(stream);
    }

    void Play(ReadOnlySpan<float> samples)
    {
        var queued = SDL_GetAudioStreamQueued(stream) / (float)BytesPerStep;
        if (queued > LongestQueue)
            return;
        if (queued < 0.1f)
            Push(Silence);
        Push(samples);
        averageQueue += (queued - averageQueue) / Time.StepsPerSecond;
        SDL_SetAudioStreamFrequencyRatio(stream, 1 + MostDrift * Math.Min(averageQueue / UsualQueue - 1, 1));
    }

    void Push(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }
}
