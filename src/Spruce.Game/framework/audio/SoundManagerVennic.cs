namespace Spruce.Game;

/// <summary>A plain player for a scene's buttons. Its music switch reaches only the scene's own background player.</summary>
public sealed class SoundManagerVennic : SwitchedSoundPool<SoundManagerVennic>
{
    const float HushSeconds = 3;

    public void PlayClip(AudioClip clip, bool isVibrate = false)
    {
        if (!CanPlaySound())
            return;
        PlayOnPool(clip);
        if (isVibrate)
            Haptics.Rigid();
    }

    public void BGSound() => BG_audiosource?.Enabled = CanPlayBGMusic();

    public void MusicOnOff()
    {
        Switch(MusicKey, !CanPlayBGMusic());
        BGSound();
    }

    /// <summary>Silences the pool for a few seconds without stopping it.</summary>
    public IEnumerator<Wait> OffSoundRoutine()
    {
        allAudioSources.ForEach(source => source.Volume = 0);
        yield return Wait.Seconds(HushSeconds);
        allAudioSources.ForEach(source => source.Volume = 1);
    }

    public void OpenLink(string url) => Device.OpenAddress(url);

    /// <summary>Does nothing; a button may still be bound to it.</summary>
    public void SpriteChanger() { }

    protected override void OnFirstFrame() => CheckAudioStatus();
}
