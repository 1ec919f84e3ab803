/*
 * Rubs the rust layer away for slot 1 of the bar, ending with a sparkle at 95 percent.
 */
namespace Spruce.Game;

public sealed class FridgeState_RustRemove : ScratchState
{
    public required Node CleanFridge, DummyStateDirty;

    protected override int? Slot => 1;
    protected override (Node, Node?) Pictures => (CleanFridge, DummyStateDirty);
    protected override string EndEvent => "Fridge_RustRemover_End";
    protected override bool EndsShining => true;
    protected override Action Completion => AllGrillCleaned;

    public override void OnExit()
    {
        // Shown before the base hides the rest of the layer, whether or not the delayed reveal has
        // run.
        CleanFridge.Show();
        base.OnExit();
    }

    public void AllGrillCleaned() => FillAndProceed();
}
