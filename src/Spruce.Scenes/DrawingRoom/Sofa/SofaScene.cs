/*
 * Assembles the sofa level and hands it to its controller. BuildLevel puts pictures, dirt and
 * targets on one sofa node, calls the methods that make the tools, and passes the results to
 * LevelController_Sofa. The order of the calls matters twice over: it follows the layers from back
 * to front, and later pieces take earlier ones as arguments.
 */
namespace Spruce.Scenes;

/// <summary>The sofa. Its layers, from the back: the first look bare, mud, the loose arm, dust, cuts and holes, algae and gum.</summary>
sealed partial class SofaScene() : RoomLevel(Sheet)
{
    public const string Sheet = "sofa";

    Rect Cover => Art["mud"].Bounds;

    public static void Build() => new SofaScene().BuildLevel();

    void BuildLevel()
    {
        Root.Picture(Art["room"]);
        Root.Group("work area").Tagged("Player").Box(Art.Markers.Box("work"));

        // What the player works on ends up as the first look.
        var sofa = Root.Group("sofa");
        sofa.Picture(Art["body"]);
        // Made before the arm, which copies this brush's radius for its own mud and watches this
        // surface's progress.
        var mud = sofa.Scratchable(Art["mud"], brush: 105);
        var arm = new BrokenArm(sofa, Art, mud);
        ScratchSurface Dirt(string layer) => sofa.Scratchable(Art[layer], brush: 135);
        // The tuple is evaluated from left to right, so the dull wood is made first and the dust
        // last, over it.
        var (dullWood, frameDust, dust) = (Dirt("dull-wood"), Dirt("frame-dust"), Dirt("dust"));
        var (buttons, presser) = Buttons(sofa);
        var stitching = new Stitching(this, sofa);
        var (springsParent, springs, pliers) = Springs(sofa);
        var algaeParent = sofa.Group("algae");
        var (sponge, brush) = (Tool("sponge"), Tool("brush"));
        Lather.Patch[] patches = [.. Art.Series("mould").Select(mould => Lather.Grow(sofa, algaeParent, mould, Art["foam"]))];
        var (gums, scraper) = Gum(sofa);
        // The first look is the sofa being worked on; the other two are plain pictures that start
        // hidden.
        Node[] looks = [sofa, .. Root.HiddenPictures([Art["look-1"], Art["look-2"]])];
        // The initialiser runs from top to bottom before Add is called, so the buffer, hammer and
        // steamer are made here, after the surfaces they need, and the controller joins the tree
        // with these fields filled.
        Root.Add(new LevelController_Sofa
        {
            fittings = Fittings,
            sparkleObj = Sparkle(Art["body"].Bounds),
            allSofas = looks,
            allGums = gums,
            gumScrapper = scraper,
            dustRemover = Buffer(dust, frameDust, dullWood),
            dust_ScratchSurface = dust,
            framdust_ScratchSurface = frameDust,
            polish_ScratchSurface = dullWood,
            hintAnimator_Frame = Highlight.Outline(sofa, Art["frame-glow"]),
            hammer = arm.Hammer(Tool("hammer")),
            hintAnimator_brokenHandle = arm.Ring,
            allAlgae = [.. patches.Select(patch => patch.Node.Add(new Sofa_Algae { _collider = patch.Collider, bubbles = patch.Bubbles }))],
            hintAnimator_Algaes = [.. patches.Select(patch => patch.Ring)],
            algaeParent = algaeParent,
            spongeRug = Sponge(sponge),
            algaeBrushRug = Brush(brush),
            allSprings = springs,
            springsParent = springsParent,
            springRemover = pliers,
            allCuts = stitching.Cuts,
            swingMatchine = stitching.Machine,
            TutorialThumbSewingMaching = stitching.Tutorial,
            mudRemover = Steamer(mud, arm.Mud),
            mud_ScratchSurface = mud,
            allButtons = buttons,
            selectedBtns = RowStarts(),
            buttonPresser = presser,
        });
    }
}
