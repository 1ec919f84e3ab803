/*
 * Turns a dragged spray into a cloud that kills insects. Picking it up switches on the particles,
 * the collider and the looping sound, and letting go switches them off. While the cloud touches an
 * insect, each contact step adds to the insect's own sprayTime, and at the limit the insect drops
 * and progress is reported. The pointer methods reach the same drag methods by another way.
 */
namespace Spruce.Game;

/// <summary>An insect drops once it has spent long enough in the cloud, in however many visits.</summary>
public sealed class Window_InsectSpray : Tool, IContactListener
{
    /// <summary>
    /// Two visits of 0.2 seconds are enough; one is not.
    /// </summary>
    const float LethalSeconds = 0.3f;
    /// <summary>
    /// In the units of the positions passed in. A move of exactly 10 is not yet a drag.
    /// </summary>
    const float DragThreshold = 10;

    /// <summary>The cloud.</summary>
    public required Collider _collider;

    public required Node particleOb;
    public required AudioClip audioClip, killClip;

    /// <summary>Of a falling insect.</summary>
    public float moveSpeed = 4;

    public Action? OnProgress;

    Vector2 pointerDownPosition;
    bool isDragging;

    public override void Disable()
    {
        base.Disable();
        // Without this the cloud and the looping sound would outlast the tool when it is disabled
        // in mid-spray.
        OnLetGo();
    }

    // Every step of a contact counts, its first included.
    public void OnContactBegin(Collider other) => Spray(other);

    public void OnContactStay(Collider other) => Spray(other);

    /// <summary>These three drive the spray without its drag controller.</summary>
    public void OnPointerDown(Vector2 position) => (pointerDownPosition, isDragging) = (position, false);

    public void OnPointerMove(Vector2 position)
    {
        if (isDragging)
        {
            OnDragging(position);
        }
        else if (position.DistanceTo(pointerDownPosition) > DragThreshold)
        {
            // This move only starts the drag; the next one is the first to be followed.
            isDragging = true;
            OnDraggingStart();
        }
    }

    public void OnPointerUp(Vector2 position)
    {
        // A press that stayed within the threshold never started a drag, so there is none to end.
        if (isDragging)
            OnDraggingEnd();
        isDragging = false;
    }

    protected override void OnPickedUp()
    {
        particleOb.Show();
        _collider.Enabled = true;
        HideHint?.Invoke();
        Sounds.PlayClipInLoop(audioClip);
    }

    protected override void OnLetGo()
    {
        particleOb.Hide();
        _collider.Enabled = false;
        Sounds.StopLoopClip();
    }

    void Spray(Collider other)
    {
        if (!IsInHand || other.Node.Tag != "Spider" || other.Node.Get<Scene3_Insects>() is not { } insect)
            return;
        insect.sprayTime += Time.Delta;
        if (insect.sprayTime >= LethalSeconds)
            Drop(insect);
    }

    void Drop(Scene3_Insects insect)
    {
        // Off at once, so that no further contact can drop and count the same insect twice.
        insect._collider?.Enabled = false;
        insect.StopMoving();
        // With the bound at -5 this is -7.75, so the insect falls past the edge before it is
        // hidden.
        var end = insect.Node.Position with { Y = Level.Current.BottomBound.Position.Y * 1.55f };
        // Progress is reported after 0.35 seconds, as the fall begins, so the level does not wait
        // for the landing.
        Tween.Sequence(this)
            .Wait(0.35f)
            .Call(() =>
            {
                Sounds.PlayClip(killClip);
                OnProgress?.Invoke();
            })
            .Append(insect.Node.MoveAtSpeed(end, moveSpeed, Ease.OutQuad))
            .OnComplete(() => insect.Node.Hide());
    }
}
