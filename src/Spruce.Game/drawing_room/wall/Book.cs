namespace Spruce.Game;

public enum FlipMode { RightToLeft, LeftToRight }

/// <summary>
/// Pages whose bottom corner the player drags. A page curls along a fold that follows the finger; let go past the spine it turns over,
/// and otherwise it falls back. Points are in the book's own space: pixels from the middle of <see cref="BookPanel"/>, which is two pages wide.
/// </summary>
public sealed partial class Book : Behaviour
{
    const float ReleaseSeconds = 0.15f, ReleaseStep = 0.025f;

    static readonly PerGame<(Action<Book>? Flipped, Action<Book>? Taken)> Listeners = new(() => default);

    public required InterfaceElement BookPanel;
    public required Sprite[] bookPages;

    /// <summary>Shown where there is no page; without one, nothing is.</summary>
    public Sprite? background;

    public required Image outlineImage;
    public Canvas? canvas;
    public bool interactable = true;

    /// <summary>The page on the right.</summary>
    public int currentPage;

    /// <summary>What the scene has ready for when this sheet has come off.</summary>
    public Action? preparedAnimation;

    /// <summary>Every step while the book takes input: whether a corner is held, and how much further from its start it has come.</summary>
    public Action<bool, float>? OnDragging;

    Vector2 f, startPoint;
    float lastDistance;
    FlipMode mode;
    Routine? currentRoutine;

    public event Action? OnFlip;

    /// <summary>These two are shared by all books.</summary>
    public static Action<Book>? OnFlipPage { get => Listeners.Value.Flipped; set => Listeners.Value.Flipped = value; }

    public static Action<Book>? OnDragStart { get => Listeners.Value.Taken; set => Listeners.Value.Taken = value; }

    public bool pageDragging { get; private set; }
    public int TotalPageCount => bookPages.Length;
    public float Height => BookPanel.Size.Y;
    public Vector2 EndBottomLeft => -BookPanel.Size / 2;
    public Vector2 EndBottomRight => EndBottomLeft with { X = BookPanel.Size.X / 2 };

    public Vector2 transformPoint(Vector2 screen) => BookPanel.Node.ToLocal(canvas?.FromScreen(screen) ?? screen);

    public void OnMouseDragRightPage() => TakeAtPointer(FlipMode.RightToLeft);

    public void OnMouseDragLeftPage() => TakeAtPointer(FlipMode.LeftToRight);

    public void OnMouseRelease()
    {
        if (!interactable)
            return;

        // The corner trails the finger: it is let go where the finger is, or a quick pull across the spine would fall back.
        if (pageDragging)
            Curl(mode, f = transformPoint(Pointer.Position));
        ReleasePage();
    }

    public void DragRightPageToPoint(Vector2 p) => Take(FlipMode.RightToLeft, p);

    public void DragLeftPageToPoint(Vector2 p) => Take(FlipMode.LeftToRight, p);

    public bool HasPageToTurn(FlipMode direction) => direction == FlipMode.RightToLeft ? currentPage < TotalPageCount : currentPage > 0;

    public void ReleasePage()
    {
        if (!pageDragging)
            return;
        pageDragging = false;
        Settle();
    }

    public void TweenForward() => TweenTo(RestingCorner with { X = -RestingCorner.X }, Flip);

    public void TweenBack() => TweenTo(RestingCorner, LayFlat);

    public void Flip()
    {
        currentPage += mode == FlipMode.RightToLeft ? 2 : -2;
        LayFlat();
        OnFlip?.Invoke();
        OnFlipPage?.Invoke(this);
    }

    protected override void OnFirstFrame()
    {
        canvas ??= Node.GetInParent<Canvas>();
        if (canvas == null)
            Log.Error("Book should be a child to canvas");
        if (!isAutoAnimated)
            LayFlat();
    }

    protected override void OnUpdate()
    {
        if (!interactable)
            return;
        if (pageDragging)
            UpdateBook();
        else if (isAutoAnimated)
            UpdateBookAuto();
        else
            OnDragging?.Invoke(false, 0);
    }

    void TakeAtPointer(FlipMode direction)
    {
        if (interactable)
            Take(direction, transformPoint(Pointer.Position));
        Node.SetAsLastSibling();
    }

    void Take(FlipMode direction, Vector2 p)
    {
        if (!HasPageToTurn(direction))
            return;
        pageDragging = true;
        OnDragStartF(p);

        // The player's drag takes the page over, also from a fall-back that the listener has just begun by ending the hint.
        currentRoutine?.Stop();
        LiftPage(direction, p);
    }

    void OnDragStartF(Vector2 p)
    {
        OnDragStart?.Invoke(this);
        (startPoint, lastDistance) = (p, 0);
    }

    void OnDraggingF(Vector2 p)
    {
        if (OnDragging == null)
            return;
        var distance = startPoint.DistanceTo(p);
        OnDragging(pageDragging, distance - lastDistance);
        lastDistance = distance;
    }

    void UpdateBook()
    {
        Log.Info($"Input.mousePosition :: {Pointer.Position}");
        f = Vector2.Lerp(f, transformPoint(Pointer.Position), Maths.Clamp01(10 * Time.Delta));
        OnDraggingF(f);
        Curl(mode, f);
    }

    void Settle()
    {
        if (c.X * RestingCorner.X > 0)
            TweenBack();
        else
            TweenForward();
    }

    void TweenTo(Vector2 to, Action then)
    {
        currentRoutine?.Stop();
        currentRoutine = Run(Steps());

        IEnumerator<Wait> Steps()
        {
            var count = (int)MathF.Round(ReleaseSeconds / ReleaseStep);
            var stride = (to - f) / count;
            for (var i = 1; i < count; i++)
            {
                Curl(mode, f + stride);
                yield return Wait.Seconds(ReleaseStep);
            }

            then();
        }
    }
}
