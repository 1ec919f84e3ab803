/*
 * Counts the webs that CabinetDuster removes and shows them on slot 1, so the third of 5 fills it
 * to 0.6.
 */
namespace Spruce.Game;

public sealed class CabinetState_WebDusting : CountingState
{
    public required Animator dusterAnimator;
    public int requiredWebCountToRemove = 5;

    public int webCount => Count;
    public override int Goal => requiredWebCountToRemove;

    protected override int? Slot => 1;
    protected override Animator Tool => dusterAnimator;
    protected override string EnterTrigger => "DusterIn";
    protected override string ExitTrigger => "DusterOut";
    protected override string EndEvent => "Cabinet_WebDusting_End";
    protected override Action Completion => AllWebClean;

    /// <summary>
    /// The duster reads IsGoalMet right after this call, so the count must be raised before it
    /// returns.
    /// </summary>
    public void IncrementWebCleanCount() => CountOne();

    public int GetWebCount() => webCount;

    public void AllWebClean() => Proceed();
}
