namespace Spruce.Game;

public sealed class FridgeState_CleanSoap : SpongingState
{
    public required Node cleanFridge, dirtyStateDummy, bubblesParent;
    public int requiredBubblesToClear = 28;

    public PaintDrag cleanerSpunge => paintDrag;

    protected override int? Slot => 6;
    protected override int SpotsToClear => requiredBubblesToClear;
    protected override string EndEvent => "Fridge_CleanSoap_End";
    protected override bool EndsShining => true;

    public override void OnEnter()
    {
        dirtyStateDummy.Show();
        base.OnEnter();
    }

    public override void OnExit()
    {
        bubblesParent.Hide();
        base.OnExit();
    }

    public override void EnableCleanCabinet()
    {
        cleanFridge.Show();
        dirtyStateDummy.Hide();
    }
}
