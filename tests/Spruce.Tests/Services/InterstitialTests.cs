/*
 * Drives the game's advertisements through AdsManager and checks the network, the card on screen,
 * the clock and the stored values. Each test sets the host's memory or network, or stored values,
 * then calls Start, which runs a session and lets the networks load. After that, time moves only
 * as the session waits, so a pair of waits can bracket a deadline. Shows is read from the
 * analytics lines, and FullScreenCard.Showing tells what covers the game.
 */
namespace Spruce.Tests;

public sealed class InterstitialTests : ServiceTest
{
    /// <summary>
    /// With 2049 MB and a fetched limit of 1, the first request goes to ADMOB and the later ones to
    /// MAX. If MAX has nothing loaded, ADMOB fills in, but a failed ADMOB load leaves the first
    /// request empty. A failed fetch leaves the limit at 0, so MAX comes first.
    /// </summary>
    [Theory]
    [InlineData(2049, null, "ADMOB MAX MAX")]
    [InlineData(2049, Operation.MediationLoad, "ADMOB ADMOB ADMOB")]
    [InlineData(2049, Operation.MediationStart, "ADMOB ADMOB ADMOB")]
    [InlineData(2049, Operation.SecondNetworkLoad, "- MAX MAX")]
    [InlineData(2049, Operation.RemoteFetch, "MAX MAX MAX")]
    [InlineData(2048, null, "ADMOB ADMOB ADMOB")]
    [InlineData(1025, null, "ADMOB ADMOB ADMOB")]
    [InlineData(1024, null, "- - -")]
    public void TheNetworkFollowsTheCountTheMemoryAndWhatIsLoaded(int megabytes, Operation? failing, string expected)
    {
        Host.MemoryMegabytes = megabytes;
        Start(settings => failing is { } operation ? settings.Failing(operation) : settings);
        foreach (var network in expected.Split(' '))
        {
            Lines.Clear();
            Ads.ShowInterstitial();
            Assert.Equal(network == "-" ? [] : [network], Shows);
            Assert.Equal(network == "-" ? null : FullScreenFormat.Interstitial, FullScreenCard.Showing?.Format);
            WatchWhateverShows();
        }

        // The count stops at the limit and also rises for a request that shows nothing: the 1024
        // MB row shows no card and still stores 1.
        Assert.Equal(failing == Operation.RemoteFetch ? 0 : 1, Prefs.GetInt("AdmobCount"));
        // Both limits are inclusive: 1024 MB stores both marks, 2048 MB only MaxAdStop, and 2049
        // MB neither.
        Assert.Equal((megabytes <= 1024, megabytes <= 2048), (Prefs.HasKey("AdsStop"), Prefs.HasKey("MaxAdStop")));
    }

    [Fact]
    public void AnInterstitialHoldsTheGameAndCannotBeClosedForTwoSeconds()
    {
        Start();
        Ads.ShowInterstitial();
        var shownAt = Time.Now;
        Session.Wait(1.9f);
        Assert.Equal(shownAt, Time.Now);
        // The first click comes at 1.9 s and finds no button. Click itself then waits 0.2 s, so
        // the second comes at about 2.1 s, past the two seconds.
        Assert.False(Click(FullScreenCard.Showing, "close"));
        Assert.True(Click(FullScreenCard.Showing, "close"));
        Assert.Null(FullScreenCard.Showing);
        Assert.False(Time.IsHeld);
    }

    /// <summary>
    /// A stored count of 0 leads to ADMOB and 1 to MAX, so the first two rows cover the jingle of
    /// both networks.
    /// </summary>
    [Theory]
    [InlineData(0, "Audio", 1, true)]
    [InlineData(1, "Audio", 1, true)]
    [InlineData(1, "Audio", 0, false)]
    [InlineData(0, "Sound", 1, false)]
    public void AnAdvertisementHasItsJingleUnlessMutedAndTakesItAway(int shownBefore, string key, int stored, bool heard)
    {
        Start(prepare: () =>
        {
            Prefs.SetInt("AdmobCount", shownBefore);
            Prefs.SetInt(key, stored);
        });
        Ads.ShowInterstitial();
        Session.Wait(0.3f);
        var loudest = 0f;
        // Only what is mixed in the second after this line counts. The peak is the highest
        // positive sample, and 0.01 is the threshold between silence and sound.
        Session.World.Audio.Mixed += samples => loudest = Math.Max(loudest, samples.ToArray().Max());
        Session.Wait(1);
        Assert.Equal(heard, loudest > 0.01f);

        WatchWhateverShows();
        Assert.DoesNotContain(Assets.Sound("ad-jingle"), Session.World.Audio.Playing);
    }

