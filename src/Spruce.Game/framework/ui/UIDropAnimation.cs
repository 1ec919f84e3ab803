/*
 * Moves, scales, turns and fades a node with one tween sequence at a time. Both Play methods begin
 * with Restart, which has Prepare store the rest pose, sets whether presses are taken and replaces
 * the running sequence. Their targets are worked out from the stored pose and not from where the
 * node happens to be, so an animation cut short does not shift the panel for good.
 */
namespace Spruce.Game;

/// <summary>Pops a panel's content up and down. The content takes no presses while it is leaving.</summary>
public sealed class UIDropAnimation : Behaviour
{
    public float popUpDuration = 0.5f, popDownDuration = 0.3f;
    public float bounceScale = 1.1f, bounceDuration = 0.2f;
    public Ease popUpEase = Ease.OutBack, popDownEase = Ease.InBack;
    public bool playOnEnable = true;
    public bool autoPopDown;
    public float autoPopDownDelay = 2;
    public bool randomizeStartPosition = true, randomizeRotation = true;
    public float randomPositionRange = 100, maxRotationAngle = 15;

    OpacityGroup? canvasGroup;
    Vector2 originalPosition, originalScale;
    float originalRotation;
    Sequence? currentSequence;

    /// <summary>
    /// With a rest position of (0, 50) and a range of 100 this is (0, 150). The range thus also
    /// sets the height of the drop when the start is not random.
    /// </summary>
    Vector2 Above => originalPosition + new Vector2(0, randomPositionRange);
    float RandomTilt => Dice.Range(-maxRotationAngle, maxRotationAngle);

    /// <summary>
    /// Covers only the leaving, 0.3 s by default, and not the swelling of bounceDuration before it.
    /// </summary>
    public float GetPopDownDuration() => popDownDuration;

    public void PlayPopUpAnimation()
    {
        // Has to come first, as it stores the rest pose before the lines below move, shrink and
        // fade the node.
        var sequence = Restart(takesInput: true);
        Node.LocalPosition = randomizeStartPosition ? originalPosition + Dice.InsideUnitCircle * randomPositionRange : Above;
        Node.LocalRotation = randomizeRotation ? RandomTilt : originalRotation;
        Node.LocalScale = Vector2.Zero;
        Node.Opacity = 0;
        // Join runs along with the step before it and Append starts a new one: 0.5 s of arriving
        // at 1.1 times the size, then 0.2 s of settling, 0.7 s in all.
        sequence
            .Append(Node.MoveLocalTo(originalPosition, popUpDuration, popUpEase))
            .Join(Node.ScaleTo(originalScale * bounceScale, popUpDuration, popUpEase))
            .Join(Node.RotateLocalTo(originalRotation, popUpDuration, popUpEase))
            .Join(Node.FadeTo(1, popUpDuration / 2))
            .Append(Node.ScaleTo(originalScale, bounceDuration));
        if (autoPopDown)
            sequence.Wait(autoPopDownDelay).OnComplete(() => PlayPopDownAnimation());
    }

    /// <param name="onComplete">Not called if another animation cuts this one short.</param>
    public void PlayPopDownAnimation(Action? onComplete = null)
    {
        var sequence = Restart(takesInput: false)
            .Append(Node.ScaleTo(originalScale * bounceScale, bounceDuration))
            .Append(Node.MoveLocalTo(Above, popDownDuration, popDownEase))
            .Join(Node.ScaleTo(0, popDownDuration, popDownEase))
            .Join(Node.FadeTo(0, popDownDuration / 2));
        // Joins the last step, so the panel tilts while it leaves and not while it swells.
        if (randomizeRotation)
            sequence.Join(Node.RotateLocalTo(RandomTilt, popDownDuration, popDownEase));
        sequence.OnComplete(onComplete);
    }

    public void ResetDrop()
    {
        Prepare().TakesInput = true;
        (Node.LocalPosition, Node.LocalScale, Node.LocalRotation, Node.Opacity) = (originalPosition, originalScale, originalRotation, 1);
    }

    protected override void OnCreate() => Prepare();

    protected override void OnEnable()
    {
        if (playOnEnable)
            PlayPopUpAnimation();
    }

    protected override void OnDisable() => currentSequence?.Kill();

    Sequence Restart(bool takesInput)
    {
        Prepare().TakesInput = takesInput;
        // This also drops the old sequence's completion, which is how a pop-up cancels the hiding
        // that the manager tied to a pop-down.
        currentSequence?.Kill();
        return currentSequence = Tween.Sequence(this);
    }

    /// <summary>Takes the rest pose, once. A panel can be told to close before it has ever been shown, and so before it is created.</summary>
    OpacityGroup Prepare()
    {
        // A group already set means that the pose has been taken. Taking it again in the middle of
        // an animation would make a shrunken, displaced panel the rest pose.
        if (canvasGroup != null)
            return canvasGroup;
        (originalPosition, originalScale, originalRotation) = (Node.LocalPosition, Node.LocalScale, Node.LocalRotation);
        return canvasGroup = Node.Get<OpacityGroup>() ?? Node.Add(new OpacityGroup());
    }
}
