namespace Spruce.Scenes;

static class FlyingPaper
{
    /// <summary>Again and again it blows in at the sprite's point "in", lies for a moment where it was drawn, and is carried off to "out".</summary>
    public static PaperFlyInOut Build(Node parent, Sprite sprite)
    {
        var (from, rest, to) = (sprite.Point("in"), sprite.Position, sprite.Point("out"));

        // The clip's positions are local, so the paper hangs from the world's origin.
        var paper = parent.Group("draught", Vector2.Zero).Picture(sprite, from);
        var flight = paper.Add(new PaperFlyInOut());
        var fly = new Clip()
            .Move(paper, (0, from), (0.7f, rest + new Vector2(0.4f, 0.7f)), (1.3f, rest), (3.2f, rest), (4.5f, to, Ease.InQuad))
            .Rotate(paper, (0, 140), (0.7f, -30), (1.3f, 0), (2.2f, 0), (2.5f, 9), (2.8f, -3), (3.2f, 6), (4.5f, -500, Ease.InQuad))
            .At(0.1f, flight.PaperInAndWinSound)
            .At(1.3f, flight.PaperFall)
            .At(3.4f, flight.PaperFlyOut)
            .At(4.5f, flight.CallPaperFly);
        paper.Add(new Animator(new AnimatorController().On("PaperFly", fly)));
        return flight;
    }
}
