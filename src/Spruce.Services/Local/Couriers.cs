using System.Diagnostics;

namespace Spruce.Services;

/// <summary>Brings the local services' answers to the main thread when they are due, those due together in the order of their sending.</summary>
abstract class Courier : Behaviour
{
    readonly World world = World.Current;
    readonly PriorityQueue<Action, (double Due, long Number)> waiting = new();
    long sent;

    protected abstract double Now { get; }

    public virtual void Send(double seconds, Action answer) => waiting.Enqueue(answer, (Now + seconds, sent++));

    protected override void OnCreate() => Node.KeepAcrossScenes();

    /// <returns>The seconds until the next one is due, if one is waiting.</returns>
    protected double? HandOverDue()
    {
        while (waiting.TryPeek(out _, out var next))
        {
            if (next.Due - Now is > 0 and var left)
                return left;
            world.HandOver(waiting.Dequeue());
        }

        return null;
    }
}

/// <summary>Counts steps, so that a run repeats from its seed.</summary>
sealed class GameTimeCourier : Courier
{
    protected override double Now => Time.UnscaledNow;
    protected override bool RunsWhileHeld => true;

    protected override void OnUpdate() => HandOverDue();
}

/// <summary>Keeps real time on a thread of its own, which ends with the game.</summary>
sealed class ThreadCourier : Courier
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly object gate = new();
    bool ended;

    protected override double Now => clock.Elapsed.TotalSeconds;

    public override void Send(double seconds, Action answer)
    {
        lock (gate)
        {
            base.Send(seconds, answer);
            Monitor.Pulse(gate);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        new Thread(Deliver) { IsBackground = true, Name = "Services" }.Start();
    }

    protected override void OnDestroy()
    {
        lock (gate)
        {
            ended = true;
            Monitor.Pulse(gate);
        }
    }

    void Deliver()
    {
        lock (gate)
        {
            while (!ended)
                Monitor.Wait(gate, HandOverDue() is { } seconds ? (int)Math.Ceiling(seconds * 1000) : Timeout.Infinite);
        }
    }
}
