/*
 * Builds two pictures of the opening story, without their figures. ByTheWindow sets rain and
 * lightning behind a pane and two leaks over pails; ByTheSofa lets a roach loose in each "haunt"
 * box. Places come from the backdrop sprites' markers and boxes, so the art decides the layout.
 * The caller hides the pictures and places the figures.
 */
namespace Spruce.Scenes;

/// <summary>The second and third pictures of the opening story, without the two who stand in them.</summary>
static class ParlourPictures
{
    public const string SheetName = "story-parlour";

    const float FallSeconds = 0.85f;

    public static Sheet Art => Assets.Sheet(SheetName);

    /// <summary>Rain at the window, and two leaks.</summary>
    public static Node ByTheWindow(Node parent)
    {
        var backdrop = Art["window-corner"];
        var picture = parent.Group("by the window");
        picture.Picture(backdrop);

        var outside = backdrop.Box("outside");
        // The streaks fall to the right, so their source sits left of the pane's middle and above
        // it. The mask below cuts off what would fall outside the pane.
        var rain = picture.Particles(Storm.Rain with { Rate = 90, Area = outside.Size, Scale = (0.6f, 0.9f), Speed = (6, 8) }, outside.At(0.4f, 0.7f), playOnEnable: true);
        rain.InsideMask = picture.Add(new SpriteMask(outside));
        picture.Add(new Animator(Storm.Thunderclap(picture.Picture(Art["window-flash"]), brightness: 0.5f, volume: 0.35f)));

        // Leaks and pails pair up by index: the first pair is the steady leak, the second the slow
        // one. The backdrop needs at least two of each, or the indexing throws.
        var (leaks, pails) = (backdrop.Markers.Points("leak"), backdrop.Markers.Points("pail"));
        AddSteadyLeak(picture.Group("steady leak", leaks[0]), pails[0]);
        AddSlowLeak(picture.Group("slow leak", leaks[1]), pails[1]);
        return picture;
    }

    /// <summary>Cockroaches all over the floor.</summary>
    public static Node ByTheSofa(Node parent)
    {
        var backdrop = Art["sofa-corner"];
        var picture = parent.Group("by the sofa");
        picture.Picture(backdrop);
        picture.SoundLoop("bugs-crawling");
        foreach (var haunt in backdrop.Markers.Boxes("haunt"))
            AddRoach(picture, haunt);
        return picture;
    }

    /// <summary>
    /// The drop distance is the height of the leak above its pail, so a leak at 3 and a pail at -1
    /// give 4.
    /// </summary>
    static void AddSteadyLeak(Node leak, Vector2 pail) => leak.Add(new AutoWaterDropper
    {
        tapPoint = leak,
        dropDistance = leak.Position.Y - pail.Y,
        dropDuration = FallSeconds,
        dropInterval = 0.9f,
        waterDropTemplate = new(() => leak.Picture(Art["drip"])),
        splashEffectTemplate = new(() =>
        {
            var splash = leak.Picture(Art["splash"]);
            // Each splash starts at 0, as it has no fall of its own to wait for.
            splash.Add(new Animator(Splashing(splash, at: 0)));
            return splash;
        }),
    });

    /// <summary>Its drop swells on the ceiling before it falls.</summary>
    static void AddSlowLeak(Node leak, Vector2 pail)
    {
        // The drop hangs until 0.9 seconds and lands at 1.75.
        const float Swell = 0.9f, Landing = Swell + FallSeconds;
        var drop = leak.Picture(Art["drip"], leak.Position);
        var splash = leak.Picture(Art["splash"], pail - new Vector2(0, 0.05f));
        var sounds = leak.Add(new Scene_AnimationCallbacks
        {
            dropAudioSource = leak.Speaker("drip", 0.6f),
            dropClips = [Assets.Sound("drop-02"), Assets.Sound("drop-03"), Assets.Sound("drop-04")],
        });
        // Drop, splash and sound share one clip, so they stay in step in each round. The drop is
        // gone by 1.8 seconds and the splash by 2.15. Move takes positions relative to the leak,
        // hence the subtraction. The sound is switched before it is played.
        leak.Add(new Animator(Splashing(splash, Landing)
            .Scale(drop, (0, 0), (Swell, 1), (Landing, 1), (Landing + 0.05f, 0))
            .Move(drop, (0, Vector2.Zero), (Swell, Vector2.Zero), (Landing, pail - leak.Position, Ease.InQuad))
            .At(Landing, sounds.SwitchDropClip)
            .At(Landing, sounds.dropAudioSource.Play)
            .Looping()));
    }

    static Clip Splashing(Node splash, float at)
    {
        // Keeps the splash from showing at full size before the clip first runs.
        splash.LocalScale = Vector2.Zero;
        // For a landing at 1.75 it stays at nothing until then, is full size at 1.95, begins to
        // fade at 1.9 and is gone at 2.15.
        return new Clip().Scale(splash, (0, 0), (at, 0), (at + 0.2f, 1, Ease.OutQuad)).Fade(splash, (0, 1), (at + 0.15f, 1), (at + 0.4f, 0));
    }

    static void AddRoach(Node picture, Rect haunt)
    {
        var strides = Art.Series("roach");
        var roach = picture.Picture(strides[0], haunt.Centre);
        roach.LocalScale = new(Dice.Range(0.7f, 0.95f));
        // One point on each side of the box. The shuffle gives each roach its own order of
        // visiting them.
        Vector2[] corners = [haunt.At(0, 0.2f), haunt.At(1, 0.8f), haunt.At(0.2f, 1), haunt.At(0.8f, 0)];
        corners.Shuffle();
        var scuttle = new Clip().At(0, () => roach.Renderer.Sprite = strides[1]).At(0.07f, () => roach.Renderer.Sprite = strides[0]).Lasting(0.14f).Looping();
        // The waypoints belong to the picture, not to the roach, or they would move along with it.
        // The leg animation starts disabled and is handed over with them.
        roach.Add(new Scene3_Insects
        {
            points = [.. corners.Select(corner => picture.Group("waypoint", corner))],
            startDelay = Dice.Range(0, 0.5f),
            moveSpeed = Dice.Range(8, 13),
            rotationOffset = -90,
            animator = roach.Add(new Animator(scuttle) { Enabled = false }),
        });
    }
}
