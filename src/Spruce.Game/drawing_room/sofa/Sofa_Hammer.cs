namespace Spruce.Game;

/// <summary>Knocks the broken arm back into the frame.</summary>
public sealed class Sofa_Hammer : FlyingTool<Collider>
{
    const float LoopSeconds = 1.2f;

    /// <summary>Gets "Fix" at the first blow.</summary>
    public required Animator animator;

    /// <summary>The pose from which it hammers.</summary>
    public required Node startPoint;

    public required AudioClip hitAudClip;

    /// <summary>From the first blow to the report, which never comes before the sound has ended.</summary>
    public float AnimationTime = 0.4f;

    protected override string TargetTag => "BrokenPart";

    public void ScrapStain() => Undertake(Hammering);

    protected override void OnPickedUp() => HideHint?.Invoke();

    protected override Sequence WorkOn(Collider arm) => Hammering();

    Sequence Hammering() => FlyTo(startPoint, 0.4f, Ease.OutQuad)
        .Call(() =>
        {
            Sounds.PlayClipInLoop(hitAudClip);
            animator.SetTrigger("Fix");
        })
        .Wait(LoopSeconds)
        .Call(() => Sounds.StopLoopClip())
        .Wait(Math.Max(0, AnimationTime - LoopSeconds))
        .Call(() => animator.Enabled = false);
}
