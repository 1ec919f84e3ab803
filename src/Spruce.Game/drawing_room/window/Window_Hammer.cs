namespace Spruce.Game;

/// <summary>One pane. Its node is where the hammer stands to break it.</summary>
public sealed class Window_Glass : Behaviour
{
    /// <summary>On only while the pane waits to be broken out.</summary>
    public required BoxCollider _collider;

    public required Node brokenGlass, fixedGlass;

    /// <summary>Shown with the new glass.</summary>
    public required Node mask;

    /// <summary>Shatters each time that it is shown.</summary>
    public required Node particleOb;

    public required Animator highlightAnimator;

    /// <summary>The hammer's flight is timed by its distance from the second.</summary>
    public required Node[] points;

    /// <summary>There is nothing to break out. Set by the level.</summary>
    public bool isGlassCleared;
}

public sealed class Window_Hammer : BusyHammer
{
    public required SpriteRenderer _renderer;
    public required Sprite idleSp, hitSp;
    public required Collider _collider;
    public required AudioClip[] _shatterClips;
    public float moveSpeed = 1;

    protected override string TargetTag => "glass";

    protected override bool WaitsForTheHand => true;

    public void BreakGlass(Window_Glass targetGlass)
    {
        if (isBusy)
            return;
        HideHint?.Invoke();
        IsDraggable(false);
        _collider.Enabled = targetGlass._collider.Enabled = false;
        isBusy = true;
        targetGlass.particleOb.Hide();
        var flight = Level.GetTime(Node.Position, targetGlass.points[1].Position, moveSpeed);
        Tween.Sequence(this)
            .Append(Node.MoveTo(targetGlass.Node.Position, flight, Ease.Linear))
            .Join(Node.RotateTo(targetGlass.Node.Rotation, flight, Ease.Linear))
            .Wait(0.2f)
            .Call(() =>
            {
                Sounds.PlayClip(_shatterClips.RandomElement());
                _renderer.Sprite = hitSp;
                targetGlass.particleOb.Show();
            })
            .Wait(0.1f)
            .OnComplete(() =>
            {
                _renderer.Sprite = idleSp;
                _collider.Enabled = true;
                targetGlass.brokenGlass.Hide();
                OnProgress?.Invoke();
            });
    }

    protected override void Strike(Collider target)
    {
        if (target.Node.Get<Window_Glass>() is { } pane)
            BreakGlass(pane);
    }

    protected override void OnStep()
    {
        if (Pointer.Pressed && TargetUnderPointer() is { } pane)
            Tap(pane);
    }
}
