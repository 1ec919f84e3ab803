namespace Spruce.Game;

/// <summary>A buffer. It spins for as long as it is held, but shows its effect only on the rust.</summary>
public sealed class RustRemover_Chandeleir : SweepingTool, IContactListener
{
    const float minHoldTimeForDrag = 0.1f, minMoveDistanceForDrag = 10;

    /// <summary>Paused while the tool rests.</summary>
    public required Animator shiner;

    public required AudioClip buffingAudClip;

    float pointerDownTime;
    Vector2 pointerDownPosition;
    bool isPotentialDrag;

    protected override AudioClip WorkingClip => buffingAudClip;

    bool IsMereTouch =>
        isPotentialDrag && Time.Now - pointerDownTime < minHoldTimeForDrag && Pointer.Position.DistanceTo(pointerDownPosition) < minMoveDistanceForDrag;

    public override void Init(ScratchSurface cardManager)
    {
        this.cardManager = cardManager;
        After(2, GetsActiveAfterDelay);
    }

    /// <param name="position">In screen pixels.</param>
    public void OnPointerDown(Vector2 position) => (pointerDownTime, pointerDownPosition, isPotentialDrag) = (Time.Now, position, true);

    public void OnPointerUp() => isPotentialDrag = false;

    public override void OnDraggingStart()
    {
        if (!IsMereTouch)
            base.OnDraggingStart();
    }

    public override void ResetTool(Action? onReset = null) => base.ResetTool(onReset + (() => SetWorking(false)));

    // Taken up again while it still lies on the rust, the tool begins no new contact.
    public void OnContactStay(Collider other) => OnContactBegin(other);

    protected override void OnFirstFrame() => shiner.Speed = 0;

    protected override void SetWorking(bool working)
    {
        base.SetWorking(working);
        effectOb?.Hide();
        shiner.Speed = working ? 1 : 0;
    }

    protected override bool IsWorkArea(Collider other) => other.Node.Tag == "Stain3";

    protected override void SetOverWorkArea(bool isOver)
    {
        if (IsInHand)
            base.SetOverWorkArea(isOver);
    }
}
