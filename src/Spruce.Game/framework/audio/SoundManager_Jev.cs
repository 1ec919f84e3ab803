namespace Spruce.Game;

/// <summary>Plays the drawing-room tools' sounds and owns the settings switches. One per scene.</summary>
public sealed class SoundManager_Jev : SwitchedSoundPool<SoundManager_Jev>
{
    /// <summary>Plays the loops that do not use the pool, so each of those replaces the one before.</summary>
    public AudioSource? loopAudioSource;

    /// <summary>Set in the kitchen hub, whose ambience follows the music switch.</summary>
    public LevelSelectionKitchen? levelSelectionKitchen;

    /// <summary>Set in the drawing-room hub, whose ambience follows the music switch.</summary>
    public DrawingRoomHandler? roomHandler;

    public void PlayClip(AudioClip? clip)
    {
        if (clip != null && CanPlaySound())
            PlayOnPool(clip);
    }

    public void PlayClipInLoop(AudioClip? clip, bool useMultipleAudiosource = false) => StartLoop(clip, useMultipleAudiosource);

    /// <summary>For a caller that will steer the loop's volume: the single loop source starts at full volume.</summary>
    public void PlayClipInLoop(AudioClip? clip, out AudioSource? playingSource, bool useMultipleAudiosource = false)
    {
        playingSource = StartLoop(clip, useMultipleAudiosource);
        if (!useMultipleAudiosource)
            playingSource?.Volume = 1;
    }

    /// <summary>The single loop source stops whatever it plays; in the pool, the first source that holds the clip does.</summary>
    public void StopLoopClip(AudioClip? clip = null, bool useMultipleAudiosource = false)
    {
        var source = useMultipleAudiosource ? FirstHolding(clip) : loopAudioSource;
        if (source == null)
            return;
        source.Stop();
        source.Clip = null;
        if (!useMultipleAudiosource)
            source.Enabled = false;
    }

    public void PlayBGClip(AudioClip? clip)
    {
        if (!CanPlayBGMusic() || BG_audiosource == null || clip == null)
            return;
        BG_audiosource.Clip = clip;
        BG_audiosource.Play();
    }

    public void SoundOn() => Switch(SoundKey, on: true);

    public void SoundOff() => Switch(SoundKey, on: false);

    public void VibrationOn() => Switch(VibrateKey, on: true);

    public void VibrationOff() => Switch(VibrateKey, on: false);

    public void MusicOn() => SwitchMusic(on: true);

    public void MusicOff() => SwitchMusic(on: false);

    public void MusicOnOff() => SwitchMusic(!CanPlayBGMusic());

    /// <summary>Makes the background player, the music and the hub's ambience follow the music switch.</summary>
    public void BGSound()
    {
        if (BG_audiosource == null)
        {
            Log.Warning("SoundManager_Jev: BG_audiosource not assigned.");
            return;
        }

        var on = CanPlayBGMusic();
        BG_audiosource.Enabled = on;
        if (SoundManager_Ostrel.Instance is not { } main)
            return;
        levelSelectionKitchen?.loopingSources.ForEach(source => source.Mute = !on);
        roomHandler?.level1CustomAudioSources.ForEach(source => source.Mute = !on);

        // Resuming also restores the full volume, which would undo a level's turning down of music that is already playing.
        if (!on)
            main.PauseMusic();
        else if (!main.IsMusicPlaying())
            main.ResumeMusic();
    }

    protected override void OnFirstFrame()
    {
        if (allAudioSources.Length == 0)
        {
            Log.Error("SoundManager_Jev: No audio sources assigned!");
            return;
        }

        CheckAudioStatus();
        BGSound();
    }

    void SwitchMusic(bool on)
    {
        var comesOn = on && !CanPlayBGMusic();
        Switch(MusicKey, on);
        BGSound();

        // A game that started with the music off has nothing to resume.
        if (comesOn && BG_audiosource != null && SoundManager_Ostrel.Instance is { BGM: { } theme } main && main.GetCurrentMusic() == null)
            main.PlayMusic(theme, fadeIn: false, isLoop: true);
    }

    AudioSource? StartLoop(AudioClip? clip, bool pooled)
    {
        if (clip == null || !CanPlaySound())
            return null;
        if (pooled)
            CheckAudioStatus();
        else
            loopAudioSource?.Enabled = true;
        if ((pooled ? audiosource : loopAudioSource) is not { } source)
            return null;
        (source.Clip, source.Loop) = (clip, true);
        source.Play();
        return source;
    }

    AudioSource? FirstHolding(AudioClip? clip)
    {
        foreach (var source in allAudioSources)
        {
            if (clip != null && source.Clip == clip)
                return source;
        }

        return null;
    }
}
