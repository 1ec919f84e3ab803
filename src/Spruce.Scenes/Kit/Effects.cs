namespace Spruce.Scenes;

/// <summary>The house styles of particles. Adjust one with <c>with</c>.</summary>
public static class Effects
{
    /// <summary>White shapes to tint: sparkle, puff, glow, ring, dot, streak, droplet, bubble, chip-0..2, confetti.</summary>
    public static Sheet Art => Assets.KeptSheet("effects");

    /// <summary>Twinkles all over something that has just become clean.</summary>
    public static ParticleStyle Sparkles(Vector2 area) => new()
    {
        Sprites = [Art["sparkle"]],
        Colors = [Color.White, Color.White, Color.Hex(0xfff0b3)],
        Burst = 7,
        Rate = 22,
        Duration = 0.8f,
        Area = area,
        Life = (0.5f, 0.9f),
        Speed = (0, 0.2f),
        Scale = (0.35f, 1.1f),
        Growth = 0.4f,
        Spin = (-70, 70),
        FadeIn = 0.25f,
    };

    /// <summary>A small burst of stars from one point: one thing done right.</summary>
    public static ParticleStyle Stars => Sparkles(Vector2.Zero) with { Burst = 9, Rate = 0, Speed = (1.5f, 3), Drag = 4, Scale = (0.3f, 0.6f), FadeIn = 0.05f };

    /// <summary>One billow of smoke or dust.</summary>
    public static ParticleStyle Puff(Color color, Vector2 area = default) => new()
    {
        Sprites = [Art["puff"]],
        Colors = [color],
        Burst = 8 + (int)(5 * area.X * area.Y),
        Area = area,
        Life = (0.5f, 0.95f),
        Speed = (0.5f, 1.6f),
        Drag = 3,
        Gravity = -0.5f,
        Scale = (0.5f, 0.95f),
        Growth = 1.7f,
        Rotation = (0, 360),
        Spin = (-50, 50),
        FadeOut = 0.7f,
    };

    /// <summary>A steady cone of fine spray.</summary>
    /// <param name="color">Its tint.</param>
    /// <param name="reach">From the nozzle to where it lands.</param>
    public static ParticleStyle Mist(Color color, Vector2 reach) => new()
    {
        Sprites = [Art["puff"], Art["puff"], Art["dot"]],
        Colors = [color],
        Rate = 80,
        Life = (0.26f, 0.36f),
        Speed = (reach.Length() * 3.4f, reach.Length() * 4.6f),
        Drag = 1.5f,
        Direction = (reach.Angle() - 17, reach.Angle() + 17),
        Scale = (0.12f, 0.22f),
        Growth = 4.5f,
        Rotation = (0, 360),
    };

    /// <summary>One splash of drops that fly up and fall.</summary>
    public static ParticleStyle Splash(Color color) => new()
    {
        Sprites = [Art["droplet"], Art["droplet"], Art["dot"]],
        Colors = [color],
        Burst = 12,
        Life = (0.35f, 0.7f),
        Speed = (1.5f, 3.6f),
        Direction = (20, 160),
        Gravity = 11,
        Scale = (0.35f, 0.8f),
        FacesForward = true,
    };

    /// <summary>One shower of crumbs, flakes or shards.</summary>
    public static ParticleStyle Chips(params Color[] colors) => new()
    {
        Sprites = Art.Series("chip"),
        Colors = colors,
        Burst = 12,
        Area = new(0.3f),
        Life = (0.5f, 0.9f),
        Speed = (0.8f, 3),
        Gravity = 10,
        Scale = (0.35f, 0.9f),
        Rotation = (0, 360),
        Spin = (-400, 400),
    };

    /// <summary>Soap bubbles that keep drifting up.</summary>
    public static ParticleStyle Bubbles => new()
    {
        Sprites = [Art["bubble"]],
        Rate = 16,
        Area = new(0.7f),
        Life = (0.6f, 1.2f),
        Speed = (0.2f, 0.9f),
        Gravity = -0.8f,
        Scale = (0.25f, 0.8f),
        Growth = 1.3f,
        FadeOut = 0.15f,
    };

    /// <summary>Rains over the whole screen from a node at its top edge.</summary>
    public static ParticleStyle Confetti => new()
    {
        Sprites = [Art["confetti"]],
        Colors = [Palette.Coral, Palette.Mint, Palette.Butter, Palette.Sky, Palette.Leaf],
        Rate = 70,
        Duration = 0.9f,
        Area = new(5.6f, 0.4f),
        Life = (1.6f, 2.6f),
        Speed = (1, 4),
        Direction = (235, 305),
        Gravity = 3,
        Drag = 0.9f,
        Scale = (0.6f, 1.1f),
        Rotation = (0, 360),
        Spin = (-350, 350),
    };

    /// <summary>A one-off effect that game code spawns, drawn at <paramref name="order"/>.</summary>
    public static Template AsTemplate(this ParticleStyle style, int order) => new(() =>
    {
        var node = new Node("burst") { Order = order };
        node.Add(new ParticleSystem(style) { PlayOnEnable = true });
        return node;
    });
}
