namespace Spruce.Game;

/// <summary>Turns the pointer into the drag events of one node. It never moves the node: its subscribers do.</summary>
public sealed class DragController : Behaviour
{
    static readonly PerGame<bool> AnyCanDrag = new(true);

    /// <summary>Otherwise the press has to land on the node's own collider.</summary>
    public bool canDragFromAnywhere = true;

    /// <summary>The press has to land on <see cref="dragCollider"/>'s node instead.</summary>
    public bool useDragCollider;

    public Collider? dragCollider;

    /// <summary>Tilts the node with its distance from the middle of the screen.</summary>
    public bool isRotateAnim;

    public bool canDrag = true;
    public bool isDragging, isMoving;

    /// <summary>From the pointer to the node.</summary>
    public Vector2 offset;

    public Vector2 _WorldPoint;

    /// <summary>Summed over drags, until a release that ends none.</summary>
    public float dragTime, collisiondragTime;

    /// <summary>Presses this soon after a drag are ignored.</summary>
    public float dragCooldown = 0.1f;

    Vector2 lastPosition;
    float startRot, lastDragEndTime = -10, lastMoveTime = -10;
    bool pickUpIsOwed;

    public event Action? OndragStart, OndragEnd;

    /// <summary>Every step of a drag, with the position that the node should take.</summary>
    public event Action<Vector2>? Ondraging;

    public static bool canDrag_static { get => AnyCanDrag.Value; set => AnyCanDrag.Value = value; }

    bool IsToolBusy => Node.Get<Tool>() is { isActive: false };

    /// <summary>Ends a drag without an event.</summary>
    public void SetIsDraggable(bool isDraggable) => (isDragging, canDrag) = (false, isDraggable);

    public void AddListener(IDragListener listener)
    {
        OndragStart += listener.OnDraggingStart;
        Ondraging += listener.OnDragging;
        OndragEnd += listener.OnDraggingEnd;
    }

    public void RemoveListener(IDragListener listener)
    {
        OndragStart -= listener.OnDraggingStart;
        Ondraging -= listener.OnDragging;
        OndragEnd -= listener.OnDraggingEnd;
    }

    protected override void OnCreate() => (isMoving, canDrag) = (false, true);

    protected override void OnFirstFrame() => startRot = Node.Rotation;

    protected override void OnUpdate()
    {
        if (!canDrag || !canDrag_static)
            return;
        if (Pointer.Pressed)
        {
            if (Time.Now - lastDragEndTime < dragCooldown || !(canDragFromAnywhere || IsUnderPointer()))
                return;
            isDragging = true;
            BeginDrag();
            if (canDragFromAnywhere)
                return;
        }

        if (Pointer.Released)
            EndDrag();
        if (!isDragging)
            return;
        ContinueDrag();
        if (isRotateAnim)
            Node.Rotation = startRot + Tilt.At(Node.Position.X);
    }

    bool IsUnderPointer() => Physics.At(Pointer.WorldPosition).Exists(hit => hit.Node == (useDragCollider ? dragCollider?.Node : Node));

    void BeginDrag()
    {
        _WorldPoint = Pointer.WorldPosition;
        offset = Node.Position - _WorldPoint;
        pickUpIsOwed = IsToolBusy;
        OndragStart?.Invoke();

        // A tool that is brought to the hand as it is taken has not been moved by the player.
        (lastPosition, lastMoveTime) = (_WorldPoint + offset, -Pointer.StillAfter);
    }

    void ContinueDrag()
    {
        dragTime += Time.Delta;
        _WorldPoint = Pointer.WorldPosition;
        if (IsToolBusy)
            return;

        // A tool that was pressed while it was gliding home is picked up on arrival; otherwise it would follow the finger without working.
        if (pickUpIsOwed)
            BeginDrag();
        var position = _WorldPoint + offset;
        Ondraging?.Invoke(position);
        if (position != lastPosition)
            (lastMoveTime, lastPosition) = (Time.Now, position);
        isMoving = Time.Now - lastMoveTime < Pointer.StillAfter;
    }

    void EndDrag()
    {
        if (!isDragging)
        {
            dragTime = collisiondragTime = 0;
            return;
        }

        isDragging = false;
        OndragEnd?.Invoke();
        lastDragEndTime = Time.Now;
    }
}
