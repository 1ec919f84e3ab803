namespace Spruce.Scenes;

/// <summary>The pulsing ring that says "this one".</summary>
public static class Highlight
{
    /// <summary>Over the things on the stage and under the tools.</summary>
    public const int Order = 50;

    const float TraceOpacity = 0.4f;

    /// <summary>How much wider than what it goes round a ring is drawn, and how much further it swells as it pulses.</summary>
    const float Margin = 1.25f, Swell = 1.12f;

    /// <summary>A ring that shows while its animator's "Fade" is set.</summary>
    /// <param name="target">What the ring belongs to and moves with.</param>
    /// <param name="area">What it goes round; the target's picture if left out.</param>
    public static Animator Ring(Node target, Rect? area = null)
    {
        var around = area ?? target.Renderer.Sprite!.LocalBounds.Moved(target.Position);
        var sprite = Effects.Art["ring"];
        var ring = target.Picture(sprite, around.Centre).AtOrder(Order);
        var size = Margin * Math.Max(around.Size.X, around.Size.Y) / sprite.Bounds.Size.X;
        ring.Opacity = 0;
        var pulse = new Clip()
            .Scale(ring, (0, size), (0.6f, size * Swell), (1.2f, size))
            .Fade(ring, (0.3f, 1), (0.6f, 1), (1.2f, 0.7f))
            .Looping();
        return ring.Add(new Animator(new AnimatorController().While("Fade", pulse, new Clip().Fade(ring, (0.2f, 0)))));
    }

    /// <summary>The area moved as little as it takes for its ring to lie on the screen: something in a corner is ringed where it shows.</summary>
    public static Rect InView(Rect around)
    {
        var reach = Margin * Swell * Math.Max(around.Size.X, around.Size.Y) / 2;
        var screen = new Rect(Screen.ToWorld(Vector2.Zero), Screen.ToWorld(Screen.Size)).Grown(-reach);
        return Rect.Around(screen.Clamp(around.Centre), around.Size);
    }

    /// <summary>As <see cref="Ring"/>, for a shape that no ring fits: a line that was drawn along it.</summary>
    public static Animator Outline(Node parent, Sprite line)
    {
        var outline = parent.Picture(line).AtOrder(Order);
        outline.Opacity = 0;
        var pulse = new Clip().Fade(outline, (0.3f, 1), (0.6f, 1), (1.2f, 0.6f)).Looping();
        return outline.Add(new Animator(new AnimatorController().While("Fade", pulse, new Clip().Fade(outline, (0.2f, 0)))));
    }

    /// <summary>A ring that shows for as long as a target's collider is on.</summary>
    public static Animator While(Collider target) => Ring(target.Node, target.Bounds).ShownWhile(() => target.IsRunning);

    /// <summary>
    /// A faint copy of a picture that a tool wears away, shown while the work on it is unfinished: the tool may fade the picture
    /// well before it counts as done, and what is left must still be seen.
    /// </summary>
    /// <param name="picture">Its child, the copy takes its place, its size and its comings and goings.</param>
    public static SpriteRenderer Trace(Node picture, Func<bool> isUnfinished)
    {
        var trace = picture.Picture(picture.Renderer.Sprite!, picture.Position).Renderer;
        trace.Node.EachStep(() => trace.Alpha = isUnfinished() ? TraceOpacity : 0);
        return trace;
    }

    /// <summary>Particles that say "well done", drawn where the rings are: over everything but the tools.</summary>
    public static ParticleSystem Reward(this Node parent, ParticleStyle style, Vector2? at = null)
    {
        var particles = parent.Particles(style, at);
        particles.Node.Order = Order;
        return particles;
    }

    /// <summary>Sets a ring's "Fade" from the scene, for a step whose own code does not.</summary>
    public static Animator ShownWhile(this Animator ring, Func<bool> condition)
    {
        ring.Node.EachStep(() => ring.SetBool("Fade", condition()));
        return ring;
    }
}
