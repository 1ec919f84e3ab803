namespace Spruce.Game;

/// <summary>A state in which something is tapped off the stove. It has no tool, no slot of the bar and no sound of its own.</summary>
public abstract class ClearingState : LevelState
{
    public int RequiredDishesToRemove = 1;

    int dishRemoveCount;

    public override void OnEnter() => dishRemoveCount = 0;

    public int GetDishRemoveCount() => dishRemoveCount;

    public void IncrementDishRemoveCount()
    {
        Haptics.Rigid();
        if (++dishRemoveCount == RequiredDishesToRemove)
            OnExit();
    }

    public virtual void OnAllDishRemoved() => Driver.ProceedToNextState();
}
