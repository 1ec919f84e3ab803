namespace Spruce.Game;

/// <summary>A state in which the player picks among looks, as often as they like, and goes on with Next.</summary>
public abstract class ChoiceState : LevelState
{
    public required Node NextButton;

    public void OnClickNext()
    {
        Sfx.Play(s => s.Tap);
        Haptics.Selection();
        OnExit();
        Driver.ProceedToNextState();
    }

    public override void OnExit()
    {
        NextButton.Hide();
        base.OnExit();
    }

    public void MustDeactivateLoadingPanel() => AdBreak.Close();

    /// <summary>Shows the look that was picked, with a pulse, a chime and the sparkle.</summary>
    protected static void Pick(Node[] looks, int index)
    {
        looks.ShowOnly(index);
        Haptics.Selection();
        Sfx.Play(s => s.UiPopUpRewardGlow);
        Driver.shiningParticleEffect?.Play();
    }
}
