/*
 * Puts the whole chandelier level together and hands its parts to the level controller. BuildLevel
 * hangs everything that belongs to the chandelier below one hook, so that turning the hook swings
 * it all. The order matters where one part is built from another: the hook and the broken group
 * come before the hammering, the rust before its buffer, the carton before the bulbs. The
 * splendour is made early but stays hidden until the first bulb's light is shown.
 */
namespace Spruce.Scenes;

/// <summary>The chandelier. The one that is worked on is also the first of its looks.</summary>
sealed partial class ChandelierScene() : RoomLevel(Sheet)
{
    public const string Sheet = "chandelier";

    public static void Build() => new ChandelierScene().BuildLevel();

    void BuildLevel()
    {
        Root.Picture(Art["room"]);
        var dusk = Root.Picture(Art["dusk"]);
        var (wireBox, outline) = WireBox();
        var hook = Root.Group("hook", Art.Markers.Point("hook"));
        var chandelier = hook.Group("chandelier");
        var splendour = Splendour(chandelier, dusk);
        var webs = chandelier.Picture(Art["webs"]);
        var broken = chandelier.Group("broken");
        var (hammer, crack, crackRing) = Hammering(broken, hook);
        var dirty = chandelier.Picture(Art["polished"]).Hide();
        var rust = dirty.Scratchable(Art["rust"], brush: 135);
        var (scraper, mossRing) = Scraping(chandelier);
        var (plucker, events, leaves) = Plucking(chandelier);
        var carton = Carton();
        var bulbs = Bulbs(chandelier, carton);
        // The first bulb's light alone sets this off. The splendour's own cue then waits for
        // StutterSeconds, so the glow spreads just as the flicker ends.
        bulbs[0].lightOb.Cue(0, () => splendour.Show());
        // The chandelier that is worked on comes first in allChandeleirs. The other looks are
        // hidden pictures on the same hook, so they hang and swing as it does.
        Root.Add(new LevelController_Chandeleir
        {
            fittings = Fittings,
            _sprrkleEffect = Sparkle(Art["polished"].Bounds),
            allChandeleirs = [chandelier, .. hook.HiddenPictures([Art["look-1"], Art["look-2"]])],
            Chandelier = Swaying(hook),
            _broken = broken,
            _dirty = dirty,
            brokenCandles = [crack],
            Highlighter_brokenArm = crackRing,
            hammer = hammer,
            leaves = leaves,
            plucker = plucker,
            animationEvents_Chandeleir = events,
            pluckerClampClip = Assets.Sound("chandelier-clamp"),
            pluckerStretchClip = Assets.Sound("chandelier-tug"),
            pluckerEjectClip = Assets.Sound("chandelier-pluck"),
            pluckerLampMove = Assets.Sound("chandelier-sway"),
            Highlighter_algae = mossRing,
            scrapper = scraper,
            rustEffectCollider = rust.Node.Tagged("Stain3").Box(),
            rustRemover = Buffer(rust, webs),
            ScratchSurface = rust,
            bulbs = bulbs,
            bulbScrewAudClip = Assets.Sound("chandelier-screw"),
            bulbUnscrewAudClip = Assets.Sound("chandelier-unscrew"),
            TutorialThumbBulb = PointAt(bulbs[0]),
            bulbBG = carton,
            wireBox = wireBox,
            highlightWires = outline,
            miniGame = WirePuzzle.Build(Root, Art, wireBox.Node.Position),
            wireStretchAudClip = Assets.Sound("chandelier-wire-pull"),
            wireConnectAudClip = Assets.Sound("chandelier-wire-plug"),
            wireErrorAudClip = Assets.Sound("chandelier-wire-wrong"),
            lightHumAudClip = Assets.Sound("chandelier-light"),
        });
    }

    /// <summary>Hidden. When it is shown, the glow spreads, the crystals appear and the dusk lifts.</summary>
    Node Splendour(Node chandelier, Node dusk)
    {
        var splendour = chandelier.Group("splendour").Hide();
        var (glow, crystals) = (splendour.Picture(Art["glow"]), splendour.Picture(Art["trimmings"]));
        glow.Opacity = crystals.Opacity = 0;
        // Counted from the moment it is shown, the dusk has lifted and the glow is full at 0.6
        // seconds, and the crystals at 0.75. The dusk is hidden only when its fade is complete.
        splendour.Cue(StutterSeconds, () =>
        {
            glow.FadeTo(1, 0.3f);
            crystals.FadeTo(1, 0.45f);
            dusk.FadeTo(0, 0.3f).OnComplete(() => dusk.Hide());
        });
        return splendour;
    }

    /// <summary>Each leaf sets it swinging away from the side on which the leaf was.</summary>
    Animator Swaying(Node hook)
    {
        var swings = new AnimatorController();
        foreach (var (i, leaf) in Art.Series("leaf").Index())
        {
            // A leaf to the left of the hook gives 3.2 degrees; one to the right, or right below
            // it, gives -3.2.
            var angle = leaf.Position.X < hook.Position.X ? 3.2f : -3.2f;
            // Each swing dies away and ends at rest: 3.2, -1.92, 0.8 and 0 degrees for a leaf on
            // the left. The first leaf of the series gets "Plucker1", so reordering the sprites
            // changes which swing goes with which leaf.
            swings.On($"Plucker{i + 1}", new Clip().Rotate(hook, (0.25f, angle, Ease.OutQuad), (0.7f, -0.6f * angle), (1.15f, 0.25f * angle), (1.6f, 0)));
        }

        return hook.Add(new Animator(swings));
    }
}
