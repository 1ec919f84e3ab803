/*
 * Assembles the window level and holds the staging that is not game logic. BuildLevel makes the
 * pictures, tools and effects through helper methods, from the back of the scene to the front, and
 * ends by handing them to one LevelController_Window. Storm, ClearUpBehind and Unveil set up the
 * weather and the finale as clips that start when the node they are attached to is shown, so
 * nothing here calls them again later. Tumbles does the same for knocked-off pieces with an action
 * in each step.
 */
namespace Spruce.Scenes;

/// <summary>The window. Its layers, from the back: the room, the weather, the glass, the frame, the rod, the finished looks, the curtains, and what lives on them.</summary>
sealed partial class WindowScene() : RoomLevel(Sheet)
{
    public const string Sheet = "window";

    public static void Build() => new WindowScene().BuildLevel();

    void BuildLevel()
    {
        Root.Picture(Art["room"]);
        var gloom = Root.Picture(Art["gloom"]);
        var storm = Storm();
        var (panes, glassHammer) = Panes();
        var (oldFrame, hitPoints, frameHammer) = OldFrame();
        var (newFrame, looseFrame, frameParts) = NewFrame();
        var (looseGlass, casements) = Casements();
        var (rodDust, rodGlow, rodCleaner) = Rod();
        // The looks start hidden; Unveil shows the first of them if no other has been chosen by
        // then.
        var looks = Root.HiddenPictures(Art.Series("look"));
        var torn = Root.Picture(Art["torn"]);
        // The dust lies on the torn curtains, and Halves takes the same node, so torn has to exist
        // before both.
        var dust = torn.Scratchable(Art["dust"], brush: 95);
        var (looseHalves, halves) = Halves(torn);
        var mended = MendedCurtains();
        var (algae, algaeRings) = Algae();
        var (webs, brush) = Cobwebs();
        var (insects, spray) = Spiders();
        var sparkle = Sparkle(Art["look-0"].Bounds);
        // The clip sits on the mended curtains, so the storm and the gloom stay until those are
        // shown. The storm is then hidden after 1 s, and the gloom fades between 0.6 and 2.2 s.
        ClearUpBehind(mended, gloom, storm);
        Unveil(mended, looks, sparkle);
        // Colliders and rings are both taken from webs in the same order, so an index means the
        // same cobweb in allWebs and hintAnimator_Webs.
        Root.Add(new LevelController_Window
        {
            fittings = Fittings,
            sparklesEffect = sparkle,
            allWindows = looks,
            allInsects = insects,
            insectSpray = spray,
            allWebs = [.. webs.Select(web => web.Picture.Node.Require<Collider>())],
            hintAnimator_Webs = [.. webs.Select(web => web.Ring)],
            cobweb = brush,
            dustRemover = DustMachine(dust),
            curtaindust_ScratchSurface = dust,
            allAlgae = algae,
            hintAnimator_Algae = algaeRings,
            allCurtains = halves,
            partsParent = looseHalves,
            halfCurtainsParent = torn,
            fixedCurtainsParent = mended,
            curtainOpenClip = Assets.Sound("window-curtain-open"),
            curtainCloseClip = Assets.Sound("window-curtain-close"),
            rodCleander = rodCleaner,
            rodDust_ScratchSurface = rodDust,
            hintAnimator_bar = rodGlow,
            glassHammer = glassHammer,
            allGlasses = panes,
            frameHammer = frameHammer,
            frameHitPoints = hitPoints,
            brokenFrameTr = oldFrame,
            fixedFrameTr = newFrame,
            allFrameParts = frameParts,
            framePartsParent = looseFrame,
            glssesDrags = casements,
            dragGlassparent = looseGlass,
            wrongDrop = Assets.Sound("piece-wrong"),
        });
    }

    Node Storm()
    {
        var storm = Root.Picture(Art["storm"]);
        var sky = Art["storm"].Bounds;
        // A streak lives 0.25 s at 5 to 6 units a second, so it falls 1.25 to 1.5 units, and about
        // 11 are in the air at once. Direction 263 is almost straight down, leaning slightly left.
        storm.Particles(
            new ParticleStyle
            {
                Sprites = [Effects.Art["streak"]],
                Colors = [Color.Hex(0xdde8f5, 0.55f)],
                Rate = 45,
                Area = new(sky.Size.X * 0.8f, sky.Size.Y * 0.55f),
                Life = 0.25f,
                Speed = (5, 6),
                Direction = 263,
                Scale = (0.5f, 0.8f),
                FacesForward = true,
            },
            sky.At(0.53f, 0.68f),
            playOnEnable: true);
        return storm;
    }

    /// <summary>The mended curtains hang closed for a moment, and open on a fine day.</summary>
    static void ClearUpBehind(Node curtains, Node gloom, Node storm) =>
        curtains.Plays(new Clip().Fade(gloom, (0.6f, 1), (2.2f, 0)).Hide(1, storm).Hide(2.2f, gloom));

    /// <summary>The curtains close as the menu opens. Then they sweep aside for good, and there is the finished window.</summary>
    void Unveil(Node curtains, Node[] looks, Node sparkle)
    {
        const float closed = 0.8f, parting = 1, parted = 1.7f;
        // At 0.8 s, behind the closed curtains, the first look appears unless another is already
        // active. From 1 to 1.7 s the first two children of the curtains narrow to 0.45 of their
        // width, and the fade starts 0.3 s into that. The sparkle is hidden before it is shown so
        // that it starts afresh even if it was already visible.
        var unveiling = new Clip()
            .At(closed, () => looks[0].SetActive(!looks.Skip(1).Any(look => look.IsActive)))
            .Sound(parting, "window-unveil")
            .At(parting, () => curtains.Children.Take(2).ForEach(curtain => curtain.ScaleTo(new Vector2(0.45f, 1), parted - parting)))
            .At(parting, () => sparkle.Hide().Show())
            .Fade(curtains, (parting + 0.3f, 1), (parted, 0))
            .Hide(parted, curtains);
        Fittings.Next.Node.Plays(unveiling);
    }

    /// <summary>Whatever is knocked off tumbles, and has faded out by the time that it is hidden at the bottom of the screen.</summary>
    void Tumbles(Node piece, Node picture)
    {
        // The resting place is read once, here, so the piece must already be in position when this
        // is called.
        var (rest, floor) = (piece.Position, View.Min.Y);
        // Degrees per second. A piece left of the centre turns counterclockwise, any other
        // clockwise.
        var spin = Dice.Range(90, 200) * (rest.X < 0 ? 1 : -1);
        piece.EachStep(() =>
        {
            // Until something moves the piece it keeps its order, rotation and opacity.
            if (piece.Position == rest)
                return;
            piece.Order = Highlight.Order + 1;
            picture.LocalRotation += spin * Time.Delta;
            // Opaque down to 1.5 units above the bottom of the view, half faded at 0.75, and gone
            // at the bottom itself.
            picture.Opacity = Maths.Clamp01((piece.Position.Y - floor) / 1.5f);
        });
    }
}
