namespace Spruce.Game;

/// <summary>Knocks the broken arm back into the frame.</summary>
public sealed class Sofa_Hammer : Tool, IContactListener
{
    const float LoopSeconds = 1.2f;

    /// <summary>Gets "Fix" at the first blow.</summary>
    public required Animator animator;

    /// <summary>The pose from which it hammers.</summary>
    public required Node startPoint;

    public required AudioClip hitAudClip;

    /// <summary>From the first blow to the report, which never comes before the sound has ended.</summary>
    public float AnimationTime = 0.4f;

    public Action? OnProgress;

    public void ScrapStain()
    {
        IsDraggable(false);
        Tween.Sequence(this)
            .Append(Node.MoveTo(startPoint.Position, 0.4f))
            .Join(Node.RotateTo(startPoint.Rotation, 0.4f))
            .Call(() =>
            {
                Sounds.PlayClipInLoop(hitAudClip);
                animator.SetTrigger("Fix");
            })
            .Wait(LoopSeconds)
            .Call(() => Sounds.StopLoopClip())
            .Wait(Math.Max(0, AnimationTime - LoopSeconds))
            .Call(() => animator.Enabled = false)
            .OnComplete(() => OnProgress?.Invoke());
    }

    public void OnContactBegin(Collider other)
    {
        if (!IsInHand || other.Node.Tag != "BrokenPart")
            return;
        other.Enabled = false;
        ScrapStain();
    }

    // The hammer may already lie on the arm when it is picked up.
    public void OnContactStay(Collider other) => OnContactBegin(other);

    protected override void OnPickedUp() => HideHint?.Invoke();
}
