namespace Spruce.Scenes;

/// <summary>Patches of algae, the sponge that soaps them and the brush that clears them, for the rug and the sofa.</summary>
static class Lather
{
    static readonly Color Suds = Color.Hex(0xe4f4cf);

    /// <summary>The parts that an <see cref="AlgaePatch"/> is wired from.</summary>
    public sealed record Patch(Node Node, Collider Collider, SpriteRenderer Bubbles, Animator Ring);

    /// <summary>As the other <see cref="Grow(Node, Node, Sprite, Sprite)"/>, with a ring that the scene shows whenever the patch wants a tool that is on stage.</summary>
    /// <param name="sponge">A bare patch wears its ring while this is on stage.</param>
    /// <param name="brush">A soaped one, while this is.</param>
    public static Patch Grow(Node parent, Node algaeParent, Sprite algae, Sprite foam, RoomTool sponge, RoomTool brush)
    {
        var patch = Grow(parent, algaeParent, algae, foam);
        patch.Ring.ShownWhile(() => (patch.Bubbles.Node.IsActive ? brush : sponge).Node.IsActive);
        return patch;
    }

    /// <summary>The algae dissolve under their foam, so that nothing is seen to go when the level hides them. The level alone shows the ring.</summary>
    /// <param name="parent">Holds the patch and its foam.</param>
    /// <param name="algaeParent">Holds the picture of the algae. The level hides it when the brush comes.</param>
    /// <param name="algae">In its place.</param>
    /// <param name="foam">Is centred on the algae.</param>
    public static Patch Grow(Node parent, Node algaeParent, Sprite algae, Sprite foam)
    {
        var picture = algaeParent.Picture(algae);
        var node = parent.Group("patch", algae.Bounds.Centre).Tagged(AlgaePatch.Tag);
        var area = node.Add(new CircleCollider(0.42f));
        var bubbles = node.Picture(foam, node.Position).AtOrder(Highlight.Order - 2).Hide();
        bubbles.Add(new BubblePopUp { startScale = 0.55f, popUpDuration = 0.35f });

        // The brush thins the foam to almost nothing before the patch counts as clean, and goes on until it does.
        Highlight.Trace(bubbles, () => true);
        var burst = node.Reward(Effects.Bubbles with { Burst = 10, Rate = 0, Speed = (0.6f, 1.8f), Drag = 2 });
        var stars = node.Reward(Effects.Stars);
        node.When(() => bubbles.IsActive, () =>
        {
            picture.Renderer.FadeTo(0, 0.5f);
            burst.Play();
            SoundManager_Jev.Instance.PlayClip(Assets.Sound("algae-soaped"));
        });
        node.When(() => !bubbles.IsActive && picture.Renderer.Alpha < 1, () =>
        {
            stars.Play();
            SoundManager_Jev.Instance.PlayClip(Assets.Sound("algae-cleared"));
        });
        return new Patch(node, area, bubbles.Renderer, Highlight.Ring(node, area.Bounds.Grown(0.1f)));
    }

    /// <summary>Gives the sponge its reach, and returns the effect that shows while it is held.</summary>
    public static Node Lathering(RoomTool sponge)
    {
        sponge.Reach(70);
        var effect = sponge.Tip.Group("lathering");
        effect.Particles(Effects.Bubbles with { Rate = 26, Area = new(1.4f, 0.8f) }, playOnEnable: true);
        var squeeze = new Clip().Stretch(sponge.Body, (0.16f, new Vector2(1.06f, 0.88f)), (0.32f, Vector2.One)).Looping();
        var rest = new Clip().Stretch(sponge.Body, (0.1f, Vector2.One));
        var squeezing = sponge.Node.Add(new Animator(new AnimatorController().While("Held", squeeze, rest)));
        sponge.Node.EachStep(() => squeezing.SetBool("Held", effect.IsActive));
        return effect;
    }

    /// <summary>Gives the brush its reach, and returns its animator and its particles.</summary>
    public static (Animator Scrubbing, Node Particles) Brushing(RoomTool brush)
    {
        brush.Reach(70);
        var effect = brush.Tip.Group("brushing");
        effect.Particles(Effects.Bubbles with { Rate = 8, Area = new(1.2f, 0.3f) }, playOnEnable: true);
        var flecks = brush.Tip.Particles(Effects.Splash(Suds) with { Burst = 4, Area = new(1.1f, 0.1f) });
        var scrub = new Clip().Rotate(brush.Body, (0.07f, 7), (0.14f, -7)).At(0.07f, flecks.Play).Looping();
        var rest = new Clip().Rotate(brush.Body, (0.1f, 0));
        return (brush.Node.Add(new Animator(new AnimatorController().On("Clear", scrub).On("Idle", rest))), effect);
    }
}
