namespace Spruce.Game;

/// <summary>The drain hose. Lifted to the rim, held still in the water, or let go anywhere, it goes in and empties the tank by itself.</summary>
public sealed class Aquarium_DrainingMatchine : Tool
{
    /// <summary>Players put the hose in the water and wait for it to work.</summary>
    const float SettleSeconds = 0.6f;

    /// <summary>At the height to which the hose rises in the end.</summary>
    public required Node tankTopPos;

    /// <summary>Its path: the rim, the inside (whose drawing order it takes) and the bottom.</summary>
    public required SpriteRenderer targetPoint0, targetPoint1, targetPoint2;

    /// <summary>The pump, which comes and goes as a child of the hose.</summary>
    public required Node matchineTr;

    /// <summary>Scaled on its height.</summary>
    public required Node waterTr;

    public required SpriteRenderer _renderer;
    public required ParticleSystem waterParticles;
    public required AudioClip drainWaterClip;
    public float moveSpeed = 5;
    public Action? OnProgress;

    /// <summary>Where the hose stands with its end in the water.</summary>
    public Rect? waterArea;

    int startOrder;
    float inWaterFor;

    public override void Disable()
    {
        base.Disable();
        matchineTr.SetParent(Node);
    }

    protected override void OnFirstFrame() => startOrder = _renderer.Node.Order;

    protected override void Follow(Vector2 pos)
    {
        base.Follow(pos);
        inWaterFor = waterArea?.Contains(Node.Position) == true ? inWaterFor + Time.Delta : 0;
        if (pos.Y >= targetPoint0.Node.Position.Y || inWaterFor >= SettleSeconds)
            Drain();
    }

    protected override void OnLetGo() => Drain();

    void Drain()
    {
        IsDraggable(false);
        HideHint?.Invoke();
        var (rim, inside) = (targetPoint0.Node.Position, targetPoint1.Node.Position);
        Tween.Sequence(this)
            .Append(Node.MoveAtSpeed(rim, moveSpeed))
            .Call(() => _renderer.Node.Order = targetPoint1.Node.Order)
            .Append(Node.MoveTo(inside, Level.GetTime(rim, inside, moveSpeed), Ease.Linear))
            .Call(() =>
            {
                waterParticles.Node.Show();
                waterParticles.Play();
                Sounds.PlayClip(drainWaterClip);
            })
            .Append(waterTr.ScaleTo(waterTr.LocalScale with { Y = 0 }, 2, Ease.Linear).Delay(0.2f))
            .Join(Node.MoveTo(targetPoint2.Node.Position, 0.6f, Ease.Linear).Delay(0.6f))
            .Call(() => waterParticles.Node.Hide())
            .Wait(0.4f)
            .Append(Node.MoveYTo(tankTopPos.Position.Y, 0.7f, Ease.Linear))
            .OnComplete(() =>
            {
                _renderer.Node.Order = startOrder;
                OnProgress?.Invoke();
            });
    }
}
