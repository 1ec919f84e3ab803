namespace Spruce.Game;

/// <summary>A loose spring. Its collider is on a child.</summary>
public sealed class Sofa_Spring : Behaviour
{
    /// <summary>What the remover plays here, standing at <see cref="StartPoint"/>.</summary>
    public required AnimatorController animatorController;

    public required SpriteRenderer _renderer;
    public required Node StartPoint;

    /// <summary>Where the spring flies to once it is out.</summary>
    public required Node endPoint;

    public required AudioClip _audioClip;
    public required Animator highlightAnimator;
    public float AnimationTime = 1;
}

/// <summary>Pulls any spring that it touches, also on its way home.</summary>
public sealed class Sofa_SpringRemover : FlyingTool<Sofa_Spring>
{
    public required SpriteRenderer _renderer;
    public required Collider _collider;
    public required Animator _animator;
    public float moveSpeed = 1;

    readonly FrontLift lift = new();

    protected override string TargetTag => "Spring";
    protected override bool TakesTargets => _collider.Enabled;

    public override void ResetTool(Action? onReset = null) => base.ResetTool(() => lift.Lower(_renderer));

    protected override void OnPickedUp()
    {
        HideHint?.Invoke();
        lift.Raise(_renderer);
    }

    protected override void OnLetGo() => lift.Lower(_renderer);

    protected override Sequence WorkOn(Sofa_Spring spring)
    {
        // A way home that ran on would hand the remover back to the player in the middle of this pull.
        Tween.Kill(Node);
        _collider.Enabled = false;
        Level.DisableHightlighter(spring.highlightAnimator);
        lift.Raise(_renderer);
        (_renderer.Node.DrawLayer, _renderer.Node.Order) = (spring._renderer.Node.DrawLayer, spring._renderer.Node.Order);
        return FlyAtSpeed(spring.StartPoint, moveSpeed)
            .Call(() =>
            {
                Sounds.PlayClip(spring._audioClip);
                Perform(_animator, spring.animatorController);
            })
            .Wait(spring.AnimationTime)
            .Append(spring.Node.MoveTo(spring.endPoint.Position, 0.5f, Ease.Linear))
            .Join(spring.Node.RotateTo(spring.endPoint.Rotation, 0.5f, Ease.Linear))
            .Join(spring._renderer.FadeTo(0, 0.35f, Ease.Linear).Delay(0.2f))
            .Call(() =>
            {
                _collider.Enabled = true;
                Perform(_animator, null);
            });
    }
}
