namespace Spruce.Game;

/// <summary>Stands in front of a choice that is offered for watching an advertisement. Bind its button to <see cref="CallRewardedVideoAd"/>.</summary>
public sealed class RewSkip : Behaviour
{
    public string customEventName = "Rew_";

    /// <summary>The choice itself, which the reward clicks.</summary>
    public required Button targetBtn;

    /// <summary>When false, this hides itself and leaves the choice open to all.</summary>
    public bool isAllowToShowRewClick;

    public bool isFree;
    public required Node rewardedIcon, selectedIcon;

    public void CallRewardedVideoAd()
    {
        if (isFree)
            VideoWatches();
        else
            AdsManager.RequestReward(VideoWatches);
    }

    public void VideoWatches()
    {
        Sfx.Play(s => s.UiPopUpRewardGlow);
        RemoveThisRewarded();
        AdsManager.instance?.ResetTimer();
        selectedIcon.Show();
        GA_Aanalytics.GA_CustomDesingEvent(customEventName);
        targetBtn.Click();
    }

    public void RemoveThisRewarded()
    {
        rewardedIcon.Hide();
        isFree = true;
    }

    protected override void OnEnable()
    {
        if (!isAllowToShowRewClick)
            Node.Hide();
        else if (isFree)
            rewardedIcon.Hide();
    }
}
