/*
 * Ties the hub's surroundings to the state of its objects. The Dress methods create props and
 * sounds and pass them to Follow, which files them in the object's Reveal as going or coming; the
 * Reveal later fades them out or in when the object is restored. AddGloom listens to the same
 * Reveals through their Changing event. All of this has to be set up before the Reveals get their
 * first update, because a finished object changes there and then disables its Reveal.
 */
namespace Spruce.Scenes;

/// <summary>Everything in the hub that answers to the restored objects without being one: gloom, props, lights, movement and sounds.</summary>
sealed class RoomLife(Node root, Sheet art)
{
    public List<AudioSource> Ambience { get; } = [];

    /// <summary>Floor and cornice, with dirt on the floor and gloom over everything. Each object takes its share of both away.</summary>
    public void AddGloom(RoomObject[] objects)
    {
        var shell = root.Group("shell").AtOrder(RoomOrder.Shell);
        shell.Picture(art["floor"]);
        shell.Picture(art["cornice"]);
        var gloom = shell.Group("gloom");
        gloom.Picture(art["floor-dirt"]);
        gloom.Picture(art["gloom"]).AtOrder(RoomOrder.Gloom);

        // The handlers share this one counter. With six objects the first change fades the gloom
        // to 5/6, the next to 4/6 and the last to 0, in whatever order they come. A change of 0.6
        // s gives a fade of 1.8 s, and a change of 0 is immediate.
        var left = objects.Length;
        foreach (var thing in objects)
            thing.Reveal.Changing += seconds => gloom.FadeTo(--left / (float)objects.Length, 3 * seconds);
    }

    public void DressWall(RoomObject wall) => Follow(wall, [Prop("cornice-dirt", RoomOrder.Shell)], []);

    public void DressWindow(RoomObject window)
    {
        var sunshine = Prop("sunshine", RoomOrder.Sunshine);
        // This varies the renderer's colour while the Reveal fades the node's opacity, so the
        // shimmer and the fade-in do not overwrite each other.
        sunshine.Add(new Animator(new Clip().Tint(sunshine.Renderer, (0, Color.White), (3, Color.White with { A = 0.6f }), (6, Color.White)).Looping()));
        Follow(window, [Prop("plant-old"), Sound("wind-loop", 0.35f)], [Sway(Prop("plant"), 0.8f, 5), sunshine, Sound("birds", 0.5f)]);

        var air = art["sunshine"].Box("motes");
        // The motes are not given to Follow, so they drift before and after the window is
        // restored.
        root.Particles(Motes(air.Size), air.Centre, playOnEnable: true).Node.AtOrder(RoomOrder.Foreground);
    }

    public void DressChandelier(RoomObject chandelier)
    {
        // The whole object sways, so the ruin and the restored looks move alike.
        Sway(chandelier.Node, 0.9f, 4.4f);
        Node[] lit = [Prop("chandelier-glow", RoomOrder.Sunshine), Prop("lamp-glow", RoomOrder.Sunshine), Prop("lamp", RoomOrder.Sunshine)];
        Follow(chandelier, [Prop("lamp-old", RoomOrder.Sunshine)], lit);
    }

    public void DressSofa(RoomObject sofa) => Follow(sofa, [Prop("carton")], [Prop("tea-table")]);

    public void DressRug(RoomObject rug)
    {
        var cat = Prop("cat");
        cat.Add(new Animator(new Clip().Stretch(cat, (0, Vector2.One), (1.5f, new Vector2(1.01f, 1.06f)), (3.2f, Vector2.One)).Looping()));
        Follow(rug, [], [cat]);
    }

    public void DressAquarium(RoomObject aquarium)
    {
        var bed = art.Markers.Box("bubbles");
        var style = Effects.Bubbles with { Rate = 4, Area = bed.Size, Life = (1.1f, 1.4f), Speed = (0.3f, 0.42f), Direction = (84, 96), Gravity = 0, Scale = (0.12f, 0.26f) };
        Follow(aquarium, [], [aquarium.Node.Particles(style, bed.Centre, playOnEnable: true).Node]);
    }

    public void DressClock(RoomObject clock)
    {
        // Each look carries its own pendulum and shows it only while that look is shown. Zip stops
        // at the shorter series, so a look without a matching sprite gets none.
        foreach (var (look, pendulum) in clock.Looks.Zip(art.Series("pendulum")))
            Sway(look.Picture(pendulum).AtOrder(RoomOrder.Shell), 11, 2);
        Follow(clock, [], [Sound("clock-tick", 0.5f)]);

        // The hub brings the clock in after the curtain has lifted.
        clock.Button.Node.Add(new Animator(new Clip().Fade(clock.Node, (0, 0), (0.35f, 1))));
    }

    static void Follow(RoomObject thing, Node[] going, Node[] coming)
    {
        thing.Reveal.Going.AddRange(going);
        // What is coming is hidden at once, while what is going stays in view until the change.
        thing.Reveal.Coming.AddRange(coming.Select(node => node.Hide()));
    }

    static Node Sway(Node node, float degrees, float period)
    {
        // The swing ends at the angle where it began, so the loop has no jump.
        node.Add(new Animator(new Clip().Rotate(node, (0, -degrees), (period / 2, degrees), (period, -degrees)).Looping()));
        return node;
    }

    /// <summary>
    /// The burst fills the air at once. After that, 4 motes a second living 3 to 6 s keep about 18
    /// afloat.
    /// </summary>
    static ParticleStyle Motes(Vector2 area) => new()
    {
        Sprites = [Effects.Art["dot"]],
        Colors = [Palette.Cream with { A = 0.6f }],
        Burst = 14,
        Rate = 4,
        Area = area,
        Life = (3, 6),
        Speed = (0.03f, 0.12f),
        Scale = (0.15f, 0.35f),
        FadeIn = 0.3f,
    };

    Node Prop(string name, int order = RoomOrder.Foreground) => root.Picture(art[name]).AtOrder(order);

    Node Sound(string clip, float volume)
    {
        var source = root.Group(clip).Add(new AudioSource { Clip = Assets.Sound(clip), Loop = true, PlayOnEnable = true, Volume = volume });
        // Sounds are listed here whether they are going or coming, so the handler gets the hidden
        // ones too.
        Ambience.Add(source);
        return source.Node;
    }
}
