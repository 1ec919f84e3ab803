namespace Spruce.Engine;

public enum LoopType { Restart, Yoyo }

/// <summary>A change over time. It plays as soon as it is made, unless a sequence takes it in, and ends with its target.</summary>
public abstract partial class Tween
{
    Action? onStart, onUpdate, onComplete;
    LoopType loopType;
    float delay, elapsed;
    int loops = 1, cycle;
    bool started, underway, completed, killed;

    private protected Tween(SceneObject target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !killed && !completed && !Target.IsDestroyed;

    internal SceneObject Target { get; }
    internal bool IsNested { get; set; }
    internal bool IsUnscaled { get; private set; }
    internal float TotalDuration => loops < 0 ? float.PositiveInfinity : delay + Duration * loops;

    private protected float Duration { get; set; }
    private protected bool IsKilled => killed;

    public Tween Delay(float seconds) => With(() => delay = seconds);

    /// <summary>Plays <paramref name="count"/> times in all; -1 is for ever.</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart) => With(() => (loops, loopType) = (count == 0 ? 1 : count, type));

    public Tween Unscaled() => With(() => IsUnscaled = true);

    /// <summary>Runs before the start values are read.</summary>
    public Tween OnStart(Action? action) => With(() => onStart += action);

    public Tween OnUpdate(Action? action) => With(() => onUpdate += action);

    public Tween OnComplete(Action? action) => With(() => onComplete += action);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => killed = true;

    /// <summary>Shows the moment <paramref name="time"/> of one cycle.</summary>
    private protected abstract void Play(float time);

    private protected virtual void Begin() { }

    private protected virtual void RewindContents() { }

    internal void Advance(float seconds) => GoTo(elapsed += seconds);

    internal void GoTo(float time)
    {
        // Played backwards into its delay, a tween shows its start once more; after that it leaves the value to others.
        var isEarly = time < delay - Clock.Tolerance;
        if (killed || Target.IsDestroyed || (isEarly && !underway))
            return;
        underway = !isEarly;
        if (!started)
        {
            started = true;
            Guard.Run(onStart);
            Begin();
        }

        var atEnd = time >= TotalDuration - Clock.Tolerance;
        if (atEnd && completed)
            return;
        var played = Math.Max(0, time - delay);
        var due = atEnd ? loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        for (cycle = Math.Min(cycle, due); cycle < due && !killed; cycle++)
        {
            Play(Directed(Duration));
            if (loopType == LoopType.Restart)
                RewindContents();
        }

        if (killed)
            return;

        // A sequence that holds an endless tween has an infinite duration, which must not be multiplied by zero.
        Play(Directed(atEnd ? Duration : cycle == 0 ? played : played - cycle * Duration));
        Guard.Run(onUpdate);
        completed = atEnd && !killed;
        if (completed)
            Guard.Run(onComplete);
    }

    /// <summary>Back to the beginning, silently, keeping the start values.</summary>
    internal void Rewind()
    {
        if (!started || killed || Target.IsDestroyed)
            return;
        (cycle, underway, completed) = (0, false, false);
        RewindContents();
    }

    float Directed(float time) => loopType == LoopType.Yoyo && cycle % 2 == 1 ? Duration - time : time;

    Tween With(Action setting)
    {
        setting();
        return this;
    }
}
