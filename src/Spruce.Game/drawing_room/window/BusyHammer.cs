namespace Spruce.Game;

/// <summary>
/// A hammer that is sent to a target by a touch or a tap, and takes no other until the level's reset has ended. A tap on a target
/// while it is busy is kept, the last one, and struck as soon as it is free: players tap the next target while the blow is still on.
/// </summary>
public abstract class BusyHammer : Tool, IContactListener
{
    public bool isBusy;
    public Action? OnProgress;

    protected abstract string TargetTag { get; }

    protected bool IsFree => isActive && !isBusy;

    readonly WhereTheHandStops stops = new();
    Collider? tapped;

    /// <summary>See <see cref="WhereTheHandStops"/>.</summary>
    protected virtual bool WaitsForTheHand => false;

    /// <summary>A refused target keeps its collider, or it could never be hit.</summary>
    public void OnContactBegin(Collider other)
    {
        if (!IsFree || !IsInHand || other.Node.Tag != TargetTag)
            return;
        if (WaitsForTheHand)
            stops.Note(other, Node.Position);
        else
            Strike(other);
    }

    // Struck before the hammer would set off home.
    public override void OnDraggingEnd()
    {
        if (WaitsForTheHand && IsFree && stops.LetGo() is { } target)
            Strike(target);
        base.OnDraggingEnd();
    }

    public void OnContactStay(Collider other) => OnContactBegin(other);

    // A finger that has held on through the blow must not pull the hammer off its way home.
    public override void ResetTool(Action? onReset = null)
    {
        IsDraggable(false);
        base.ResetTool(onReset + (() => isBusy = false));
    }

    protected abstract void Strike(Collider target);

    /// <summary>A tap on a target: struck now, or kept while the hammer is busy.</summary>
    protected void Tap(Collider target)
    {
        if (IsFree)
            Strike(target);
        else if (isBusy)
            tapped = target;
    }

    protected sealed override void OnUpdate()
    {
        if (tapped is { } waiting && IsFree)
        {
            tapped = null;
            if (waiting.Enabled && waiting.IsRunning)
                Strike(waiting);
        }

        // A hammer is not rubbed on its target: one that it stays on while it moves is only on its way.
        if (WaitsForTheHand && IsFree && IsInHand && !_dragController.isMoving && stops.Resting() is { } target)
            Strike(target);
        OnStep();
    }

    /// <summary>Each step, after a hand that has come to rest has struck.</summary>
    protected virtual void OnStep() { }

    protected Collider? TargetUnderPointer() => Physics.At(Pointer.WorldPosition).Find(hit => hit.Node.Tag == TargetTag);
}
