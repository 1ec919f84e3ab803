/*
 * Holds delayed calls and routines and moves them on in Step, calls first. The code they run may
 * add, cancel or stop entries during the loops, so an entry is merely marked as finished, by a
 * null Action or a cleared IsRunning, and swept out at the end of Step.
 */
namespace Spruce.Engine;

/// <summary>Runs delayed calls and routines, each kind in the order of its making.</summary>
sealed class Scheduler
{
    readonly List<DelayedCall> calls = [];
    readonly List<Routine> routines = [];

    public void Call(SceneObject owner, float seconds, Action action) => calls.Add(new(owner, World.Current.Clock.Now + seconds, action));

    public void CancelCalls(SceneObject owner, Action? action)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Owner == owner && (action == null || action == calls[i].Action))
                calls[i] = calls[i] with { Action = null };
        }
    }

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // Runs the routine up to its first yield before the caller gets it back.
        routine.Advance(World.Current.Clock, first: true);
        return routine;
    }

    /// <summary>Those of one behaviour, or of every behaviour on a node.</summary>
    public void StopRoutines(SceneObject owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner || routine.Owner.Node == owner)
                routine.Stop();
        }
    }

    public void Step(Clock clock)
    {
        // The count is taken beforehand, so a call made by another call waits for the next step,
        // even with zero seconds. While the clock is held it is 0, and no call runs.
        for (int i = 0, count = clock.IsHeld ? 0 : calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.Owner.IsDestroyed || clock.Now < call.Due - Clock.Tolerance)
                continue;
            // Cleared first, so the entry is spent whatever the action does.
            calls[i] = call with { Action = null };
            Guard.Run(call.Action);
        }

        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!clock.IsHeld || routines[i].Owner.RunsWhileHeld)
                routines[i].Advance(clock);
        }

        calls.RemoveAll(static call => call.Action == null || call.Owner.IsDestroyed);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    readonly record struct DelayedCall(SceneObject Owner, double Due, Action? Action);
}
