/*
 * Animates the node's local scale between a small share and the full scale that was stored at
 * creation. Enabling the node starts the swelling, and the sinking ends by hiding the node. Both
 * animations are owned by this behaviour, so each kills whatever is still running before it
 * starts.
 */
namespace Spruce.Game;

/// <summary>Makes foam swell up when it is shown and, on request, sink before it is hidden.</summary>
public sealed class BubblePopUp : Behaviour
{
    const float Swell = 1.1f;
    const float SwellShare = 0.2f;

    /// <summary>As a share of the full scale.</summary>
    public float startScale = 0.1f;

    public float popUpDuration = 0.5f, popDownDuration = 0.3f;
    public Ease popUpEase = Ease.OutBack, popDownEase = Ease.InBack;
    public bool playOnEnable = true, resetOnDisable = true;

    Vector2 originalScale;
    bool isDeactivating;

    public void PlayPopUpAnimation()
    {
        Tween.Kill(this);
        ResetBubble();
        // With the defaults the foam grows for 0.5 seconds, overshoots to 1.1 times its scale in
        // 0.1 and settles in another 0.1, 0.7 in all.
        Tween.Sequence(this)
            .Append(Node.ScaleTo(originalScale, popUpDuration, popUpEase))
            .Append(Node.ScaleTo(originalScale * Swell, popUpDuration * SwellShare))
            .Append(Node.ScaleTo(originalScale, popUpDuration * SwellShare, Ease.InQuad));
    }

    public void PlayPopDownAnimation()
    {
        if (isDeactivating)
            return;
        // Stays set until the next enable, so repeated requests do not restart the sinking, and
        // OnDisable leaves the scale alone when the node is hidden at the end.
        isDeactivating = true;
        Tween.Kill(this);
        Tween.Sequence(this)
            .Append(Node.ScaleTo(originalScale * Swell, popDownDuration * SwellShare))
            .Append(Node.ScaleTo(originalScale * startScale, popDownDuration, popDownEase))
            .OnComplete(() => Node.Hide());
    }

    public void DeactivateWithPopDown()
    {
        if (Node.IsActive)
            PlayPopDownAnimation();
    }

    public void ResetBubble() => Node.LocalScale = originalScale * startScale;

    /// <summary>
    /// Call it only at full size. During an animation it would store a partial scale as the full
    /// one.
    /// </summary>
    public void UpdateOriginalScale() => originalScale = Node.LocalScale;

    protected override void OnCreate() => UpdateOriginalScale();

    protected override void OnEnable()
    {
        isDeactivating = false;
        if (playOnEnable)
            PlayPopUpAnimation();
    }

    protected override void OnDisable()
    {
        Tween.Kill(this);
        if (resetOnDisable && !isDeactivating)
            ResetBubble();
    }
}
