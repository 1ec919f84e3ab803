namespace Spruce.Game;

/// <summary>The water hose. Brought near the rim, or let go anywhere, it fills the tank by itself.</summary>
public sealed class Aquarium_WaterPipe : Tool
{
    const float Reach = 1;

    /// <summary>Until the stream has reached the bed.</summary>
    const float FallSeconds = 0.5f;

    public required SpriteRenderer targetPoint;

    /// <summary>Scaled on its height. Particles among its children are shown partway through the filling.</summary>
    public required Node waterTr;

    public required ParticleSystem waterParticles;
    public required AudioClip waterClip;
    public float fillTime = 3, moveSpeed = 5;
    public Action? OnProgress;

    protected override void OnFirstFrame() => isActive = true;

    protected override void Follow(Vector2 pos)
    {
        base.Follow(pos);
        if (pos.DistanceTo(targetPoint.Node.Position) <= Reach)
            Fill();
    }

    protected override void OnLetGo() => Fill();

    void Fill()
    {
        IsDraggable(false);
        var seconds = Level.GetTime(Node.Position, targetPoint.Node.Position, moveSpeed);
        Tween.Sequence(this)
            .Append(Node.MoveTo(targetPoint.Node.Position, seconds, Ease.Linear))
            .Wait(seconds)
            .Call(Pour)
            .Wait(FallSeconds + fillTime)
            .CallAt(fillTime / 2, () => waterTr.GetAllInChildren<ParticleSystem>(includeInactive: true).FirstOrDefault()?.Node.Show())
            .OnComplete(() =>
            {
                waterParticles.Stop();
                OnProgress?.Invoke();
            });
    }

    void Pour()
    {
        waterParticles.Node.Show();
        waterParticles.Play();
        Sounds.PlayClip(waterClip);
        waterTr.ScaleTo(waterTr.LocalScale with { Y = 1 }, fillTime, Ease.Linear).Delay(FallSeconds);
    }
}