    [Fact]
    public void TheViewsReportAClickAndACollapseOnlyWhileTheyShow()
    {
        Start();
        var (mediation, heard) = (Outside.Services.Mediation, new List<string>());
        mediation.MediumRectangle.Clicked += () => heard.Add("clicked");
        mediation.Banner.Collapsed += () => heard.Add("collapsed");
        Ads.ShowBanner();
        Ads.ShowMRECBanner(AdViewPosition.Centered);
        // The first round taps the rectangle and hides both views. The second repeats this with
        // both hidden and must add nothing, so each event is heard once.
        for (var round = 0; round < 2; round++)
        {
            Session.Wait(1);
            new Hand(Session).Tap(Screen.Centre);
            Session.Wait(0.2f);
            Ads.HideBanner();
            Ads.HideMRECBanner();
        }

        Session.Wait(1);
        Assert.Equal(["clicked", "collapsed"], heard);
    }

    [Fact]
    public void FailedLoadsAreRetriedThreeTimesUntilOneSucceeds()
    {
        Host.IsNetworkReachable = false;
        var (interstitial, rewarded) = (new List<float>(), new List<float>());
        Start(seconds: 60, prepare: () =>
        {
            Outside.Services.Mediation.Interstitial.LoadFailed += () => interstitial.Add(Time.Now);
            Outside.Services.Mediation.Rewarded.LoadFailed += () => rewarded.Add(Time.Now);
        });
        // One first attempt and three retries make four failures. The 60 seconds leave room for
        // more at a gap of about 5.35 s, so a fifth would be noticed.
        Assert.Equal(4, interstitial.Count);
        Assert.Equal(interstitial, rewarded);
        Assert.All(interstitial.Zip(interstitial.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 5.3f, 5.4f));

        // A load that succeeds renews the allowance. Showing that advertisement offline makes the
        // next load fail, with three retries after it, which brings the total from 4 to 8.
        Host.IsNetworkReachable = true;
        Ads.LoadInterstitial();
        Session.Wait(1);
        Host.IsNetworkReachable = false;
        Ads.ShowInterstitial();
        WatchWhateverShows();
        Session.Wait(60);
        Assert.Equal(8, interstitial.Count);
    }

    [Fact]
    public void AFailedShowingLeavesTheGameRunningAndLoadsAnother()
    {
        // A stored count of 1 has reached the fetched limit, so the request goes to mediation,
        // whose showing is set to fail.
        Start(settings => settings.Failing(Operation.MediationShow), () => Prefs.SetInt("AdmobCount", 1));
        Ads.ShowInterstitial();
        Session.Wait(4.9f);
        Assert.False(Time.IsHeld || Outside.Services.Mediation.Interstitial.IsReady);
        Session.Wait(0.6f);
        Assert.True(Outside.Services.Mediation.Interstitial.IsReady);
    }

    [Fact]
    public void TheTimerStartsFromTheStoredDelayAndRestartsFromTheRemoteOne()
    {
        // Start must not wait here, because any time it spent would shift the window of 0.1 s on
        // either side of the deadline. The first delay is 60 although the fetched one is 120,
        // since the timer starts before the fetch is answered.
        Start(seconds: 0);
        AssertAllowedAfter(60);
        Ads.ResetTimer();
        AssertAllowedAfter(90);

        void AssertAllowedAfter(float seconds)
        {
            Session.Wait(seconds - 0.1f);
            Assert.False(Ads.canShowAd);
            Session.Wait(0.2f);
            Assert.True(Ads.canShowAd);
        }
    }

    /// <summary>
    /// With 1024 MB no network runs, yet the panel must still block input, use up canShowAd and
    /// close.
    /// </summary>
    [Theory]
    [InlineData(8192, true)]
    [InlineData(1024, false)]
    public void TheBreakBlocksInputAndClosesItselfWithOrWithoutAdvertisements(int megabytes, bool advertises)
    {
        Host.MemoryMegabytes = megabytes;
        Start();
        var panel = UIManager_Ostrel.Required.AdLoadingPanel!;
        Ads.canShowAd = true;
        UIManager_Ostrel.Required.ActivatePanel(panel, false);
        // The full-screen advertisement is due about two seconds after the panel opens, so the
        // checks stand at 1.9 s and 2.1 s.
        Session.Wait(1.9f);
        Assert.Equal(panel, Canvas.ElementAt(new(20, 900))?.Node);
        Assert.Equal(advertises, HasRectangle());
        Assert.Null(FullScreenCard.Showing);

        Session.Wait(0.2f);
        Assert.Equal(advertises, FullScreenCard.Showing != null);
        Assert.False(Ads.canShowAd);
        WatchWhateverShows();
        Assert.False(panel.IsActive || HasRectangle());

        static bool HasRectangle() => Node.FindAll<Label>().Exists(label => label.Text == "Advertisement");
    }
}
