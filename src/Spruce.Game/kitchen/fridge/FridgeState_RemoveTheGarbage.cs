/*
 * Counts pieces of trash towards a goal of three by default, with the basket as its tool and slot
 * 3 of the bar; BasketFill has the driver proceed after the closing delay.
 */
namespace Spruce.Game;

public sealed class FridgeState_RemoveTheGarbage : CountingState
{
    public required Animator basketAnimator;
    public int requiredTrashCount = 3;

    public int trashCount => Count;
    public override int Goal => requiredTrashCount;

    protected override int? Slot => 3;
    protected override Animator Tool => basketAnimator;
    protected override string EndEvent => "Fridge_RemoveGarbage_End";
    protected override Action Completion => BasketFill;

    public void IncrementTrashCount() => CountOne();

    public void BasketFill() => Proceed();
}
