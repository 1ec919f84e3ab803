namespace Spruce.Game;

/// <summary>The sewing machine. It shows itself only while it sews.</summary>
public sealed class Sofa_SwingMatchine : FlyingTool<Sofa_Cut>
{
    public required Animator _animator;

    /// <summary>Swings while the machine sews.</summary>
    public required Node handle;

    public required AudioClip _audioClip;
    public float moveSpeed = 4;

    Tween? handleTween;

    protected override string TargetTag => "Cut";

    protected override Sequence WorkOn(Sofa_Cut cut)
    {
        // It may still be on its unseen way home from the last cut, at the end of which it would become draggable.
        Tween.Kill(Node);
        Node.Show();
        IsDraggable(false);
        _dragController.dragCollider?.Enabled = false;
        Sofa_Cut.isMatchineBZ = true;
        cut.highlightAnimator.Node.Hide();
        return FlyAtSpeed(cut.startPoint, moveSpeed)
            .Call(() => Begin(cut))
            .Wait(cut.AnimationTime)
            .Call(() => Sounds.StopLoopClip())
            .Wait(0.25f)
            .Call(() => Finish(cut));
    }

    void Begin(Sofa_Cut cut)
    {
        Sounds.PlayClipInLoop(_audioClip);
        Perform(_animator, cut.animatorController);
        cut._mask.SetParent(Node);
        handleTween = handle.RotateLocalTo(16, 0.2f, Ease.Linear).Loops(-1, LoopType.Yoyo);
    }

    void Finish(Sofa_Cut cut)
    {
        cut._collider.Node.Hide();
        cut._renderer.Enabled = false;
        cut._mask.Hide();
        handleTween?.Kill();
        handle.LocalRotation = 0;
        _dragController.dragCollider?.Enabled = true;
        Perform(_animator, null);
        Sofa_Cut.isMatchineBZ = false;
        Node.Hide();
    }
}
