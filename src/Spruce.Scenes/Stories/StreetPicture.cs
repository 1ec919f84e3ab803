/*
 * Builds one scene picture as a tree of nodes under the given parent, taking its art from a single
 * sheet. Build adds the layers, hangs looping animators on the clouds and the tree, and starts
 * three particle emitters, two of them styled by the private methods below. One more animator, on
 * the picture itself, runs the flash and the bolt on a shared clock.
 */
namespace Spruce.Scenes;

/// <summary>The first picture of the opening story: the house in a storm.</summary>
static class StreetPicture
{
    public const string SheetName = "story-street";

    public static Node Build(Node parent)
    {
        var art = Assets.Sheet(SheetName);
        var picture = parent.Group("street");
        picture.Picture(art["sky-backdrop"]);
        var bolt = picture.Group("strike", art["bolt"].Position).Picture(art["bolt"], art["bolt"].Position + new Vector2(0.3f, 0)).Hide();
        bolt.Add(new Scene1_Lightning());
        var clouds = picture.Picture(art["clouds"]);
        var (here, there) = (clouds.LocalPosition, clouds.LocalPosition - new Vector2(0.35f, 0));
        // The last key repeats the first, so the loop closes without a jump: 0.35 left by time 6,
        // back by 12.
        clouds.Add(new Animator(new Clip().Move(clouds, (0, here), (6, there), (12, here)).Looping()));
        var tree = picture.Picture(art["tree"]);
        tree.Add(new Animator(new Clip().Rotate(tree, (0, 0), (0.9f, -3.5f), (1.4f, -2), (1.9f, -4), (3, 0)).Looping()));
        picture.Picture(art["street"]);
        picture.Group("lantern", art["lantern-glow"].Position)
            .Add(new Light(art["lantern-glow"])).Node
            .Add(new LightFlicker { minIntensity = 0.35f, maxIntensity = 1 });

        // The marker box gives the ripples both their centre here and their area in Ripples, so
        // the two stay matched.
        var ground = art.Markers.Box("ground");
        picture.Particles(Ripples(art, ground), ground.Centre, playOnEnable: true);
        FlyingPaper.Build(picture, art["paper"]);
        picture.Figure(art, "mother-umbrella");
        picture.Figure(art, "daughter-sad");
        picture.Particles(Leaves(art), new Vector2(-3, 1), playOnEnable: true);
        picture.Particles(Storm.Rain, new Vector2(-0.9f, 1.6f), playOnEnable: true);

        var flash = picture.Picture(art["flash"]);
        // The bolt is hidden when built; sharing the flash's clip keeps the two in time, and it is
        // hidden again 0.6 after the strike.
        picture.Add(new Animator(Storm.Thunderclap(flash, brightness: 0.3f, volume: 0.5f).Show(Storm.StrikeTime, bolt).Hide(Storm.StrikeTime + 0.6f, bolt)));
        return picture;
    }

    static ParticleStyle Ripples(Sheet art, Rect ground) => new()
    {
        Sprites = [art["ripple"]],
        Colors = [Color.White with { A = 0.6f }],
        Rate = 26,
        Area = ground.Size,
        Life = 0.5f,
        Scale = (0.2f, 0.35f),
        Growth = 3.5f,
        FadeOut = 0.8f,
    };

    /// <summary>
    /// An area 0 wide and 6 high is an upright line, so leaves start at one x and differ in height.
    /// </summary>
    static ParticleStyle Leaves(Sheet art) => new()
    {
        Sprites = [art["leaf"]],
        Rate = 2.5f,
        Area = new(0, 6),
        Life = 2.6f,
        Speed = (2.6f, 4),
        Direction = (-12, 12),
        Gravity = 0.6f,
        Scale = (0.6f, 1),
        Spin = (-400, 400),
        FadeOut = 0.05f,
    };
}
