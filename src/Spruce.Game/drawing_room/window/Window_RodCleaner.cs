namespace Spruce.Game;

/// <summary>A spinning brush. Its effect shows, its sound changes and its time counts while it touches the rod.</summary>
public sealed class Window_RodCleaner : SweepingTool
{
    /// <summary>The motor, which swings while the brush spins.</summary>
    public required Node _matchineTr, _brushTr;

    public required Collider _collider;

    /// <summary>The first loops away from the rod, the second on it.</summary>
    public required AudioClip buffingClip, buffingProcessClip;

    /// <summary>Degrees added to the direction of the centre point, and the bounds of the sum.</summary>
    public float offset;

    public int minRotation = -180, maxRotation = 180;

    Tween? matchineTween, brushTween;

    public override void Init(ScratchSurface cardManager)
    {
        IsDraggable(false);
        After(1, GetsActiveAfterDelay);
        this.cardManager = cardManager;
        effectOb?.Hide();
    }

    public override void GetsActiveAfterDelay() => IsDraggable(true);

    public override void Disable()
    {
        base.Disable();
        _collider.Enabled = false;
    }

    public void SetMatchineRotation()
    {
        var turn = Maths.DeltaAngle(0, (Level.Current.centerPoint.Position - Node.Position).Angle() + offset);
        _matchineTr.Rotation = Math.Clamp(turn, minRotation, maxRotation);
    }

    public void SetEffect(bool isCleaning)
    {
        matchineTween?.Kill();
        brushTween?.Kill();
        if (isCleaning)
        {
            SwitchSound(false);
            matchineTween = _matchineTr.RotateLocalTo(-60, 1.5f, Ease.Linear).Loops(-1, LoopType.Yoyo);
            brushTween = _brushTr.RotateBy(-360, 0.8f, Ease.Linear).Loops(-1);
        }
        else
        {
            Sounds.StopLoopClip();
            _matchineTr.Rotation = _brushTr.Rotation = 0;
        }
    }

    public void SwitchSound(bool isCleaning)
    {
        if (isActive)
            Sounds.PlayClipInLoop(isCleaning ? buffingProcessClip : buffingClip);
    }

    protected override void Follow(Vector2 pos)
    {
        SetMatchineRotation();
        if (effectOb is { IsActive: true })
            _dragController.collisiondragTime += Time.Delta;
        base.Follow(pos);
    }

    protected override void SetWorking(bool working)
    {
        cardManager?.InputEnabled = working;
        SetEffect(working);
    }

    protected override bool IsWorkArea(Collider other) => other.Node.Tag == "Top";

    protected override void SetOverWorkArea(bool isOver)
    {
        base.SetOverWorkArea(isOver);
        SwitchSound(isOver);
    }
}
