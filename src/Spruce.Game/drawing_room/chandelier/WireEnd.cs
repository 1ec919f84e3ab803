namespace Spruce.Game;

/// <summary>One end of a wire in the puzzle. It stays where it is: a drag draws a wire out of it.</summary>
/// <typeparam name="T">The kind of end that it can be joined to.</typeparam>
public abstract class WireEnd<T> : Behaviour, IDragListener where T : WireEnd<T>
{
    /// <summary>Set once the game, which is made of its ends, exists.</summary>
    public MiniGame_Chandeleir? MiniGame_Chandeleir;

    public DragController? _dragController;
    public required MiniGameColor color;
    public bool isActive;

    /// <summary>Linked to another end, and to one of its own colour.</summary>
    public bool isConnected, isConnectedCorrectly;

    /// <summary>The end that it is linked to, or that lies under the free end of its wire.</summary>
    public T? hitWire;

    /// <summary>The start of the wire, and its free end.</summary>
    protected readonly List<Vector2> positions = [];

    public virtual void Init() => isActive = true;

    public void Disable()
    {
        isActive = false;
        _dragController?.SetIsDraggable(false);
    }

    public abstract void OnDraggingStart();

    public abstract void OnDragging(Vector2 pos);

    public abstract void OnDraggingEnd();

    protected override void OnEnable()
    {
        if (_dragController == null)
        {
            Log.Error($"{typeof(T).Name}: _dragController is not assigned.");
            return;
        }

        _dragController.AddListener(this);
        isActive = true;
        ClearFlags();
    }

    protected override void OnDisable() => _dragController?.RemoveListener(this);

    protected static T? EndAt(Vector2 point) => Physics.At(point) is [var first, ..] ? first.Node.Get<T>() : null;

    protected void ClearFlags() => isConnected = isConnectedCorrectly = false;

    protected void BeginAt(Vector2 start)
    {
        positions.Clear();
        positions.Add(start);
    }

    protected void ReachTo(Vector2 point)
    {
        while (positions.Count < 2)
            positions.Add(point);
        positions[1] = point;
    }
}
