namespace Spruce.Game;

/// <summary>A button of the upholstery, transparent until it has been pressed on. Its collider is on a child.</summary>
public sealed class Sofa_Button : Behaviour
{
    public required SpriteRenderer _renderer;

    /// <summary>Where the presser stands.</summary>
    public required Node startPoint;

    public required Collider _collider;
    public required Animator higlightAnimator;
}

public sealed class Sofa_ButtonPresser : FlyingTool<Sofa_Button>
{
    public required SpriteRenderer _renderer;
    public required Collider _collider;

    /// <summary>A press plays any one of these.</summary>
    public required AudioClip[] _clip;

    /// <summary>The plunger, which slides along its parent's x axis.</summary>
    public required Node _handle;

    public float moveSpeed = 1;

    readonly FrontLift lift = new();

    protected override string TargetTag => "Button";

    public override void ResetTool(Action? OnComplete = null) => base.ResetTool(() =>
    {
        OnComplete?.Invoke();
        lift.Lower(_renderer);
    });

    protected override void OnFirstFrame() => isActive = true;

    protected override void OnPickedUp() => lift.Raise(_renderer);

    protected override void OnLetGo() => lift.Lower(_renderer);

    protected override Sequence WorkOn(Sofa_Button button)
    {
        _collider.Enabled = false;
        return Tween.Sequence(this)
            .Append(Node.MoveAtSpeed(button.startPoint.Position, moveSpeed))
            .Call(() =>
            {
                Sounds.PlayClip(_clip.RandomElement());
                button._renderer.Alpha = 1;
            })
            .Append(_handle.MoveLocalTo(_handle.LocalPosition - new Vector2(0.3f, 0), 0.15f, Ease.Linear).Loops(2, LoopType.Yoyo))
            .Call(() => _collider.Enabled = true);
    }
}
