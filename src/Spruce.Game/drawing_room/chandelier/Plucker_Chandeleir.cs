namespace Spruce.Game;

public sealed class Chandeleir_Leave : Behaviour
{
    /// <summary>On for as long as the leaf is still to be plucked.</summary>
    public required Collider _collider;

    public required Node _startPoint;

    /// <summary>What the plucker plays here, standing at <see cref="_startPoint"/>.</summary>
    public required AnimatorController _controller;

    public required Animator highlightAnimator;
    public float AnimationTime = 1;
}

public sealed class Plucker_Chandeleir : FlyingTool<Chandeleir_Leave>
{
    /// <summary>Off from a leaf until the tool has been reset.</summary>
    public required Collider _collider;

    public required Animator _animator;
    public float moveSpeed = 1;

    protected override string TargetTag => "Stain";

    public override void ResetTool(Action? onReset = null) => base.ResetTool(onReset + (() => _collider.Enabled = true));

    protected override Sequence WorkOn(Chandeleir_Leave leaf)
    {
        _collider.Enabled = leaf._collider.Enabled = false;
        Level.DisableHightlighter(leaf.highlightAnimator);
        return FlyAtSpeed(leaf._startPoint, moveSpeed)
            .Call(() => Perform(_animator, leaf._controller))
            .Wait(leaf.AnimationTime)
            .Call(() =>
            {
                leaf.Node.Hide();
                Perform(_animator, null);
            });
    }
}
