namespace Spruce.Game;

/// <summary>Sits under the finger while it is held, and snaps back to its rest pose when it is let go.</summary>
public sealed class Draggable : Behaviour, IPressListener
{
    public bool isDragging;
    public bool canDrag = true;
    public bool isAllowToMoveToOriginalPos = true;

    /// <summary>Tilts with its distance from the middle of the screen.</summary>
    public bool isAllowToRotate;

    /// <summary>Picking it up makes a sound.</summary>
    public bool isPieceItem;

    /// <summary>Where it stands a second after its first frame, when its entrance is over.</summary>
    public Vector2 originalPosition;

    float originalRotation;

    public void SaveOriginalPosition() => originalPosition = Node.Position;

    public void returnBackToOriginalPosition() => (Node.Position, Node.Rotation) = (originalPosition, originalRotation);

    /// <summary>Keeps it where it is and out of the player's hands, or gives it back.</summary>
    public void SetLocked(bool locked) => canDrag = isAllowToMoveToOriginalPos = !locked;

    public void OnPress()
    {
        if (canDrag && isPieceItem)
            Sfx.Play(s => s.Pick);
        if (canDrag)
            isDragging = true;
        else if (isAllowToMoveToOriginalPos)
            returnBackToOriginalPosition();
    }

    public void OnRelease()
    {
        isDragging = false;
        if (canDrag && isAllowToMoveToOriginalPos)
            returnBackToOriginalPosition();
    }

    protected override void OnFirstFrame()
    {
        (originalPosition, originalRotation) = (Node.Position, Node.Rotation);
        After(1, SaveOriginalPosition);
    }

    protected override void OnUpdate()
    {
        if (isAllowToRotate && (canDrag || !isDragging))
            Node.Rotation = originalRotation + (isDragging ? Tilt.At(Node.Position.X) : 0);
        if (isDragging && canDrag)
            Node.Position = Camera.Main!.View.Clamp(Pointer.WorldPosition);
    }
}
