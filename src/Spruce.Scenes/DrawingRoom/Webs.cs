namespace Spruce.Scenes;

/// <summary>Cobwebs and their brush, for the wall and the window.</summary>
static class Webs
{
    public const float WindingSeconds = 0.7f;

    /// <summary>The parts that a <see cref="Cobweb"/> is wired from.</summary>
    public sealed record Web(Node Node, SpriteRenderer Picture, Animator Winding, Node Dust, Animator Ring);

    /// <summary>The sprite's pivot is where the brush's head goes; the ring's "Fade" is cleared when the brush arrives.</summary>
    public static Web Hang(Node parent, Sprite sprite, RoomTool brush, string tag)
    {
        var node = parent.Group("web", brush.StandFor(sprite.Position));
        var picture = node.Picture(sprite).Tagged(tag).AtOrder(Highlight.Order - 1);
        var area = picture.Add(new CircleCollider(0.6f));
        var ring = Highlight.Ring(node, Highlight.InView(area.Bounds.Grown(0.15f)));
        var winding = picture.Plays(new Clip()
            .At(0, () => ring.SetBool("Fade", false))
            .Rotate(picture, (WindingSeconds, 540, Ease.InQuad))
            .Scale(picture, (WindingSeconds, 0.2f, Ease.OutQuad)));
        winding.Enabled = false;
        var dust = node.Particles(Effects.Puff(Color.Hex(0xe8e2da, 0.6f)) with { Rate = 14, Scale = (0.3f, 0.6f) }, sprite.Position, playOnEnable: true);
        return new Web(node, picture.Renderer, winding, dust.Node.Hide(), ring);
    }

    /// <summary>One "Clear" sets the brush twirling and the next stops it.</summary>
    public static Animator Twirling(RoomTool brush)
    {
        var body = brush.Body;
        var twirl = new Clip().Stretch(body, (0, Vector2.One), (0.1f, new Vector2(0.6f, 1)), (0.2f, Vector2.One)).Rotate(body, (0, -3), (0.1f, 3), (0.2f, -3)).Looping();
        var rest = new Clip().Stretch(body, (0.1f, Vector2.One)).Rotate(body, (0.1f, 0));
        brush.Reach(70);
        return body.Add(new Animator(new AnimatorController().On("Clear", rest, from: twirl).On("Clear", twirl)));
    }
}
