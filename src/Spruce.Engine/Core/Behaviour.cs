namespace Spruce.Engine;

/// <summary>The base of all game code that lives on a node.</summary>
public abstract class Behaviour : Component
{
    internal bool HasStarted { get; private set; }

    /// <summary>Whether updates and routines go on while <see cref="Time.Hold"/> has stopped the game.</summary>
    protected internal virtual bool RunsWhileHeld => false;

    /// <summary>Calls an action after some game time, also if the node has gone inactive meanwhile.</summary>
    public void After(float seconds, Action action) => World.Current.Scheduler.Call(this, seconds, action);

    /// <summary>Cancels the delayed calls of one action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => World.Current.Scheduler.CancelCalls(this, action);

    /// <summary>Runs a routine up to its first wait at once. It stops when the node goes inactive.</summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    public void StopAllRoutines() => World.Current.Scheduler.StopRoutines(this);

    protected virtual void OnFirstFrame() { }

    protected virtual void OnUpdate() { }

    private protected override void Join(World world) => world.Life.Behaviours.Add(this);

    private protected override void Leave(World world) => world.Life.Behaviours.Remove(this);

    internal void Start()
    {
        HasStarted = true;
        OnFirstFrame();
    }

    internal void Update() => OnUpdate();
}
