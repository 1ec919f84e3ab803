/*
 * Drives an iterator that yields waits: Advance resumes it once its current Wait is over. It ends
 * when the iterator does, when Stop is called, or when the iterator or a wait's condition throws,
 * which is logged and goes no further.
 */
namespace Spruce.Engine;

/// <summary>A piece of game code that waits across steps.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    long lastRun;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        // On an inactive node the routine is over before it starts, and its iterator never runs.
        IsRunning = owner.Node.IsActiveInHierarchy;
    }

    public bool IsRunning { get; private set; }

    internal Behaviour Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Advance(Clock clock, bool first = false)
    {
        if (!IsRunning)
            return;
        try
        {
            // Before the first MoveNext there is no Current to ask. The frame check keeps a
            // routine from resuming in the frame in which it last ran or was started.
            if (!first && (lastRun == clock.Frame || !steps.Current.IsOver(clock)))
                return;
            lastRun = clock.Frame;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception e)
        {
            Stop();
            Log.Error(e.ToString());
        }
    }
}
