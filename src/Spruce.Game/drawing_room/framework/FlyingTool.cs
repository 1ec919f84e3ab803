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

    /// <summary>Targets touched while the hand moved: the last at the finger, the last only under the working part, and the last of either.</summary>
    Touch atHand, underHead, passed;

    /// <summary>
    /// For a tool whose working part stands well away from the finger, which on its way to the target that the player points at passes
    /// over others. While the hand moves, such a tool only notes the targets that it touches. It takes one when the hand rests or lets go:
    /// the target at the finger, else the one under the working part, and on letting go else the last that it passed over.
    /// </summary>
    protected virtual bool WaitsForTheHand => false;

    public virtual void OnContactBegin(Collider other)
    {
        if (!TakesTargets)
            return;
        if (!WaitsForTheHand)
        {
            Take(other);
            return;
        }

        if (!IsTarget(other))
            return;
        var touch = new Touch(other, Time.Frame);
        if (other.Reaches(Node.Position, HandReach))
            atHand = touch;
        else
            underHead = touch;
        passed = touch;
    }

    public override void OnDraggingEnd()
    {
        base.OnDraggingEnd();
        if (WaitsForTheHand)
            TakeTouched(atHand.Now ?? underHead.Now ?? passed.Still);
    }

    protected override void OnUpdate()
    {
        if (WaitsForTheHand && IsInHand && !_dragController.isMoving && (atHand.Now ?? underHead.Now) is { } target)
            TakeTouched(target);
    }

    void TakeTouched(Collider? target)
    {
        (atHand, underHead, passed) = (default, default, default);
        if (target != null)
            Take(target);
    }

    /// <summary>Sets to work on the target of a collider that has one.</summary>
    protected void Take(Collider other)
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

    readonly record struct Touch(Collider? Target, long Frame)
    {
        /// <summary>The target, if it was touched at this step or the one before.</summary>
        public Collider? Now => Target != null && Time.Frame - Frame <= 1 ? Still : null;

        /// <summary>The target, if it is still to be dealt with.</summary>
        public Collider? Still => Target is { Enabled: true } ? Target : null;
    }
}
