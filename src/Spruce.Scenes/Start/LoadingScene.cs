/*
 * Builds the loading scene, in which a broom sweeps a dirty room clean. The clean, dirty and
 * glowing pictures of one room are stacked and handed with the broom to LoadingScreenListener,
 * which works them. The sweep itself is animated here, by a mask that travels with the broom.
 */
namespace Spruce.Scenes;

static class LoadingScene
{
    /// <summary>As long as the listener shows the dirty room.</summary>
    const float SweepSeconds = 1.5f;

    public static void Build()
    {
        var root = new Stage().Root;

        // The consent form comes here, where it covers neither the first screen's Play nor a line of the story.
        root.Add(new UmpManager());

        var art = Assets.Sheet("loading");
        root.Picture(art["backdrop"]);
        var clean = root.Picture(art["clean"]);
        var dirty = root.Picture(art["dirty"]);
        // Hidden at first, so that the sparkles, the fade and their sound wait until the group is
        // shown.
        var glowing = root.Group("glowing").Hide();
        var glow = glowing.Picture(art["glowing"]);
        root.Picture(art["shell"]);

        var room = art["dirty"].Bounds;
        glowing.Particles(Effects.Sparkles(room.Size) with { Duration = 2, Rate = 16 }, room.Centre, playOnEnable: true).Node.AtOrder(1);
        glowing.Add(new Animator(new Clip().Fade(glow, (0, 0), (0.5f, 1)).At(0, () => Sfx.Play(s => s.ParticlesEffect))));
        root.Add(new LoadingScreenListener { DirtyState = dirty, GlowingState = glowing, CleanState = clean, Broom = Broom(root, art["broom"], dirty.Renderer, room) });
    }

    /// <summary>It crosses the room and takes the dirt with it.</summary>
    static Node Broom(Node root, Sprite sprite, Renderer dirt, Rect room)
    {
        var sweeper = root.Group("sweeper", room.At(0, 0.5f));
        // The dirt is drawn only outside this mask, which reaches one room's width to the left of
        // the sweeper. At the left edge it covers none of the room, at the right edge all of it.
        dirt.OutsideMask = sweeper.Add(new SpriteMask(new Rect(new(-room.Size.X, -room.Size.Y), new(0, room.Size.Y))));
        sweeper.Particles(Effects.Puff(Palette.Cream, new(0.1f, room.Size.Y - 0.4f)) with { Burst = 0, Rate = 110, Life = (0.2f, 0.35f), Speed = (2, 3), Direction = (-20, 20), Drag = 0 }, playOnEnable: true);

        var broom = sweeper.Picture(sprite);
        broom.Add(new Animator(new Clip().Rotate(broom, (0, -12), (0.2f, 14), (0.45f, -12)).Looping()));
        // The broom arrives at 1.4 seconds and is faded out by 1.5, so the whole room is uncovered
        // before the sweep's time is up.
        sweeper.Add(new Animator(new Clip()
            .Move(sweeper, (SweepSeconds - 0.1f, room.At(1, 0.5f), Ease.Linear))
            .Fade(sweeper, (SweepSeconds - 0.15f, 1), (SweepSeconds, 0))
            .At(0, () => Sfx.Play(s => s.Duster))));
        return sweeper;
    }
}
