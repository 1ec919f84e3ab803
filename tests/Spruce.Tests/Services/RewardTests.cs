/*
 * Checks when a rewarded advertisement grants its look. Each test starts a session, makes a
 * RewSkip with NewButton and calls CallRewardedVideoAd. A grant clicks the target button, which
 * raises the counter that the tests read.
 */
namespace Spruce.Tests;

public sealed class RewardTests : ServiceTest
{
    /// <summary>
    /// The test runner makes a new instance for each case, so this starts at 0. All buttons of one
    /// test share it.
    /// </summary>
    int chosen;

    [Theory]
    [InlineData(8192, null, "MAX")]
    [InlineData(8192, Operation.MediationLoad, "ADMOB")]
    [InlineData(2048, null, "ADMOB")]
    public void ARewardIsGrantedOnceAndNotForAnEarlyClose(int megabytes, Operation? failing, string network)
    {
        Host.MemoryMegabytes = megabytes;
        Start(settings => failing is { } operation ? settings.Failing(operation) : settings);
        var button = NewButton();
        button.CallRewardedVideoAd();
        // At 3.5 s the card already has its close button but the reward is not yet earned. Closing
        // it must leave the icons as they were, so that the player can try again.
        Session.Wait(3.5f);
        Assert.True(Click(FullScreenCard.Showing, "close"));
        Session.Wait(2);
        Assert.Equal((0, false, true), (chosen, button.isFree, button.rewardedIcon.IsActive));

        button.CallRewardedVideoAd();
        WatchWhateverShows();
        Assert.Equal((1, false, true), (chosen, button.rewardedIcon.IsActive, button.selectedIcon.IsActive));
        Assert.Equal([network, network], Shows);
        Assert.Equal(["Rew_Test"], Session.Events);

        // The handler stays pending, but no other kind of advertisement may call it.
        Ads.ShowInterstitial();
        WatchWhateverShows();
        Assert.Equal(1, chosen);
    }

    [Theory]
    [InlineData(1024, true)]
    [InlineData(8192, false)]
    public void WithNothingToShowNothingIsGranted(int megabytes, bool reachable)
    {
        (Host.MemoryMegabytes, Host.IsNetworkReachable) = (megabytes, reachable);
        Start();
        NewButton().CallRewardedVideoAd();
        // The network returns only after the request. Eight seconds outlast one retry gap of about
        // 5.4 s, so a load may succeed, but it must not show or grant anything late.
        Host.IsNetworkReachable = true;
        Session.Wait(8);
        Assert.Null(FullScreenCard.Showing);
        Assert.Equal(0, chosen);
    }

    [Fact]
    public void ASmallMachineStillEarnsRewardsAfterTheSaveIsWiped()
    {
        Host.MemoryMegabytes = 2048;
        Start();
        // The start has stored MaxAdStop for 2048 MB by now. Wiping the save afterwards must not
        // stop the other network from granting.
        GameConstant.WipeAllButConsent();
        NewButton().CallRewardedVideoAd();
        WatchWhateverShows();
        Assert.Equal(1, chosen);
    }

    [Fact]
    public void ALookEarnedEarlierIsGrantedWithoutAnAdvertisement()
    {
        Start(prepare: GameConstant.SetSinkSkin2Unlocked);
        var (locked, earned) = (NewButton(), NewButton());
        new Node("icons").Add(new RewardedIconHandler { SinkRewarded1 = locked, SinkRewarded2 = earned });
        Assert.Equal((true, false), (locked.rewardedIcon.IsActive, earned.rewardedIcon.IsActive));

        Ads.canShowAd = true;
        earned.CallRewardedVideoAd();
        // The grant comes within the call, with no wait, and uses up canShowAd although nothing
        // was shown.
        Assert.Equal((1, false), (chosen, Ads.canShowAd));
        Assert.Empty(Shows);
    }

    RewSkip NewButton() => new Node("rewarded").Add(new RewSkip
    {
        customEventName = "Rew_Test",
        isAllowToShowRewClick = true,
        targetBtn = new Node("choice").Add(new Button(() => chosen++)),
        rewardedIcon = new Node("badge"),
        selectedIcon = new Node("tick").Hide(),
    });
}
