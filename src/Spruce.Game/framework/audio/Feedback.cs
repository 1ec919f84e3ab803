namespace Spruce.Game;

/// <summary>The main sound manager's clips by name, silent when there is no manager: <c>Sfx.Play(s => s.UiClick)</c>.</summary>
public static class Sfx
{
    public static void Play(Func<SoundManager_Ostrel, AudioClip?> clip, float volume = 1)
    {
        if (SoundManager_Ostrel.Instance is { } sounds)
            sounds.PlaySFX(clip(sounds), volume);
    }

    public static void Loop(Func<SoundManager_Ostrel, AudioClip?> clip, float volume = 1)
    {
        if (SoundManager_Ostrel.Instance is { } sounds)
            sounds.PlaySFXLoop(clip(sounds), volume);
    }

    public static void Stop(Func<SoundManager_Ostrel, AudioClip?> clip)
    {
        if (SoundManager_Ostrel.Instance is { } sounds)
            sounds.StopSpecificSFXLoop(clip(sounds));
    }

    public static void StopLoops() => SoundManager_Ostrel.Instance?.StopSFXLoop();

    /// <summary>For the length of a level.</summary>
    public static void LowerMusic()
    {
        if (SoundManager_Ostrel.Instance is { } sounds)
            sounds.BGMDefaulSource?.Volume = sounds.LowBGMVolume;
    }

    public static void RaiseMusic() => SoundManager_Ostrel.Instance?.BGMDefaulSource?.Volume = 1;
}

/// <summary>The game's uses of the vibrator, still when there is none.</summary>
public static class Haptics
{
    /// <summary>One selection pulse: a tap on the interface.</summary>
    public static void Selection() => MyVibrator.instance?.Vibrate(VibrationType.vibType.selection, false);

    /// <summary>One rigid pulse: a counted unit of progress.</summary>
    public static void Rigid() => MyVibrator.instance?.Vibrate(VibrationType.vibType.rigid, false);

    /// <summary>Selection pulses until <see cref="Stop"/>: a tool at work.</summary>
    public static void Loop() => MyVibrator.instance?.Vibrate(VibrationType.vibType.selection, true);

    public static void Stop() => MyVibrator.instance?.StopVibration();
}
