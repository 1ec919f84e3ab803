namespace Spruce.Game;

/// <summary>One step of a kitchen level. The driver only enters it; it exits by itself and then has the driver proceed, once.</summary>
public interface ILevelState
{
    void OnEnter();
    void OnExit();
}

public abstract class LevelState : Behaviour, ILevelState
{
    protected static KitchenDriver Driver => KitchenDriver.Running ?? throw new InvalidOperationException("The scene has no level driver.");

    protected abstract string EndEvent { get; }

    public abstract void OnEnter();

    public virtual void OnExit() => GA_Aanalytics.GA_CustomDesingEvent(EndEvent);
}
