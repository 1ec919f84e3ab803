/*
 * Crossfades two nodes by scale, position and opacity. OnCreate finds the nodes, records the
 * container's resting place and scale, and sets faces; without both nodes faces stays null and the
 * two public methods do nothing. Each method ignores a request for the face already chosen, and
 * otherwise has Begin kill the running sequence and start a new one.
 */
namespace Spruce.Game;

/// <summary>Swaps a panel between two faces: the progress bar and an "active state". A new transition starts from wherever the last one has got to.</summary>
public sealed class ProgressStateController : Behaviour
{
    /// <summary>The controller's own node, if not set.</summary>
    public Node? progressBarContainer;

    public Node? activeStateObject;

    /// <summary>Where the container goes while it is hidden.</summary>
    public Node? activeStatePosition;

    /// <summary>
    /// transitionDuration serves only the bar's return; the active face grows in over
    /// scaleDownDuration.
    /// </summary>
    public float transitionDuration = 0.5f, scaleDownDuration = 0.3f, fadeDuration = 0.2f;
    public Ease transitionCurve = Ease.Smooth, scaleCurve = Ease.Smooth;

    (OpacityGroup Bar, OpacityGroup Active)? faces;
    Vector2 originalPosition, originalScale, deactivatePosition;
    /// <summary>
    /// Changes when a transition starts, not when it ends, so the opposite call can interrupt it.
    /// </summary>
    bool isActive;
    Sequence? transition;

    public void DeactivateProgressBar()
    {
        if (isActive || faces is not var (bar, active))
            return;
        // Insert at 0 runs the bar's fade beside its shrinking: with the defaults it is gone after
        // 0.2 of the 0.3 seconds. The active face then takes another 0.3, and grows to the
        // container's original scale, not its own.
        Begin(toActive: true)
            .Append(bar.Node.ScaleTo(0, scaleDownDuration, scaleCurve))
            .Join(bar.Node.MoveLocalTo(deactivatePosition, scaleDownDuration, scaleCurve))
            .Call(() => (active.Node.LocalScale, active.Alpha) = (Vector2.Zero, 0))
            .Append(active.Node.ScaleTo(originalScale, scaleDownDuration, scaleCurve))
            .Join(Fade(active, 1, scaleDownDuration, scaleCurve))
            .Insert(0, Fade(bar, 0, fadeDuration, transitionCurve));
    }

    public void ActivateProgressBar()
    {
        if (!isActive || faces is not var (bar, active))
            return;
        // The bar's fade-in runs while its scale is still 0, so what is seen is the growth after
        // it. By default that makes 0.3 + 0.2 + 0.5 = 1 second.
        Begin(toActive: false)
            .Append(active.Node.ScaleTo(0, scaleDownDuration, scaleCurve))
            .Call(() => (bar.Node.LocalScale, bar.Node.LocalPosition) = (Vector2.Zero, deactivatePosition))
            .Append(Fade(bar, 1, fadeDuration, transitionCurve))
            .Append(bar.Node.ScaleTo(originalScale, transitionDuration, transitionCurve))
            .Join(bar.Node.MoveLocalTo(originalPosition, transitionDuration, transitionCurve))
            .Insert(0, Fade(active, 0, fadeDuration, transitionCurve));
    }

    protected override void OnCreate()
    {
        progressBarContainer ??= Node.Get<InterfaceElement>()?.Node;
        if (progressBarContainer == null)
        {
            Log.Error("ProgressStateController: No rectangle found for the progress bar container!");
            return;
        }

        if (activeStateObject == null)
        {
            Log.Error("ProgressStateController: No active state object assigned!");
            return;
        }

        if (activeStatePosition == null)
            Log.Warning("ProgressStateController: No active state position assigned! Using default position.");
        (originalPosition, originalScale) = (progressBarContainer.LocalPosition, progressBarContainer.LocalScale);
        // Without a position node the bar shrinks and grows where it stands.
        deactivatePosition = activeStatePosition?.LocalPosition ?? originalPosition;
        var (bar, active) = (GroupOn(progressBarContainer), GroupOn(activeStateObject));
        (bar.Alpha, active.Alpha, active.TakesInput) = (1, 0, false);
        faces = (bar, active);
    }

    static OpacityGroup GroupOn(Node face) => face.Get<OpacityGroup>() ?? face.Add(new OpacityGroup());

    /// <summary>
    /// Input follows only when the fade completes, so a face that is fading out takes input until
    /// then.
    /// </summary>
    static Tween Fade(OpacityGroup group, float opacity, float seconds, Ease ease) =>
        group.Node.FadeTo(opacity, seconds, ease).OnComplete(() => group.TakesInput = opacity > 0.5f);

    Sequence Begin(bool toActive)
    {
        isActive = toActive;
        // The old sequence must go first, or both would write to the same nodes.
        transition?.Kill();
        return transition = Tween.Sequence(this);
    }
}
