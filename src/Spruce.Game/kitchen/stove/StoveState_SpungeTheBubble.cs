namespace Spruce.Game;

public sealed class StoveState_SpungeTheBubble : SpongingState
{
    /// <summary>The stove of the steps before, and that of the rubbing steps.</summary>
    public required Node BG2, BG3;

    public required Node cleanStove, dirtyDummyState, bubbleParent;

    /// <summary>Put back on the stove at the end, to be cleaned with it.</summary>
    public required Node dirtyGrill;

    public int requireBubbleToClear = 62;

    protected override int? Slot => 4;
    protected override float Threshold => 0.65f;
    protected override int SpotsToClear => requireBubbleToClear;
    protected override (Node, Node?) Pictures => (cleanStove, dirtyDummyState);
    protected override string EndEvent => "Stove_Spunge_End";
    protected override bool EndsShining => true;

    public override void OnEnter()
    {
        BG2.Hide();
        BG3.Show();
        base.OnEnter();
    }

    public override void OnExit()
    {
        bubbleParent.Hide();
        dirtyGrill.Show();
        base.OnExit();
    }
}
