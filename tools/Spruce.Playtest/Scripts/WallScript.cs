/*
 * Plays the wall level as an ordered list of steps. Most of the handling is left to
 * RoomLevelScript; Peel and Spread add the two gestures it lacks, turning a sheet by its corner
 * and smearing paint between the dabs.
 */
namespace Spruce.Playtest;

sealed class WallScript : RoomLevelScript
{
    public override string Scene => SceneNames.Wall;

    /// <summary>
    /// The paper step measures above 0 only while a sheet is being dragged and its c.X is below
    /// 100; one such sheet with a removeCount of 1 gives 0.5.
    /// </summary>
    protected override IReadOnlyList<LevelStep> Steps(Player player)
    {
        var wall = LevelController_Wall.Required;
        return
        [
            new("webs", () => Touch(player, wall.cobweb, wall.allWebs.Select(web => web._renderer.Node.Require<Collider>()))),
            new("algae", () => Touch(player, wall.scrapper, wall.allAlgae.Select(algae => algae._collider))),
            new("paper", () => Peel(player, wall), () => wall.allbooks.Count(book => book is { pageDragging: true, c.X: < 100 }) * wall.removeCount / 2f),
            new("dust", () => Rub(player, wall.rustRemover, wall.dust_ScratchSurface)),
            new("pieces", () => Fit(player, wall.Wallparts)),
            new("dabs", () => Touch(player, wall.paintScrapper, wall.allSplash.Select(splash => splash._collider))),
            new("spread", () => Spread(player, wall), () => wall.spreadedPaint_ScratchSurface.Progress * 7),
            new("roller", () => Rub(player, wall.paintroller, wall.wallBG_ScratchSurface)),
            Menu(player),
        ];
    }

    static void Peel(Player player, LevelController_Wall wall)
    {
        if (wall.allbooks.FirstOrDefault(book => book.interactable) is not { } sheet)
            return;
        // Takes fractions of the way from the sheet's own origin to its bottom right corner, so a
        // negative x lies beyond the origin on the other side.
        Vector2 At(float x, float y) => Player.ToScreen(sheet.Node.ToWorld(sheet.EndBottomRight * new Vector2(x, y)));
        // With a corner at x 100, the hand passes x 80, 20 and -60, which carries the page across.
        player.Hand.Drag(900, At(0.8f, 0.8f), At(0.2f, 0.1f), At(-0.6f, 0.4f));
        player.Hand.Rest(0.4f);
    }

    /// <summary>Over every dab, and then to and fro at heights of its own choosing.</summary>
    static void Spread(Player player, LevelController_Wall wall)
    {
        if (!TakeUp(player, wall.paintScrubber))
            return;
        wall.allSplash.ForEach(splash => player.SteerOnto(splash.Node.Position));
        var area = wall.spreadedPaint_ScratchSurface.Sprite!.Bounds;
        // Even strokes go to 0.1 of the width and odd ones to 0.9, each at a random height below
        // 0.8.
        for (var stroke = 0; stroke < 8; stroke++)
            player.Steer(area.At(stroke % 2 == 0 ? 0.1f : 0.9f, 0.8f * player.Random.NextSingle()));
    }
}
