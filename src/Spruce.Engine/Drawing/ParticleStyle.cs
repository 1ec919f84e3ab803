namespace Spruce.Engine;

/// <summary>A range to draw a value from. Written as <c>(min, max)</c>, or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Roll() => Dice.Range(Min, Max);
}

/// <summary>How an effect looks. Distances and speeds are in world units, and grow with the node's scale.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of these, and one of <see cref="Colors"/>.</summary>
    public required Sprite[] Sprites { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Thrown at once by every <see cref="ParticleSystem.Play"/> that finds the effect stopped.</summary>
    public int Burst { get; init; }

    /// <summary>Thrown each second while the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The width and height of the box that particles start in.</summary>
    public Vector2 Area { get; init; }

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>Degrees, turned with the node; 90 is up.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Scale { get; init; } = 1;

    /// <summary>The factor that the scale has reached at the end of a life.</summary>
    public float Growth { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    public Between Rotation { get; init; }
    public Between Spin { get; init; }

    /// <summary>Points each sprite's x axis the way it flies.</summary>
    public bool FacesForward { get; init; }

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public float FadeIn { get; init; } = 0.08f;

    public float FadeOut { get; init; } = 0.4f;
}
