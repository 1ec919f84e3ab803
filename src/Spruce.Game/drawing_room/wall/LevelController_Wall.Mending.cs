/*
 * Runs steps 4 to 7: placing loose pieces, scraping dabs of paint, spreading them and rolling the
 * wall. Each step method hooks its progress handler to a tool or piece, and that handler returns
 * early until the count or rubbed share is reached, then puts things away and ends the step under
 * the same number. The steps lean on their order, as the roller step hides the surface that the
 * spreading step showed.
 */
namespace Spruce.Game;

public sealed partial class LevelController_Wall
{
    public required DragablePart_Wall[] Wallparts;

    /// <summary>Of the loose pieces. Its own parent holds everything that shows the wall being mended.</summary>
    public required Node partsParent;

    public required AudioClip wallpartPickClip, wallpartErrorClip;

    /// <summary>In pairs: the player takes the scraper to the first, and it does the second by itself.</summary>
    public required PaintSplash_Wall[] allSplash;

    public required Node splashParent;
    public required PaintScrapper_Wall paintScrapper;

    public required PaintScrubber_Wall paintScrubber;
    public required ScratchSurface spreadedPaint_ScratchSurface;

    /// <summary>What the roller uncovers, by erasing both of its surfaces.</summary>
    public required Node clearWall;

    public required PaintRoller_Wall paintroller;
    public required ScratchSurface paint_ScratchSurface, wallBG_ScratchSurface;
    public required AudioClip paintRollerClip;

    public void Step_PlacePieces()
    {
        ShowProgress(3, 1);
        partsParent.Show();
        DragablePart_Wall.OnProgress = OnProgress_Placepiece;
        BeginStep(4);
    }

    public void OnProgress_Placepiece()
    {
        if (!CountOne(4, Wallparts.Length))
            return;
        partsParent.Hide();
        EndStep(4, "Wall_PlacePieces_End", "Wall_PaintWall_Start");
    }

    public void Step_PaintWall()
    {
        BeginStep(5);
        HighlightNextPair();
        allSplash[0]._collider.Enabled = true;
        paintScrapper.isSpreading = false;
        // It cannot be grabbed until the callback given to BringIn turns the collider on again.
        paintScrapper._dragController.dragCollider?.Enabled = false;
        BringIn(paintScrapper, () => paintScrapper._dragController.dragCollider?.Enabled = true);
        paintScrapper.OnProgress = OnProgress_SplashPaint;
    }

    public void OnProgress_SplashPaint()
    {
        if (CountOne(5, allSplash.Length))
        {
            SendAway(paintScrapper, canJump: false);
            allSplash.ForEach(splash => splash._collider.Enabled = false);
            EndStep(5, "Wall_PaintWall_End", "Wall_SpreadPaint_Start");
        }
        else if (int.IsOddInteger(removeCount))
        {
            // removeCount has already gone up, so it is the index of the next dab. With four dabs,
            // 1 sends the scraper to allSplash[1] by itself, 2 leaves allSplash[2] to the player,
            // 3 sends it to allSplash[3] and 4 ends the step.
            paintScrapper.ScrapStain(allSplash[removeCount]);
        }
        else
        {
            HighlightNextPair();
            // The callback reads removeCount when it runs, not now, so the count must not move on
            // before then.
            paintScrapper.ResetTool(() => allSplash[removeCount]._collider.Enabled = true);
        }
    }

    public void Step_SpreadPaint()
    {
        spreadedPaint_ScratchSurface.Node.Show();
        paintScrubber.cardManager = spreadedPaint_ScratchSurface;
        Offer(paintScrubber);
        paintScrubber.OnProgress = OnProgress_SpraidPaint;
        BeginStep(6);
    }

    public void OnProgress_SpraidPaint(float progress)
    {
        // BitIncrement gives the next float above 0.1f, so the bound lies just past a tenth.
        if (!Rubbed(6, progress, float.BitIncrement(0.1f)))
            return;
        splashParent.Hide();
        spreadedPaint_ScratchSurface.RestoreAll();
        Dismiss(paintScrubber);
        EndStep(6, "Wall_SpreadPaint_End", "Wall_Roller_Start");
    }

    public void Step_Roller()
    {
        clearWall.Show();
        partsParent.Parent?.Hide();
        paintroller.OnProgress = OnProgress_PaintRoller;
        paint_ScratchSurface.Node.Show();
        spreadedPaint_ScratchSurface.Node.Hide();
        wallBG_ScratchSurface.Mode = ScratchMode.Erase;
        // The order of the surfaces matters: the roller reports the second, so the 0.65 awaited in
        // OnProgress_PaintRoller is measured on wallBG_ScratchSurface.
        paintroller.Init(paint_ScratchSurface, wallBG_ScratchSurface, pickClip, paintRollerClip);
        BringIn(paintroller);
        BeginStep(7);
    }

    public void OnProgress_PaintRoller(float progress)
    {
        if (!Rubbed(7, progress, 0.65f))
            return;
        FadeAway(paint_ScratchSurface);
        FadeAway(wallBG_ScratchSurface).OnComplete(Celebrate);
        Dismiss(paintroller);
        EndStep(7, "Wall_Roller_End", "");
    }

    void HighlightNextPair() => EnableHightlighter(true, allSplash.Skip(removeCount).Take(2).Select(splash => splash.highlightAnimator));
}
