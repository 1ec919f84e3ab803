/*
 * Counts pieces of trash reported through IncrementTrashCount and shows them on slot 0: with a
 * goal of 5, the second piece fills it to 2 / 5 = 0.4. BasketFill, handed over as Completion,
 * moves on.
 */
namespace Spruce.Game;

public sealed class CabinetState_BasketTrash : CountingState
{
    public required Animator basketAnimator;
    public int requiredTrashToRemove = 5;

    public int trashCount => Count;
    public override int Goal => requiredTrashToRemove;

    protected override int? Slot => 0;
    protected override Animator Tool => basketAnimator;
    protected override string? EnterTrigger => null;
    protected override string ExitTrigger => "BasketOut";
    protected override string EndEvent => "Cabinet_RemoveGarbage_End";
    protected override Action Completion => BasketFill;

    public void IncrementTrashCount() => CountOne();

    public void BasketFill() => Proceed();
}
