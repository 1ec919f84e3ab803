using System.Runtime.InteropServices;

namespace Spruce.Engine;

public struct Particle
{
    public Sprite Sprite;
    public Color Color;
    public Vector2 Position;
    public float Rotation, Scale;

    internal Vector2 Velocity;
    internal float Age, Life, Spin, StartScale, StartAlpha;
}

/// <summary>Throws particles from its node. They live in world space, and vanish when the node goes inactive.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer, ISimulated
{
    readonly List<Particle> particles = [];
    float played, owed;

    public ParticleStyle Style { get; set; } = style;
    public bool PlayOnEnable { get; init; }
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        if (IsEmitting || !IsRunning)
            return;
        (IsEmitting, played, owed) = (Style.Rate > 0, 0, 0);
        Emit(Style.Burst);
    }

    /// <summary>Throws no more; what is in the air lives on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        var size = Math.Abs(Node.Scale.Y);
        for (var i = 0; i < count; i++)
        {
            var color = Style.Colors.RandomElement();
            var heading = Vector2.TransformNormal(Maths.Direction(Style.Direction.Roll()), Node.LocalToWorld);
            particles.Add(new Particle
            {
                Sprite = Style.Sprites.RandomElement(),
                Color = color with { A = 0 },
                StartAlpha = color.A,
                Position = Node.ToWorld(Style.Area * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f)),
                Velocity = heading * Style.Speed.Roll(),
                Life = Style.Life.Roll(),
                StartScale = Style.Scale.Roll() * size,
                Rotation = Style.Rotation.Roll(),
                Spin = Style.Spin.Roll(),
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    private protected override void Join(World world) => world.Simulated.Add(this);

    private protected override void Leave(World world)
    {
        world.Simulated.Remove(this);
        Stop();
        Clear();
    }

    void ISimulated.Step()
    {
        var seconds = Time.Delta;
        if (IsEmitting)
        {
            owed += Style.Rate * seconds;
            Emit((int)owed);
            owed %= 1;
            IsEmitting = (played += seconds) < Style.Duration;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            Move(ref particle, seconds);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    void Move(ref Particle particle, float seconds)
    {
        var t = (particle.Age += seconds) / particle.Life;
        particle.Velocity = particle.Velocity * (1 - Style.Drag * seconds) - new Vector2(0, Style.Gravity * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Rotation = Style.FacesForward ? particle.Velocity.Angle() : particle.Rotation + particle.Spin * seconds;
        particle.Scale = particle.StartScale * float.Lerp(1, Style.Growth, t);
        particle.Color = particle.Color with { A = particle.StartAlpha * Maths.Clamp01(Math.Min(t / (Style.FadeIn + 1e-6f), (1 - t) / (Style.FadeOut + 1e-6f))) };
    }
}
