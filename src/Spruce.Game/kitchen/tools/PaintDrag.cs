namespace Spruce.Game;

/// <summary>Eases after the finger while it is held, and keeps a scratch surface's input on meanwhile.</summary>
public sealed class PaintDrag : Behaviour, IPressListener
{
    const int HeldOrder = 105;
    const int RestingOrder = 100;

    public bool is_dragable = true;
    public bool is_allowed_to_return = true;

    /// <summary>The share of the remaining way to the finger that is covered each step.</summary>
    public float DragSpeed = 0.1f;

    /// <summary>Goes back to its own drawing order when it is let go.</summary>
    public bool changeSortingOrder;

    /// <summary>Shows its first child's picture in place of its own while it is held.</summary>
    public bool isCottonPad;

    /// <summary>Shown while it is held.</summary>
    public Node? waterAnim;

    public ScratchSurface? _scratchSurface;

    /// <summary>
    /// The point of the tool that comes under the finger as it is taken, so that its working point always stands the same way from the
    /// finger, as its hand shows it, also after the tool has been mirrored. Without one, the tool keeps the place on it where it was pressed.
    /// </summary>
    public Node? heldAt;

    Vector2 old_position, offset;
    int startOrder;
    bool pickedUp;

    public event Action? ActionDownEvent, ActionMoveEvent, ActionUpEvent;

    public void offForMoment()
    {
        is_dragable = false;
        After(1, _ON);
    }

    public void _ON() => is_dragable = true;

    public void ChangeSort()
    {
        if (changeSortingOrder)
            Node.Order = startOrder;
    }

    public void _rem_event_function() => ActionMoveEvent?.Invoke();

    public Vector2 ClampToScreenBounds(Vector2 worldPosition) => Camera.Main!.View.Clamp(worldPosition);

    public void OnPress()
    {
        // A press that was refused must not turn into a drag, with no offset and no place to return to.
        pickedUp = is_dragable;
        if (!pickedUp)
            return;
        Node.Order = changeSortingOrder ? RestingOrder : HeldOrder;
        old_position = Node.LocalPosition;
        offset = Node.Position - (heldAt?.Position ?? Pointer.WorldPosition);
        ActionDownEvent?.Invoke();
        SetWorking(true);
        waterAnim?.Show();
    }

    public void OnDrag()
    {
        if (!is_dragable || !pickedUp)
            return;
        var fromFinger = heldAt == null ? offset : Node.Position - heldAt.Position;
        Node.Position = Vector2.Lerp(Node.Position, ClampToScreenBounds(Pointer.WorldPosition + fromFinger), Maths.Clamp01(DragSpeed));
        ActionMoveEvent?.Invoke();
    }

    public void OnRelease()
    {
        waterAnim?.Hide();
        Node.Order = RestingOrder;
        ActionUpEvent?.Invoke();
        if (!is_dragable || !pickedUp)
            return;
        if (is_allowed_to_return)
            Node.LocalPosition = old_position;
        SetWorking(false);
        ChangeSort();
    }

    protected override void OnFirstFrame() => startOrder = Node.Order;

    void SetWorking(bool working)
    {
        _scratchSurface?.InputEnabled = working;
        if (!isCottonPad)
            return;
        Node.Require<SpriteRenderer>().Enabled = !working;
        Node.Children[0].Require<SpriteRenderer>().Enabled = working;
    }
}
