/*
 * Puts the whole aquarium level together and hands it to the level controller. Build makes the
 * scene; the constructor sets up the room and the tank, and BuildLevel then calls the builders of
 * the other parts of the class, in an order that gives each one the nodes it needs. What they
 * return ends up in LevelController_Aquarium. The small helpers at the end, and the Depth table,
 * are shared by those builders.
 */
namespace Spruce.Scenes;

/// <summary>The aquarium. The tank that is worked on becomes the first look; the other two take its place whole.</summary>
sealed partial class AquariumScene : RoomLevel
{
    /// <summary>
    /// Names the sheet of art given to the base class. The sounds carry the same prefix, but Sound
    /// spells it out for itself.
    /// </summary>
    public const string Sheet = "aquarium";

    /// <summary>
    /// Parent of what belongs to the tank being worked on. The controller gets it as the first of
    /// allAquariums, so whatever should go when the tank is replaced must hang here and not on
    /// Root.
    /// </summary>
    readonly Node tank;

    AquariumScene() : base(Sheet)
    {
        Root.Picture(Art["room"]);
        tank = Root.Group("tank");
    }

    Rect Pane => Art.Markers.Box("pane");

    /// <summary>The height at which the tip of a tool is clear of the tank.</summary>
    float OverRim => Art.Markers.Point("over-rim").Y;

    public static void Build() => new AquariumScene().BuildLevel();

    /// <summary>
    /// Sound("pour") loads "aquarium-pour".
    /// </summary>
    static AudioClip Sound(string name) => Assets.Sound($"aquarium-{name}");

    void BuildLevel()
    {
        // Made before the waters, whose bubbles are kept inside it; the controller gets the same
        // mask.
        var glassMask = tank.Group("glass mask").Add(new SpriteMask(Pane));
        var (foulWater, cleanWater) = Waters(glassMask);
        var life = Life();
        Layer("rim", Depth.Frame);
        var woodDirt = tank.Group("wood").AtOrder(Depth.Frame).Scratchable(Art["wood-dirt"], brush: 105);
        // The rim is drawn twice: the layer above stays as it is, while this one goes to the
        // controller as clearedTop, the counterpart of the cracked dirtyTop.
        var (crackedTop, soundTop) = (Layer("cracks", Depth.Frame), Layer("rim", Depth.Frame));
        var (cracks, filler) = Cracks();
        var (tufts, stick) = Weeds();
        var (catches, rod) = Fishing(life);
        var brokenGlass = Layer("glass-broken", Depth.Glass);
        var glassDirt = GlassDirt();
        var spots = Foam.Spots(tank, Foam.Blobs(tank.Group("foam").AtOrder(Depth.Foam), Art.Series("foam"), Art.Markers.Points("spot")), radius: 30);
        var (looseGlass, shards) = Shards();
        var newGlass = NewPane(brokenGlass, looseGlass);
        // The tools still missing are built while these values are worked out, from top to bottom,
        // so moving a line also changes the order in which nodes are added.
        Root.Add(new LevelController_Aquarium
        {
            fittings = Fittings,
            sparklesEffect = Sparkle(Art["wood-dirt"].Bounds),
            allAquariums = [tank, Look(1), Look(2)],
            hightLightAnimator_top = Outline("top-outline"),
            hightLightAnimator_clearedtop = Outline("top-outline"),
            hightLightAnimator_stand = Outline("stand-outline"),
            hightLightAnimator_dirtyWater = Outline("water-outline"),
            woodPolisher = Polisher(woodDirt),
            polish_ScratchSurface = woodDirt,
            allFillPositions = cracks,
            filler = filler,
            sandPaper = SandPaper(cracks),
            clearedTop = soundTop,
            dirtyTop = crackedTop,
            allAlgaes = tufts,
            algaeRemover = stick,
            allHookPoints = catches,
            fishingTool = rod,
            allBubbles = spots,
            spray = Spray(),
            glassCloth = Cloth(),
            glassDirt = glassDirt,
            glassMask = glassMask,
            drainingMatchine = Drain(foulWater),
            allGlassPieces = shards,
            glassPiecesParent = looseGlass,
            brokenGlassTr = brokenGlass,
            fixedGlassTr = newGlass,
            fixedGlassRe = newGlass.Renderer,
            waterPipe = Hose(cleanWater),
            innerAquarium_1 = life,
        });
    }

    Node Layer(string sprite, int order) => tank.Picture(Art[sprite]).AtOrder(order);

    /// <summary>
    /// Each call makes a new outline, so the top has two that can be animated apart.
    /// </summary>
    Animator Outline(string sprite) => Highlight.Outline(Root, Art[sprite]);

    /// <summary>A place for a tool to go to, with the drawing order that the tool takes there.</summary>
    SpriteRenderer Waypoint(Node parent, Vector2 at, int order = RoomTool.Order)
    {
        // The picture is never meant to be seen: its renderer is switched off and kept for its
        // position and its drawing order.
        var marker = parent.Picture(Art["waypoint"], at).AtOrder(order).Renderer;
        marker.Enabled = false;
        return marker;
    }

    /// <summary>Drawing orders, from the tank's back wall forwards.</summary>
    static class Depth
    {
        /// <summary>
        /// A tool at 11 is in front of the foul water at 4 but behind the water's front at 20 and
        /// the glass at 22. The gaps leave room for the parts of a tool that are drawn just before
        /// or behind it.
        /// </summary>
        public const int Water = 1, Bed = 2, Life = 3, FoulWater = 4, Catch = 7, Weed = 10, Tool = 11, WaterFront = 20, Glass = 22, Frame = 30, Putty = 32, Foam = 34;
    }
}
