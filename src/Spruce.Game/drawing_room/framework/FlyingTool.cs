namespace Spruce.Game;

/// <summary>
/// A tool that, dragged onto a target, leaves the hand, deals with the target by itself and reports it.
/// It stays out of play until the level resets it or sends it to another.
/// </summary>
/// <typeparam name="TTarget">The record on the touched collider's node or on that node's parent.</typeparam>
public abstract class FlyingTool<TTarget> : Tool, IContactListener where TTarget : Component
{
    public Action? OnProgress;

    protected abstract string TargetTag { get; }

    protected virtual bool TakesTargets => IsInHand;

    public void ScrapStain(TTarget target) => Undertake(() => WorkOn(target));

    readonly WhereTheHandStops stops = new();

    /// <summary>See <see cref="WhereTheHandStops"/>.</summary>
    protected virtual bool WaitsForTheHand => false;

    /// <summary>
    /// For a tool that waits for the hand but is rubbed on its targets: a target that the finger itself stays on, or all but on, is taken
    /// after a short moment, as the player points at it, and not one whose edge the finger crosses on its way to another; one that only
    /// the working part passes over still waits.
    /// </summary>
    protected virtual bool TakesWhatTheFingerIsOn => false;

    /// <summary>In world units: how near the finger has to be to a target for <see cref="TakesWhatTheFingerIsOn"/>.</summary>
    const float OnIt = 0.2f;

    public virtual void OnContactBegin(Collider other)
    {
        if (!TakesTargets)
            return;
        if (!WaitsForTheHand)
            TakeTarget(other);
        else if (!IsTarget(other))
            return;
        else if (TakesWhatTheFingerIsOn && other.Reaches(Node.Position, OnIt))
            stops.NoteAtFinger(other, Node.Position);
        else
            stops.Note(other, Node.Position);
    }

    public override void OnDraggingEnd()
    {
        base.OnDraggingEnd();
        if (WaitsForTheHand && stops.LetGo() is { } target)
            TakeTarget(target);
    }

    protected override void OnUpdate()
    {
        if (WaitsForTheHand && IsInHand && ((TakesWhatTheFingerIsOn ? stops.PointedAt() : null) ?? (_dragController.isMoving ? stops.Dwelt() : stops.Resting())) is { } target)
            TakeTarget(target);
    }

    /// <summary>Sets to work on the target of a collider that has one.</summary>
    protected void TakeTarget(Collider other)
    {
        if (!IsTarget(other) || (other.Node.Get<TTarget>() ?? other.Node.Parent?.Get<TTarget>()) is not { } target)
            return;
        other.Enabled = false;
        ScrapStain(target);
    }

    protected bool IsTarget(Collider other) => other.Node.Tag == TargetTag;

    // A target that the tool already lay on when it was picked up would otherwise have to be left and touched again.
    public virtual void OnContactStay(Collider other) => OnContactBegin(other);

    /// <summary>The flight, the work and the tidying up.</summary>
    protected abstract Sequence WorkOn(TTarget target);

    /// <summary>Leaves the hand, does a piece of work and reports it.</summary>
    protected void Undertake(Func<Sequence> work)
    {
        IsDraggable(false);
        work().OnComplete(() => OnProgress?.Invoke());
    }

    /// <summary>A sequence that begins by taking the tool to a marker's position and rotation.</summary>
    protected Sequence FlyTo(Node pose, float seconds, Ease ease = Ease.Linear) => Tween.Sequence(this)
        .Append(Node.MoveTo(pose.Position, seconds, ease))
        .Join(Node.RotateTo(pose.Rotation, seconds, ease));

    protected Sequence FlyAtSpeed(Node pose, float unitsPerSecond) => FlyTo(pose, Level.GetTime(Node.Position, pose.Position, unitsPerSecond));

    /// <summary>Has an animator play a target's own animation from the start; given none, switches it off.</summary>
    protected static void Perform(Animator animator, AnimatorController? animation)
    {
        animator.Controller = animation;
        animator.Enabled = animation != null;
    }
}
