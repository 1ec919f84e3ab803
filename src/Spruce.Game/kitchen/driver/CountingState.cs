namespace Spruce.Game;

/// <summary>A state that ends when its tools have reported enough things done.</summary>
public abstract class CountingState : WorkState
{
    public int Count { get; private set; }
    public abstract int Goal { get; }
    public bool IsGoalMet => Count >= Goal;

    public override void OnEnter()
    {
        Count = 0;
        base.OnEnter();
    }

    protected void CountOne()
    {
        Count++;
        Pulse();
        FillSlot(Count / (float)Goal);
        if (IsGoalMet)
            Finish();
    }

    protected virtual void Pulse() => Haptics.Rigid();
}
