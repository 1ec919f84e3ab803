/*
 * Wipes the soap off for slot 6 of the bar, ending at 95 percent rubbed away or at exactly 28
 * cleared spots, whichever comes first.
 */
namespace Spruce.Game;

public sealed class FridgeState_CleanSoap : SpongingState
{
    public required Node cleanFridge, dirtyStateDummy, bubblesParent;
    public int requiredBubblesToClear = 28;

    public PaintDrag cleanerSpunge => paintDrag;

    protected override int? Slot => 6;
    protected override int SpotsToClear => requiredBubblesToClear;
    protected override (Node, Node?) Pictures => (cleanFridge, dirtyStateDummy);
    protected override string EndEvent => "Fridge_CleanSoap_End";
    protected override bool EndsShining => true;

    public override void OnExit()
    {
        // The rubbing can reach its goal with spots still uncleared, so the leftover soap goes as
        // a whole.
        bubblesParent.Hide();
        base.OnExit();
    }
}
