/*
 * Pins down how the main sound manager shares out its sources, fades its music and heeds the
 * stored switches and volumes. Most tests add the manager, call it, let time pass and compare the
 * clips that play, in order. Complaints are part of the contract: expected errors are taken out by
 * TakeErrors and compared.
 */
namespace Spruce.Tests;

public sealed class MainSoundTests : AudioTest
{
    [Fact]
    public void AOneShotIsDroppedWhileThePoolIsBusyAndPlaysOnceASourceIsBack()
    {
        var main = AddMainSounds();
        // The pool serves five at once, so the sixth request is dropped with an error.
        for (var i = 0; i < 6; i++)
            main.PlaySFX(A);
        Assert.Equal(5, Playing.Length);
        Assert.Equal(["SFX clip cannot be null or no available SFX sources!"], TakeErrors());

        // The clips last one second, so by now the sources are free again.
        Pass(1.1f);
        main.PlaySFX(B);
        Assert.Equal([B], Playing);
    }

    [Fact]
    public void LoopsKeepTheirSourcesAcrossScenesUntilEachIsStopped()
    {
        var main = AddMainSounds();
        Assert.All([A, B, B, A, A], clip => Assert.True(main.PlaySFXLoop(clip)));
        SceneManager.Load("second");
        Pass(3);

        // The loops were A, B, B, A, A. Two stops cost just one B, so the second, aimed at the
        // source at index 1, ends no further loop.
        main.StopSpecificSFXLoop(B);
        main.StopSFXLoop(main.loopingSfxSources[1]);
        Assert.Equal([A, B, A, A], Playing);
        Assert.True(main.PlaySFXLoop(A));
        Assert.False(main.PlaySFXLoop(A));
        Assert.Equal(["SFX clip cannot be null or no available looping sources!"], TakeErrors());

        // A stop given during a pause does not end the loops: all five are back after the resume.
        main.PauseSFXLoop();
        main.StopSFXLoop();
        main.ResumeSFXLoop();
        Assert.Equal(5, Playing.Length);
        main.StopSFXLoop();
        Assert.Empty(Playing);
    }

    [Fact]
    public void TheSwitchesStopNewSoundsButNotTheMusicThatPlays()
    {
        var main = AddMainSounds();
        main.PlayMusic(Theme, fadeIn: false, isLoop: true);
        Prefs.SetInt("Sound", 2);
        Prefs.SetInt("Music", 1);

        main.PlaySFX(A);
        Assert.False(main.PlaySFXLoop(A));
        main.PlayMusic(A, fadeIn: false, isLoop: true);
        // A sound played at a position is not held back by the switch, unlike the three calls
        // before it.
        main.PlaySFXAtPosition(B, Vector2.Zero);
        Assert.Equal([Theme, B], Playing);
    }

    [Fact]
    public void MusicFadesOverAndOutAndLeavesTheVolumeAsItWas()
    {
        var main = AddMainSounds();
        var source = main.musicSources[0];
        main.PlayMusic(Theme, fadeIn: false, isLoop: true);
        source.Volume = 0.8f;
        // The theme is playing already, so asking for it again starts no fade and the volume stays
        // at 0.8.
        main.PlayMusic(Theme, fadeIn: true, isLoop: true);
        Expect(0.5f, [Theme], 0.8f);

        // Each half of the change takes a second: the old clip is at 0.4 after 0.5 s, the new one
        // at 0.4 after 1.5 s and at 0.8 after 2.5 s.
        main.PlayMusic(A, fadeIn: true, isLoop: true);
        Expect(0.5f, [Theme], 0.4f);
        Expect(1, [A], 0.4f);
        Expect(1, [A], 0.8f);

        main.StopMusic(fadeOut: true);
        Expect(0.5f, [A], 0.4f);
        Expect(0.6f, [], 0.8f);
        Assert.Null(main.GetCurrentMusic());

        // The waits add up, since each call goes on from where the last one ended.
        void Expect(float seconds, AudioClip[] clips, float volume)
        {
            Pass(seconds);
            Assert.Equal(clips, Playing);
            Assert.Equal(volume, source.Volume, 0.05f);
        }
    }

    [Fact]
    public void MusicSwitchedOffDuringItsFadeStaysSilent()
    {
        var main = AddMainSounds();
        main.PlayMusic(Theme, fadeIn: true, isLoop: true);
        Prefs.SetInt("Music", 1);
        main.PauseMusic();
        // Outlasts the fade, which must not bring the music back.
        Pass(3);
        Assert.Empty(Playing);

        // The switch is still off here; resuming plays the theme all the same.
        main.ResumeMusic();
        Assert.Equal([Theme], Playing);
    }

    [Fact]
    public void AVolumeThatIsNoNumberIsRefusedAndTheStoredOneKept()
    {
        var main = AddMainSounds();
        main.SetMusicVolume(0.4f);
        main.SetMusicVolume(float.NaN);
        GameConstant.SetFirstInterCall(float.PositiveInfinity);

        // Each refused value leaves one warning, and 60 is read although nothing valid was set.
        Assert.Equal((0.4f, 0.4f, 60f), (Prefs.GetFloat("MusicVolume"), main.BGMDefaulSource!.Volume, GameConstant.GetFirstInterCall()));
        Assert.Equal(2, Warnings.Count);
        Assert.Empty(Errors);
    }

    [Fact]
    public void StoredVolumesReachTheMixerInDecibels()
    {
        Prefs.SetFloat("MusicVolume", 0.1f);
        Prefs.SetFloat("SFXVolume", -3);
        Prefs.SetInt("Mute", 1);
        var mixer = new AudioMixer();
        AddMainSounds(mixer).LoadVolumeSettings();
        // 20 · log10(0.1) is -20. A volume below zero and a muted master both end at the floor of
        // -80.
        Assert.Equal([-20, -80, -80], [MathF.Round(mixer["MusicVolume"]), mixer["SFXVolume"], mixer["MasterVolume"]]);
    }
}
