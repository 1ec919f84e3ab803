namespace Spruce.Game;

/// <summary>A loose piece that snaps in when it is dragged near its place, and goes back when it is dropped anywhere else.</summary>
/// <typeparam name="T">The kind of piece. Only one of a kind can be held at a time.</typeparam>
public abstract class SnapPiece<T> : Dragged where T : SnapPiece<T>
{
    protected const float ReturnSeconds = 0.3f;

    static readonly PerGame<Action?> Progress = new(() => null);

    public bool isPlaced;

    protected Vector2 startPosition;
    protected float startRotation, StartScale;

    public static T? selectedWall { get => field.Live; protected set; }

    /// <summary>One call for each piece that has been fitted. Set by the level.</summary>
    public static Action? OnProgress { get => Progress.Value; set => Progress.Value = value; }

    /// <summary>Where the piece belongs, at the scale that it has there.</summary>
    public abstract Node Place { get; }

    protected abstract AudioClip PickClip { get; }
    protected abstract AudioClip WrongDropClip { get; }
    protected virtual float SnapDistance => 0.5f;
    protected virtual bool IsItsTurn => true;

    bool IsHeld => isActive && selectedWall == this && IsItsTurn;

    public static float GetTime(Vector2 startPos, Vector2 endPos, float moveSpeed) => Level.GetTime(startPos, endPos, moveSpeed);

    public override void OnDraggingStart()
    {
        if (!isActive || selectedWall != null || !IsItsTurn)
            return;
        (isPlaced, selectedWall) = (false, (T)this);
        Sounds.PlayClip(PickClip);
        Lift();
    }

    public override void OnDragging(Vector2 pos)
    {
        if (!IsHeld)
            return;
        Node.Position = pos;
        if (pos.DistanceTo(Place.Position) > SnapDistance)
            return;
        isPlaced = true;
        IsDraggable(false);
        Fit();
    }

    public override void OnDraggingEnd()
    {
        if (!IsHeld)
            return;
        selectedWall = null;
        Sounds.PlayClip(WrongDropClip);
        GoBack();
    }

    public void ResetTool() => ReturnTo(startPosition, startRotation);

    protected override void OnFirstFrame()
    {
        (startPosition, startRotation, StartScale) = (Node.Position, Node.Rotation, Node.LocalScale.X);
        (isActive, isPlaced) = (true, false);
    }

    protected virtual void Lift() => Node.ScaleTo(Place.LocalScale.X, ReturnSeconds, Ease.Linear);

    /// <summary>Puts the piece in. It has to free <see cref="selectedWall"/> and, in the end, call <see cref="Fitted"/>.</summary>
    protected abstract void Fit();

    protected void Fitted()
    {
        OnProgress?.Invoke();
        Node.Hide();
    }

    protected virtual void GoBack()
    {
        IsDraggable(false);
        Tween.Sequence(this)
            .Append(Node.MoveTo(startPosition, ReturnSeconds, Ease.Linear))
            .Join(Node.ScaleTo(StartScale, ReturnSeconds, Ease.Linear))
            .OnComplete(() => IsDraggable(true));
    }
}
