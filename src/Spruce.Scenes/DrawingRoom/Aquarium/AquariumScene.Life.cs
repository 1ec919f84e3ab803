namespace Spruce.Scenes;

sealed partial class AquariumScene
{
    /// <summary>Hidden. The first look's plants spring up and its fish appear one by one when it is shown.</summary>
    Node Life()
    {
        var life = tank.Group("life").AtOrder(Depth.Life).Hide();
        var plants = life.Picture(Art["planting"]);
        var sway = new Clip().Stretch(plants, (1.6f, new Vector2(0.995f, 1.025f)), (3.2f, Vector2.One)).Looping();
        plants.Plays(new Clip().Stretch(plants, (0, new Vector2(1, 0)), (0.8f, Vector2.One, Ease.OutBack)).Then(sway));
        foreach (var (i, sprite) in Art.Series("swimmer-0").Index())
            Swimmer(life, sprite).Swells(delay: 0.5f + 0.2f * i);
        return life;
    }

    Node Look(int index)
    {
        var look = Root.Picture(Art[$"setting-{index}"]).Hide();
        Art.Series($"swimmer-{index}").ForEach(sprite => Swimmer(look, sprite));
        Bubbles(look);
        return look;
    }

    /// <summary>They rise from the bed and burst short of the surface.</summary>
    ParticleSystem Bubbles(Node parent) => parent.Particles(
        Effects.Bubbles with { Rate = 5, Area = new(Pane.Size.X * 0.85f, 0.1f), Direction = (86, 94), Speed = (0.5f, 0.7f), Gravity = -0.2f, Life = (1.2f, 1.9f), Scale = (0.2f, 0.5f) },
        Pane.At(0.5f, 0.18f),
        playOnEnable: true);

    /// <summary>Goes to its sprite's "turn" and back for ever. One whose way lies across the tank faces where it is going.</summary>
    static Node Swimmer(Node parent, Sprite sprite)
    {
        const float turning = 0.18f;
        var home = parent.Group("swimmer", sprite.Position);
        var body = home.Picture(sprite);
        var way = sprite.LocalPoint("turn");
        var leg = 1.6f + 1.5f * way.Length();
        var (forth, back) = (Vector2.One, MathF.Abs(way.X) > MathF.Abs(way.Y) ? new Vector2(-1, 1) : Vector2.One);
        body.Plays(new Clip()
            .Move(body, (0, Vector2.Zero), (leg, way), (2 * leg, Vector2.Zero))
            .Stretch(body, (0, forth), (leg - turning, forth), (leg, back), (2 * leg - turning, back), (2 * leg, forth))
            .Looping());
        body.Plays(new Clip().Rotate(body, (0, -3), (0.45f, 3), (0.9f, -3)).Looping());
        return home;
    }
}
