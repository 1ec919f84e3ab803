namespace Spruce.Game;

/// <summary>Something that answers its <see cref="DragController"/> while it is active: a tool or a piece.</summary>
public abstract class Dragged : Behaviour, IDragListener
{
    public required DragController _dragController;

    /// <summary>In play, and following the finger.</summary>
    public bool isActive;

    public bool IsInHand => isActive && _dragController.isDragging;

    protected static SoundManager_Jev Sounds => SoundManager_Jev.Instance;

    public abstract void OnDraggingStart();

    public abstract void OnDragging(Vector2 pos);

    public abstract void OnDraggingEnd();

    /// <summary>Also ends a drag, without a word to <see cref="OnDraggingEnd"/>.</summary>
    public virtual void IsDraggable(bool isdraggable)
    {
        isActive = isdraggable;
        _dragController.SetIsDraggable(isdraggable);
    }

    protected override void OnEnable() => _dragController.AddListener(this);

    protected override void OnDisable() => _dragController.RemoveListener(this);

    /// <summary>Starts or stops the one loop that tools and pieces share.</summary>
    protected static void SetLoop(AudioClip? clip, bool plays)
    {
        if (plays)
            Sounds.PlayClipInLoop(clip);
        else
            Sounds.StopLoopClip();
    }

    /// <summary>Back to a pose, and into the player's hands again.</summary>
    protected Tween ReturnTo(Vector2 position, float rotation)
    {
        Node.RotateTo(rotation, 0.6f);
        return Node.MoveTo(position, 0.6f).OnComplete(() => IsDraggable(true));
    }
}
