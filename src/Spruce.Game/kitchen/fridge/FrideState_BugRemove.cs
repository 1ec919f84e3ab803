/*
 * Counts killed insects towards a goal of three by default and works slot 2 of the bar; once the
 * goal ends the state, WorkState waits out its delay and calls OnAllInsectsKilled, which has the
 * driver proceed.
 */
namespace Spruce.Game;

public sealed class FrideState_BugRemove : CountingState
{
    public required Animator sprayAnimator;
    public int requiredBugsToKill = 3;

    public int insectKillCount => Count;
    public override int Goal => requiredBugsToKill;

    protected override int? Slot => 2;
    protected override Animator Tool => sprayAnimator;
    protected override string EndEvent => "Fridge_BugSpray_End";
    protected override Action Completion => OnAllInsectsKilled;

    public void IncrementInsectKillCount() => CountOne();

    public int GetInsectKillCount() => Count;

    public void OnAllInsectsKilled() => Proceed();
}
