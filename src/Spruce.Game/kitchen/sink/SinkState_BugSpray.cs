/*
 * Counts killed insects towards a goal of three by default, for slot 0 of the bar, whose setup
 * waits two seconds after the state is entered.
 */
namespace Spruce.Game;

public sealed class SinkState_BugSpray : CountingState
{
    public required Animator sprayAnimator;
    public int reuiredInsectToKilled = 3;

    public int insectKillCount => Count;
    public override int Goal => reuiredInsectToKilled;

    protected override int? Slot => 0;
    protected override Animator Tool => sprayAnimator;
    protected override string EndEvent => "Sink_BugsSpray_End";
    protected override Action Completion => OnAllInsectsKilled;

    public override void OnExit()
    {
        base.OnExit();
        // A loop still playing at the last kill would otherwise run on into the next step.
        Sfx.StopLoops();
    }

    public void IncrementInsectKillCount() => CountOne();

    public int GetInsectKillCount() => Count;

    /// <summary>
    /// Calls the base directly, since the override below would only start another two-second wait.
    /// </summary>
    public void EnableProgressionBarAnimation() => base.SetUpSlot();

    public void OnAllInsectsKilled() => Proceed();

    // The bar is still coming in when the level's first state starts.
    protected override void SetUpSlot() => After(2, EnableProgressionBarAnimation);
}
