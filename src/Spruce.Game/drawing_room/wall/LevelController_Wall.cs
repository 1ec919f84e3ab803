/*
 * Takes the wall through its eight steps, with the webs, algae and dust handled here. SetUp
 * readies the scene and returns the step methods in playing order. Each step brings in a tool and
 * points its OnProgress at a handler, which counts targets or compares the rubbed share with a
 * limit and, once that is met, sends the tool away and ends the step. removeCount tells the
 * handlers how many targets the running step has behind it.
 */
namespace Spruce.Game;

/// <summary>The wall: cleared of webs, algae, paper and dust, mended, primed and painted.</summary>
public sealed partial class LevelController_Wall : Level<LevelController_Wall>
{
    public required Node sparkleEffect;
    public required Node[] allWalls;

    public required Web_Wall[] allWebs;
    public required Cobweb_Wall cobweb;

    public required Algae_Wall[] allAlgae;
    public required Node algaeParent;
    public required Scrapper_Wall scrapper;

    public required DustRemover_Wall rustRemover;
    public required ScratchSurface dust_ScratchSurface;

    protected override DrawingRoomComponentType Object => DrawingRoomComponentType.Wall;
    protected override Node[] Looks => allWalls;
    protected override Node Sparkle => sparkleEffect;

    public void SkipStep() => LoadNextStep(1);

    /// <summary>Stretches a picture well past the camera's view on every side.</summary>
    public void FitSpriteToCamera(SpriteRenderer? sr)
    {
        const float visibleShare = 0.55f;
        // Width and height are scaled separately, so the view covers 55% of the picture each way.
        // With an adjustedSize of 5, an aspect ratio of 0.5 and a sprite 10 units square, the
        // scale is (0.5, 1) / 0.55, about (0.91, 1.82). Without a renderer or a sprite nothing
        // changes.
        if (sr?.Sprite is { } sprite)
            sr.Node.LocalScale = 2 * cameraResize.adjustedSize * new Vector2(cameraResize.targetAspectRatio, 1) / sprite.Bounds.Size / visibleShare;
    }

    public void Step_ClearWebs()
    {
        EnableHightlighter(true, allWebs.Select(web => web.highlightAniamtor));
        Offer(cobweb);
        cobweb.OnProgress = OnProgress_ClearWeb;
        BeginStep(0);
        Send("Wall_ClearWebs_Start");
    }

    public void OnProgress_ClearWeb()
    {
        if (!CountOne(0, allWebs.Length))
        {
            CallBack(cobweb);
            return;
        }

        SendAway(cobweb, canJump: false);
        EndStep(0, "Wall_ClearWebs_End", "Wall_ScrapeAlgae_Start");
    }

    public void Step_ScrapAlgae()
    {
        EnableHightlighter(true, allAlgae.Select(algae => algae.highlightAniamtor));
        Offer(scrapper);
        scrapper.OnProgress = OnProgress_ClearAlgae;
        BeginStep(1);
    }

    /// <summary>After each patch that the player brings it to, the scraper takes one more by itself.</summary>
    public void OnProgress_ClearAlgae()
    {
        if (CountOne(1, allAlgae.Length))
        {
            SendAway(scrapper, canJump: false);
            algaeParent.Hide();
            EndStep(1, "Wall_ScrapeAlgae_End", "Wall_RemovePaper_Start");
        }
        else if (int.IsOddInteger(removeCount))
        {
            // SetUp sorted the patches by distance from the scraper's first position, so this is
            // the nearest to there whose collider is still on. First throws if none is left on.
            scrapper.ScrapStain(allAlgae.First(algae => algae._collider.Enabled));
        }
        else
        {
            scrapper.ResetTool();
        }
    }

    public void Step_ClearDust()
    {
        rustRemover.OnProgress = OnProgress_Dust;
        rustRemover.Init(dust_ScratchSurface);
        BringIn(rustRemover);
        BeginStep(3);
    }

    public void OnProgress_Dust(float progress)
    {
        if (!Rubbed(3, progress, 0.6f))
            return;
        FadeAway(dust_ScratchSurface);
        Dismiss(rustRemover);
        EndStep(3, "Wall_ClearDust_End", "Wall_PlacePieces_Start");
    }

    protected override Step[] SetUp()
    {
        // The dabs stay out of reach until Step_PaintWall and its handler turn colliders on one at
        // a time.
        allSplash.ForEach(splash => splash._collider.Enabled = false);
        allbooks.ForEach(book => book.interactable = false);
        allAlgae = [.. allAlgae.OrderBy(algae => algae.Node.Position.DistanceTo(scrapper.Node.Position))];
        sparkleEffect.Hide();
        Component[] waiting = [paint_ScratchSurface, cobweb, scrapper, paintroller, rustRemover, paintScrapper, paintScrubber];
        waiting.ForEach(component => component.Node.Hide());
        // A method's index here must equal the number it and its handler pass on: Step_ClearDust
        // stands at 3 and calls BeginStep(3), Rubbed(3, ...) and EndStep(3, ...).
        return [Step_ClearWebs, Step_ScrapAlgae, Step_RemovePaper, Step_ClearDust, Step_PlacePieces, Step_PaintWall, Step_SpreadPaint, Step_Roller];
    }
}
