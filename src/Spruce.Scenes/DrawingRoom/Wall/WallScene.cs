/*
 * Builds the wall level. BuildLevel creates the layers from the back to the front, then the things
 * lying over them, and last the LevelController_Wall, whose initializer needs the finished parts.
 * The scratch surfaces are shared: the same dust goes to its machine, to the controller and to
 * Furnish, whose step action reads its Alpha. Replacing a surface therefore means passing the new
 * one to each of these.
 */
namespace Spruce.Scenes;

/// <summary>The wall. Its layers, from the back: the new looks, the plaster, the repairs, the primer, the dust, the old paper, algae and webs.</summary>
sealed partial class WallScene() : RoomLevel(Sheet)
{
    public const string Sheet = "wall";

    Rect Wall => Art["plaster"].Bounds;

    public static void Build() => new WallScene().BuildLevel();

    void BuildLevel()
    {
        var restored = Root.Group("restored").Hide();
        var looks = restored.HiddenPictures(Art.Series("look"));
        // The group stays hidden while its first picture is already switched on, so showing the
        // group alone is enough to reveal a look.
        looks[0].Show();
        var plaster = Root.Scratchable(Art["plaster"], brush: 120);
        var repairs = Root.Group("repairs");
        var (looseParts, parts) = Pieces(repairs);
        var (dabs, splashes, knife) = Dabs(repairs);
        // Has to follow Dabs, since the spreading is built on the node that holds them.
        var (spread, spreader) = Spreading(repairs, dabs);
        var primer = Root.Scratchable(Art["primer"], brush: 120);
        var dust = Root.Scratchable(Art["dust"], brush: 175);
        var (paper, books) = Wallpaper.Hang(Root, Art);
        Furnish(plaster, dust);
        var (algaeParent, algae, scraper) = Algae();
        var (webs, brush) = Cobwebs();
        Root.Add(new LevelController_Wall
        {
            fittings = Fittings,
            sparkleEffect = Sparkle(Wall),
            allWalls = looks,
            allWebs = webs,
            cobweb = brush,
            allAlgae = algae,
            algaeParent = algaeParent,
            scrapper = scraper,
            allbooks = books,
            paperParent = paper,
            paperClip = Assets.Sound("wall-peel"),
            paperBackwardClip = Assets.Sound("wall-unpeel"),
            paperEndClip = Assets.Sound("wall-paper-off"),
            rustRemover = DustMachine(dust),
            dust_ScratchSurface = dust,
            Wallparts = parts,
            partsParent = looseParts,
            wallpartPickClip = Assets.Sound("piece-pick"),
            wallpartErrorClip = Assets.Sound("piece-wrong"),
            allSplash = splashes,
            splashParent = dabs,
            paintScrapper = knife,
            paintScrubber = spreader,
            spreadedPaint_ScratchSurface = spread,
            clearWall = restored,
            paintroller = Roller(primer, plaster),
            paint_ScratchSurface = primer,
            wallBG_ScratchSurface = plaster,
            paintRollerClip = Assets.Sound("wall-roll"),
        });
    }

    /// <summary>The floor's dirt goes with the wall's dust. The decorator's things give way to furniture when the paint is on.</summary>
    void Furnish(ScratchSurface plaster, ScratchSurface dust)
    {
        Root.Picture(Art["floor"]);
        var (dirt, gear, furniture) = (Root.Picture(Art["floor-dirt"]), Root.Picture(Art["gear"]), Root.Picture(Art["furniture"]));
        Root.EachStep(() =>
        {
            dirt.Opacity = dust.Alpha;
            // Gear and furniture cross-fade on one value, so their opacities add up to 1: at a
            // plaster Alpha of 0.25 the gear is at 0.25 and the furniture at 0.75.
            gear.Opacity = plaster.Alpha;
            furniture.Opacity = 1 - plaster.Alpha;
        });
    }
}
