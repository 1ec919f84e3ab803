namespace Spruce.Game;

/// <summary>The bulb of one socket. A tap unscrews the broken one and throws it out; a tap on its replacement screws that in.</summary>
public sealed class Bulb_Schendeleir : Behaviour
{
    const float Lift = 0.35f;

    static readonly PerGame<(Action? Fitted, Action? Removed)> Reports = new(() => default);

    /// <summary>Its drag start serves as a tap.</summary>
    public required DragController _dragController;

    public required Collider _collider;
    public required Animator animator, highlightAnimator;
    public required Node brockenOb, fixedOb, lightOb;

    /// <summary>Where the new bulb waits.</summary>
    public required Node startPositionTr;

    /// <summary>An empty socket: its node is hidden until every broken bulb is out.</summary>
    public bool isHiddenBulb;

    /// <summary>Units a second into and out of the socket, but also the seconds that each flight takes.</summary>
    public float moveSpeed = 2;

    public string removeKey = "Remove", placeKey = "Place";
    public bool isActive;

    /// <summary>It is a new bulb that has yet to be screwed in.</summary>
    public bool isFixed;

    AudioClip? screwClip, UnscrewClip;
    Vector2 upPosition, downPosition;
    float startRotation;

    /// <summary>A new bulb is in. Set by the level.</summary>
    public static Action? OnProgress { get => Reports.Value.Fitted; set => Reports.Value.Fitted = value; }

    /// <summary>A broken bulb is out. Set by the level.</summary>
    public static Action? OnRemove { get => Reports.Value.Removed; set => Reports.Value.Removed = value; }

    public void Init()
    {
        _dragController.SetIsDraggable(false);
        startPositionTr.Hide();
    }

    /// <summary>Takes the bulb's present place for its socket.</summary>
    public void StartFunc()
    {
        isFixed = isHiddenBulb;
        (downPosition, upPosition, startRotation) = (Node.Position, Node.Position + new Vector2(0, Lift), Node.Rotation);
        if (isHiddenBulb)
            Swapped();
    }

    public void StartLevel(AudioClip screw, AudioClip unscrew)
    {
        (isActive, screwClip, UnscrewClip) = (true, screw, unscrew);
        _dragController.SetIsDraggable(true);
    }

    /// <summary>Lays the new bulb out.</summary>
    public void Swapped() => (Node.Position, Node.Rotation) = (startPositionTr.Position, startPositionTr.Rotation);

    public void OnDraggingStart()
    {
        if (!isActive)
            return;
        _dragController.SetIsDraggable(false);
        _collider.Enabled = false;
        if (isFixed)
            ScrewIn();
        else
            Unscrew();
    }

    protected override void OnEnable() => _dragController.OndragStart += OnDraggingStart;

    protected override void OnDisable() => _dragController.OndragStart -= OnDraggingStart;

    protected override void OnFirstFrame()
    {
        if (!isHiddenBulb)
            StartFunc();
    }

    void Unscrew()
    {
        Turn(removeKey, UnscrewClip);
        Tween.Sequence(this)
            .Wait(0.8f)
            .Append(Node.MoveTo(upPosition, Lift / moveSpeed, Ease.Linear))
            .Wait(0.2f)
            .Append(Node.MoveXTo(Level.Current.LeftBound.Position.X - 1, moveSpeed, Ease.Linear))
            .OnComplete(() =>
            {
                brockenOb.Hide();
                fixedOb.Show();
                _collider.Enabled = true;
                _dragController.SetIsDraggable(true);
                isFixed = true;
                OnRemove?.Invoke();
            });
    }

    void ScrewIn() => Tween.Sequence(this)
        .Append(Node.RotateTo(startRotation, 0.3f, Ease.Linear))
        .Append(Node.MoveTo(upPosition, moveSpeed, Ease.Linear))
        .Call(() => Turn(placeKey, screwClip))
        .Wait(0.2f)
        .Append(Node.MoveTo(downPosition, Lift / moveSpeed, Ease.Linear))
        .OnComplete(() =>
        {
            DragController.canDrag_static = true;
            OnProgress?.Invoke();
            isFixed = false;
        });

    void Turn(string trigger, AudioClip? sound)
    {
        animator.SetTrigger(trigger);
        SoundManager_Jev.Instance.PlayClip(sound);
    }
}
