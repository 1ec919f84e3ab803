/*
 * Runs the rug level as the nine steps that SetUp returns, from scraping gum to the pieces flying
 * home. A tool's step offers or brings in the tool, hooks its OnProgress and begins a numbered
 * slot. The handler then measures what is done, and at the goal Finish disables the tool, sends it
 * off and ends that slot. The washing steps share Finish through Washed, while the last step has
 * no tool and runs as a timed sequence.
 */
namespace Spruce.Game;

/// <summary>The rug: rid of gum and algae, washed from powder to vacuum, and patched.</summary>
public sealed partial class LevelController_Rug : Level<LevelController_Rug>
{
    public required Node sparkleEffect;
    public required Node[] allRugs;

    public required Gum_Rug[] allGums;
    public required GumScrapper_Rug gumScrapper;

    public required Algae_Rug[] allAlgae;
    public required Node algaeOb;
    public required Animator HighlightAnimator_Algae;
    public required Sponge_Rug spongeRug;
    public required AlgaeBrush_Rug algaeBrushRug;

    public required Piece_Rug[] allPieces;

    /// <summary>Takes the pieces at the start, and brings them on stage in a heap.</summary>
    public required Node partsParent;

    public required SpriteRenderer clearedRug;

    protected override DrawingRoomComponentType Object => DrawingRoomComponentType.Rug;
    protected override Node[] Looks => allRugs;
    protected override Node Sparkle => sparkleEffect;

    public void Step_ClearGums()
    {
        EnableHightlighter(true, allGums.Select(gum => gum.HighlightAnimator));
        Offer(gumScrapper);

        // Only the ring of the gum that the scraper has flown to goes: the others still say what is left.
        gumScrapper.HideHint = () => DisableHightlighter(allGums.Where(IsBeingScraped).Select(gum => gum.HighlightAnimator));
        gumScrapper.OnProgress = OnProgress_ClearGum;
        BeginStep(0);
        Send("Rug_ClearGum_Start");
    }

    /// <summary>The scraper calls its hint off once it has flown to the gum's start pose.</summary>
    bool IsBeingScraped(Gum_Rug gum) => gum.startPoint.Position.DistanceTo(gumScrapper.Node.Position) < 0.05f;

    public void OnProgress_ClearGum()
    {
        if (CountOne(0, allGums.Length))
            Finish(gumScrapper, 0, "Rug_ClearGum_End", "Rug_StepSponge_Start");
        else
            CallBack(gumScrapper);
    }

    public void Step_Sponge()
    {
        EnableHightlighter(true, HighlightAnimator_Algae);
        spongeRug.isActive = false;
        Offer(spongeRug);
        spongeRug.OnProgress = OnProgress_Sponge;
        BeginStep(1);
    }

    public void OnProgress_Sponge()
    {
        DisableHightlighter(HighlightAnimator_Algae);
        // Counted afresh from the patches and not added up. SoapingSponge shows a patch's bubbles
        // before it reports, so the patch just soaped is already included.
        if (CountDone(1, allAlgae.Count(patch => patch.IsSoaped), allAlgae.Length))
            Finish(spongeRug, 1, "Rug_StepSponge_End", "Rug_BrushAlgae_Start");
    }

    public void Step_BrushAlgea()
    {
        algaeOb.Hide();
        Offer(algaeBrushRug);
        algaeBrushRug.OnProgress = OnProgress_BrushAlgae;
        BeginStep(2);
    }

    public void OnProgress_BrushAlgae()
    {
        removeCount++;
        // IsCleared says only that the bubbles are hidden, which is equally true of a patch never
        // soaped. The count therefore means something only once the sponge's step has soaped them
        // all.
        if (CountDone(2, allAlgae.Count(patch => patch.IsCleared), allAlgae.Length))
            Finish(algaeBrushRug, 2, "Rug_BrushAlgae_End", "Rug_Detergent_Start");
    }

    public void Step_Pieces() => Run(SetPieces());

    protected override Step[] SetUp()
    {
        algaeOb.Show();
        ScratchSurface_dirty.Node.Show();
        partsParent.Hide();
        Component[] waiting = [gumScrapper, spongeRug, algaeBrushRug, detergent, waterGun];
        waiting.ForEach(tool => tool.Node.Hide());
        allPieces.ForEach(piece => piece.SetInitPosition(partsParent, 0.5f));
        After(0.5f, SetScratchSurfaces);
        // A tool step's place here equals the slot number that it passes on, and FirstWashingStep
        // is the place of Step_Poweder. Adding or moving a step means changing those numbers too.
        return [Step_ClearGums, Step_Sponge, Step_BrushAlgea, Step_Poweder, Step_ScrubPowder, Step_Water, Step_Viper, Step_Vaccume, Step_Pieces];
    }

    // The pieces fly home by themselves, which nobody would see under a break's panel.
    IEnumerator<Wait> SetPieces()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => !AdBreak.IsOpen);
        JumpToCenter(partsParent, true, true);
        yield return Wait.Seconds(0.5f);
        foreach (var piece in allPieces)
        {
            // Staggers the take-offs: with four pieces the last leaves 0.5 seconds after this loop
            // begins.
            yield return Wait.Seconds(0.125f);
            piece.PlaceItem();
        }

        yield return Wait.Seconds(0.5f);
        clearedRug.Node.Show();
        ScratchSurface_pieces.Node.Show();
        // The heap goes only when the whole rug is fully opaque, so no gap shows between them.
        clearedRug.FadeTo(1, 0.5f).OnComplete(() => partsParent.Hide());
        LoadNextStep(1.5f);
        // Just outlasts the 0.5 second fade, so the celebration finds the finished rug in full
        // view.
        yield return Wait.Seconds(0.55f);
        Celebrate();
    }

    void Finish(Tool tool, int slot, string endEvent, string nextStartEvent)
    {
        // Also kills a glide back to the rest position, whose end would make the tool active
        // again.
        tool.Disable();
        if (tool == waterGun)
            JumpToRight(tool.Node, true, () => tool.Node.Hide());
        else
            SendAway(tool, canJump: true);
        EndStep(slot, endEvent, nextStartEvent);
    }
}
