/*
 * Covers the tool sound manager, the button player and the effect player, which differ in what
 * they do when their sources are busy. The first lets one-shots overlap, while the effect player
 * drops a click. Tests that count sources build their own pool; the others take the wired manager
 * from AddToolSounds. Some add the main manager too, because the music switch of the tool manager
 * also governs its music.
 */
namespace Spruce.Tests;

public sealed class ToolSoundTests : AudioTest
{
    [Fact]
    public void OneShotsRotateThroughThePoolAndOverlapWhenItIsBusy()
    {
        var pool = Sources(3);
        var tools = new Node("tools").Add(new SoundManager_Jev { allAudioSources = pool });
        tools.PlayClip(A);
        tools.PlayClip(A);
        // Each call moves on to the next source, so the second clip does not land on the first
        // one's.
        Assert.Equal([true, true, false], pool.Select(source => source.IsPlaying));
        tools.PlayClip(A);
        // Three sources carry four clips now: B is laid over a clip that goes on playing.
        tools.PlayClip(B);
        Assert.Equal([A, A, A, B], Playing);

        tools.OffSound();
        Assert.Empty(Playing);
    }

    [Fact]
    public void TheSingleLoopIsReplacedByTheNextAndStopsWhateverItPlays()
    {
        var tools = AddToolSounds();
        tools.PlayClipInLoop(A, out var source);
        // Shows that the next loop, which uses the same source, puts the volume back to 1.
        source!.Volume = 0.2f;
        tools.PlayClipInLoop(B, out _);
        Pass(2);
        Assert.Equal([B], Playing);
        Assert.Equal(1, source.Volume);

        // B is playing, yet asking to stop A ends it: the single loop is stopped without comparing
        // clips.
        tools.StopLoopClip(A);
        Assert.Empty(Playing);
        Assert.Null(source.Clip);
        tools.PlayClipInLoop(A);
        Assert.Equal([A], Playing);
    }

    [Fact]
    public void PooledLoopsOfOneClipStopOneAtATime()
    {
        var tools = AddToolSounds();
        Assert.All([A, B, A], clip => tools.PlayClipInLoop(clip, useMultipleAudiosource: true));
        // With the pool the clip does matter. Of A, B, A the first A goes and the second plays on
        // until the next call.
        tools.StopLoopClip(A, useMultipleAudiosource: true);
        Pass(2);
        Assert.Equal([B, A], Playing);
        tools.StopLoopClip(A, useMultipleAudiosource: true);
        Assert.Equal([B], Playing);
    }

    [Fact]
    public void AnyStoredValueButZeroIsOffAndTogglesToOn()
    {
        var tools = AddToolSounds();
        Prefs.SetInt("Sound", 5);
        tools.PlayClip(A);
        tools.PlayClipInLoop(A, out var source);
        Assert.Empty(Playing);
        Assert.Null(source);

        tools.SoundOnOff();
        tools.VibrateOnOff();
        tools.MusicOnOff();
        // The stored 5 goes to 0, which is on; the two that were at 0 go to 1, which is off.
        Assert.Equal((0, 1, 1), (Prefs.GetInt("Sound"), Prefs.GetInt("Vibrate"), Prefs.GetInt("Music")));
    }

    [Fact]
    public void LoweredMusicStaysLowUntilItIsSwitchedOffAndOn()
    {
        var main = AddMainSounds();
        main.PlayMusic(Theme, fadeIn: false, isLoop: true);
        // Lowered before the tool manager exists, to show that adding one does not put the volume
        // back.
        Sfx.LowerMusic();
        var tools = AddToolSounds();
        Assert.Equal(0.5f, main.BGMDefaulSource!.Volume);

        tools.PlayBGClip(A);
        tools.MusicOff();
        Assert.Empty(Playing);
        // Both the main theme and the background clip return, and the theme is at full volume
        // again.
        tools.MusicOn();
        Assert.Equal([Theme, A], Playing);
        Assert.Equal(1, main.BGMDefaulSource.Volume);
    }

    [Fact]
    public void MusicThatWasOffFromTheStartBeginsWhenSwitchedOn()
    {
        Prefs.SetInt("Music", 1);
        // Nothing can sound yet, but the request is remembered, and MusicOn begins it.
        AddMainSounds().PlayMusic(Theme, fadeIn: true, isLoop: true);
        AddToolSounds().MusicOn();
        Pass(3);
        Assert.Equal([Theme], Playing);
    }

    [Fact]
    public void AnUnwiredManagerComplainsAndStillStoresTheSwitch()
    {
        // No manager was added, so the instance has no sources. Its calls must complain rather
        // than throw.
        SoundManager_Jev.Instance.PlayClip(A);
        SoundManager_Jev.Instance.MusicOff();
        Step();
        Assert.Equal(1, Prefs.GetInt("Music"));
        Assert.Equal(["SoundManager_Jev: allAudioSources array is empty.", "SoundManager_Jev: BG_audiosource not assigned."], Warnings);
        Assert.Equal(["SoundManager_Jev: No audio sources assigned!"], TakeErrors());
    }

    [Fact]
    public void TheButtonPlayerPulsesWithItsClipAndHushesForThreeSeconds()
    {
        new Node("haptics").Add(new MyVibrator());
        var pool = Sources(1);
        var player = new Node("player").Add(new SoundManagerVennic { allAudioSources = pool });
        player.PlayClip(A, isVibrate: true);
        player.SoundOnOff();
        player.PlayClip(B, isVibrate: true);
        // B came after the switch went off, so it neither plays nor adds a pulse to the one
        // counted below.
        Assert.Equal([A], Playing);

        player.Run(player.OffSoundRoutine());
        // The two looks, at 2.9 and 3.1 seconds, enclose the moment the volume returns.
        Pass(2.9f);
        Assert.Equal((1, 0), (Host.HapticCount, pool[0].Volume));
        Pass(0.2f);
        Assert.Equal(1, pool[0].Volume);
    }

    [Fact]
    public void TheEffectPlayerNeedsAnIdleSourceAndHeedsItsOwnSwitch()
    {
        var effects = new Node("effects").Add(new SFX_VFXManager { audioSources = [.. Sources(1)], list_click_sounds = [B] });
        effects.PlaySound(A, loopable: true);
        // Longer than the clip, so A still plays only because it loops, and it holds the one
        // source that the click needs.
        Pass(2);
        effects.PlayClickSound();
        Assert.Equal([A], Playing);

        effects.StopSound(A);
        // This player reads the key "sounds", not the "Sound" of the other managers.
        Prefs.SetInt("sounds", 1);
        effects.PlayClickSound();
        Assert.Empty(Playing);
        Prefs.SetInt("sounds", 0);
        effects.PlayClickSound();
        Assert.True(effects.IsPlaying(B));
    }

    SoundManager_Jev AddToolSounds()
    {
        var tools = ToolSounds.AddTo(new Node("scene"));
        Step();
        return tools;
    }
}
