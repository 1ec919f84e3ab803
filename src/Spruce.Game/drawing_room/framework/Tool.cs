namespace Spruce.Game;

/// <summary>Follows the finger while it is active, and glides back to the level's start point when it is let go.</summary>
public abstract class Tool : Dragged
{
    protected const string WorkAreaTag = "Player";

    /// <summary>In world units: how far round the point that it holds the finger takes part in a held tool's work.</summary>
    public const float HandReach = 0.45f;

    static readonly PerGame<(Vector2 Start, AudioClip? Pick, AudioClip? Drop)> Shared = new(() => default);

    /// <summary>Jumps under the finger when it is picked up.</summary>
    public bool setStartPosition;

    public bool canReturnToCenter = true;

    /// <summary>From the level's start point to where this tool rests: a tool held near its head rests higher, clear of the banner. Set in the scene.</summary>
    public Vector2 restOffset;

    /// <summary>Where the tool waits and goes back to.</summary>
    public Vector2 RestPosition => startPosition + restOffset;

    /// <summary>Called each time that the tool is picked up, by the tools that have a hint to hide.</summary>
    public Action? HideHint;

    protected float startEulerAngles;

    Tween? glide;

    /// <summary>These three are set by each level as it starts.</summary>
    public static Vector2 startPosition { get => Shared.Value.Start; set => Shared.Value.Start = value; }

    public static AudioClip? pickClip { get => Shared.Value.Pick; set => Shared.Value.Pick = value; }
    public static AudioClip? dropClip { get => Shared.Value.Drop; set => Shared.Value.Drop = value; }

    protected virtual bool SoundsWhenDropped => true;

    public override void OnDraggingStart()
    {
        if (!isActive)
            return;
        if (setStartPosition)
            (_dragController.offset, Node.Position) = (Vector2.Zero, _dragController._WorldPoint);
        Sounds.PlayClip(pickClip);
        OnPickedUp();
    }

    public override void OnDragging(Vector2 pos)
    {
        if (isActive)
            Follow(pos);
    }

    public override void OnDraggingEnd()
    {
        if (!isActive)
            return;
        if (canReturnToCenter)
        {
            isActive = false;
            glide = Node.MoveTo(RestPosition, 0.3f).OnComplete(() => isActive = true);
        }

        if (SoundsWhenDropped)
            Sounds.PlayClip(dropClip);
        OnLetGo();
    }

    // A glide that ended later would bring the tool back into play behind the level's back.
    public override void IsDraggable(bool isdraggable)
    {
        glide?.Kill();
        base.IsDraggable(isdraggable);
    }

    public virtual void ResetTool(Action? onReset = null) => ReturnTo(RestPosition, startEulerAngles).OnComplete(onReset);

    public virtual void Disable() => IsDraggable(false);

    /// <summary>These three run only while the tool is active.</summary>
    protected virtual void OnPickedUp() { }

    protected virtual void Follow(Vector2 pos) => Node.Position = pos;

    protected virtual void OnLetGo() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        startEulerAngles = Node.Rotation;
    }
}
