/*
 * Hands out the food in two groups and counts each piece that FridgeItem reports as placed. The
 * step has no slot in the bar, so its progress does not show there.
 */
namespace Spruce.Game;

/// <summary>The food goes back in, in two batches.</summary>
public sealed class FridgeState_DragAndPlace : CountingState
{
    const int FirstBatch = 4;

    public required Animator toolAnimator;
    public required Node Draggables1, Draggables2;
    public int requiredPlacementCount = 8;

    public int placedCount => Count;
    public override int Goal => requiredPlacementCount;

    protected override int? Slot => null;
    protected override Animator Tool => toolAnimator;
    protected override string EndEvent => "Fridge_DragAndDrop_End";
    protected override bool EndsShining => true;
    protected override Action Completion => AllClear;

    public override void OnEnter()
    {
        Draggables1.Show();
        Draggables2.Hide();
        base.OnEnter();
    }

    public void IncrementPlacedCount()
    {
        // Counted before the check, so the fourth placement swaps the batches at once; the fifth
        // makes Count 5 and leaves them alone.
        CountOne();
        if (Count != FirstBatch)
            return;
        Draggables1.Hide();
        Draggables2.Show();
    }

    public void AllClear() => Proceed();
}
