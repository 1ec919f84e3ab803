namespace Spruce.Scenes;

/// <summary>Chewing gum and its scraper, for the rug and the sofa.</summary>
static class Gums
{
    const float PullLength = 1.1f;
    const float StrandWidth = 0.24f;

    /// <summary>Of a gum that has been rolled up on the blade.</summary>
    const float RolledScale = 0.62f;

    /// <summary>The parts that a <see cref="Gum"/> is wired from.</summary>
    public sealed record Wad(Node Node, SpriteRenderer Picture, Node Start, Node End, Animator Ring);

    /// <summary>Sticks a gum on for each sprite. The scraper's sprite marks its "blade"; each gum gets its own place along it.</summary>
    /// <param name="parent">What they stick to.</param>
    /// <param name="sprites">In their places.</param>
    /// <param name="scraper">Is given its collider here.</param>
    /// <param name="colors">Of each gum's strand, as 0xRRGGBB.</param>
    public static Wad[] Stick(Node parent, Sprite[] sprites, RoomTool scraper, params int[] colors)
    {
        var width = scraper.Head("blade").Bounds.Size.X;
        return [.. sprites.Select((sprite, i) => Stick(parent, sprite, scraper, Color.Hex(colors[i]), width * ((i + 0.5f) / sprites.Length - 0.5f)))];
    }

    /// <summary>The blade shoves the gum up ahead of it, drawing out a strand that thins until it snaps.</summary>
    static Wad Stick(Node parent, Sprite sprite, RoomTool scraper, Color color, float alongBlade)
    {
        var place = sprite.Position;
        var strand = parent.Group("strand", place).AtOrder(RoomTool.Order + 1).Add(new LineRenderer
        {
            Color = color,
            OutlineColor = Color.Lerp(color, Palette.Ink, 0.4f),
            OutlineWidth = 3 / Screen.PixelsPerUnit,
        });
        var node = parent.Group("gum", place);
        var picture = node.Picture(sprite).Tagged("Stain");
        var area = picture.Add(new CircleCollider(0.4f));
        var start = parent.Group("start", scraper.StandFor(place - new Vector2(alongBlade, 0.2f)));
        var end = parent.Group("end", start.Position + new Vector2(0, PullLength));
        var crumbs = strand.Node.Particles(Effects.Splash(color) with { Burst = 8, Speed = (1, 2.4f) });
        var stars = strand.Node.Particles(Effects.Stars);

        var pulling = node.Group("pulling").Hide();
        node.When(() => !area.Enabled && scraper.Node.Position.DistanceTo(start.Position) < 0.15f, () =>
        {
            picture.Order = RoomTool.Order + 2;
            pulling.Show();
        });
        pulling.EachStep(() =>
        {
            var pulled = Maths.Clamp01((scraper.Node.Position.Y - start.Position.Y) / PullLength);
            node.Position = place + new Vector2(0, pulled * (PullLength - 0.2f));
            picture.LocalScale = new Vector2(float.Lerp(1, RolledScale, pulled));
            strand.Node.DrawLayer = picture.DrawLayer;
            strand.Width = StrandWidth * (1.08f - pulled);
            strand.Points.Clear();
            if (pulled < 0.97f)
            {
                strand.Points.Add(place);
                strand.Points.Add(node.Position);
                return;
            }

            crumbs.Play();
            stars.Play();
            pulling.Hide();
        });
        return new Wad(node, picture.Renderer, start, end, Highlight.Ring(parent, area.Bounds));
    }
}
