/*
 * Builds the basin's water at rest and the clip that empties it. The constructor layers the
 * pictures, starts the bubbles and gives Node a looping animator; Draining supplies the clip that
 * "Drain" sets off. The plunger step passes Animator to its plunger and uses Stroke for its own
 * timing too, so the water sinks in time with the pushes.
 */
namespace Spruce.Scenes;

/// <summary>What the blocked basin is full of. At "Drain" it sloshes lower with each stroke of the plunger, and whirls away.</summary>
sealed class MurkyWater
{
    /// <summary>Seconds from one push of the plunger to the next.</summary>
    public const float Stroke = 0.8f;

    public const int SplashOrder = KitchenTool.Order + 5;

    public static readonly ParticleStyle Drops = Effects.Splash(Color.White) with { Colors = [Color.Hex(0xa8bc60), Color.Hex(0xd4e0a0), Color.Hex(0x7f9444)] };

    readonly Sheet art;

    public MurkyWater(Node root, Sheet art)
    {
        this.art = art;
        Node = root.Group("murky water");
        var basin = Node.Group("basin", art["basin"].Position).Add(new SpriteMask(art["basin"]));
        var (puddle, water) = (Node.Picture(art["puddle"]), Node.Picture(art["water"]));
        // Both layers are cut to the basin's shape, since the draining clip moves, stretches and
        // turns the water beyond its resting outline.
        puddle.Renderer.InsideMask = water.Renderer.InsideMask = basin;
        puddle.Opacity = 0;

        var pool = art.Markers.Box("pool");
        var fizz = Effects.Bubbles with { Colors = [Color.Hex(0xd8e8a8)], Rate = 4, Area = pool.Size, Speed = 0, Gravity = -0.15f, Scale = (0.2f, 0.5f), Growth = 1.8f };
        var bubbles = Node.Particles(fizz, pool.Centre, playOnEnable: true);
        // The first and last keys are equal, so the loop restarts without a jump.
        var lapping = new Clip().Stretch(water, (0, Vector2.One), (1.3f, new Vector2(1.008f, 1.025f)), (2.6f, Vector2.One)).Looping();
        Animator = Node.Add(new Animator(new AnimatorController(lapping).On("Drain", Draining(water, puddle).At(0, bubbles.Stop))));
    }

    public Node Node { get; }
    public Animator Animator { get; }

    /// <summary>Rings that spread over the surface.</summary>
    public ParticleStyle Waves => new() { Sprites = [art["wave"]], Burst = 1, Rate = 7, Duration = 0.3f, Life = 0.6f, Scale = 0.6f, Growth = 3.2f, FadeOut = 0.8f };

    /// <summary>
    /// Called from the constructor, so the positions read here are those at rest. Times given as
    /// multiples of Stroke follow the plunger if its pace changes; the bare numbers are seconds and
    /// do not.
    /// </summary>
    Clip Draining(Node water, Node puddle)
    {
        // The outer node squashes and the inner one spins. On a single node the flat ellipse
        // itself would turn, instead of the whirl turning within it.
        var flattened = Node.Group("whirlpool", puddle.Position);
        var whirl = flattened.Picture(art["whirl"]);
        flattened.LocalScale = Vector2.Zero;
        var waves = Node.Particles(Waves, puddle.Position);
        // Turns strokes into seconds and a depth into a place below the resting one: Sunk(0.5f,
        // 0.3f) is 0.3 down at 0.4 s, and Sunk(0.95f, 0.18f) lets the water slop back up by 0.12
        // before the next push.
        Key<Vector2> Sunk(float strokes, float depth) => (strokes * Stroke, water.LocalPosition - new Vector2(0, depth));

        // The water fades between 0.96 s and 1.52 s and leaves the puddle, which shrinks to
        // nothing at 2.96 s. Node is hidden only after that, at 3.04 s, because it holds every
        // layer.
        return new Clip()
            .Move(water, Sunk(0.5f, 0.3f), Sunk(0.95f, 0.18f), Sunk(1.45f, 0.65f), Sunk(2, 0.9f))
            .Stretch(water, (0.3f, new Vector2(1.08f, 1)))
            .Rotate(water, (0.3f, 2.5f), (0.6f, -2), (0.95f, 3), (1.3f, -3), (1.6f, 1))
            .Fade(water, (1.2f * Stroke, 1), (1.9f * Stroke, 0))
            .Fade(puddle, (0.3f, 1))
            .Scale(puddle, (1.5f * Stroke, 1), (2 * Stroke, 0.92f), (2.5f * Stroke, 0.55f), (3 * Stroke, 0.5f), (3.7f * Stroke, 0, Ease.InQuad))
            .Stretch(flattened, (0.6f, new Vector2(1.15f, 0.42f)), (2 * Stroke, new Vector2(1.3f, 0.48f)), (2.5f * Stroke, new Vector2(0.8f, 0.3f)), (3 * Stroke, new Vector2(0.72f, 0.27f)), (3.7f * Stroke, Vector2.Zero, Ease.InQuad))
            .Rotate(whirl, (3.7f * Stroke, -1500, Ease.InSine))
            .At(0.1f, waves.Play)
            .At(Stroke, waves.Play)
            .At(1.2f * Stroke, () => Sfx.Play(s => s.RemoveSink))
            .Sound(3 * Stroke, "sink-slurp")
            .Hide(3.8f * Stroke, Node);
    }
}
