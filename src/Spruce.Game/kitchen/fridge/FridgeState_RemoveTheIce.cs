/*
 * Counts broken ice cones towards a goal of six by default, for slot 4 of the bar.
 * ConeBreakerItself reports each cone, and IceScrapper asks whether the goal is met before it
 * works on.
 */
namespace Spruce.Game;

public sealed class FridgeState_RemoveTheIce : CountingState
{
    public required Animator toolAnimator;
    public int requiredConeCount = 6;

    public int iceConeCount => Count;
    public override int Goal => requiredConeCount;

    protected override int? Slot => 4;
    protected override Animator Tool => toolAnimator;
    protected override string EndEvent => "Fridge_BreakIceCone_End";
    protected override Action Completion => AllClear;

    public void IncrementConeScrapeCount() => CountOne();

    public int GetIceCount() => Count;

    public void AllClear() => Proceed();
}
