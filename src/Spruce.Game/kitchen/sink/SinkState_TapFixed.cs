namespace Spruce.Game;

/// <summary>One press of a button swaps the taped tap for a new one.</summary>
public sealed class SinkState_TapFixed : LevelState
{
    public required Node TapFixPanel, DirtyTap, CleanTap;
    public required Button tapButton;
    public float stateTransitionDelay = 2.5f;

    protected override string EndEvent => "Sink_TapFix_End";

    public override void OnEnter() => TapFixPanel.Show();

    public void OnClickTapFixButton()
    {
        Sfx.Play(s => s.UiPopUpRewardGlow);
        Haptics.Selection();
        Driver.shiningParticleEffect?.Play();
        tapButton.Interactable = false;
        DirtyTap.Hide();
        CleanTap.Show();
        After(stateTransitionDelay, OnExit);
    }

    /// <summary>Unlike the other states, it sends its end event after the next state has started.</summary>
    public override void OnExit()
    {
        TapFixPanel.Hide();
        Driver.ProceedToNextState();
        base.OnExit();
    }
}

/// <summary>Does nothing: the new tap needs no advertisement.</summary>
public sealed class SinkState_RewardedTapFix : Behaviour;
