/*
 * Runs the sofa level as a chain of nine steps, listed in order by SetUp. A Step_ method
 * highlights or prepares its targets, brings out a tool, hooks an OnProgress_ method to it and
 * calls BeginStep. The handler returns early until the work is done, then puts the tool away and
 * calls EndStep with the names of its own end and the next step's start. Gums and algae are
 * measured by counting targets, dust and mud by the share that has been rubbed off.
 */
namespace Spruce.Game;

/// <summary>The sofa: cleared of gum, dust, algae and mud, and mended in its arm, springs, cover and buttons.</summary>
public sealed partial class LevelController_Sofa : Level<LevelController_Sofa>
{
    /// <summary>
    /// The share of a surface that the player has to rub off; the handlers erase the rest
    /// themselves, so nobody hunts for the last specks.
    /// </summary>
    const float CleanEnough = 0.95f;

    public required Node sparkleObj;
    public required Node[] allSofas;

    public required Sofa_Gum[] allGums;
    public required Sofa_GumScrapper gumScrapper;

    public required Sofa_DustRemover dustRemover;
    public required ScratchSurface dust_ScratchSurface, framdust_ScratchSurface, polish_ScratchSurface;
    public required Animator hintAnimator_Frame;

    public required Sofa_Algae[] allAlgae;
    public required Animator[] hintAnimator_Algaes;
    public required Node algaeParent;
    public required Sofa_Sponge spongeRug;
    public required Sofa_AlgaeBrush algaeBrushRug;

    public required Sofa_MudRemover mudRemover;
    public required ScratchSurface mud_ScratchSurface;

    protected override DrawingRoomComponentType Object => DrawingRoomComponentType.Sofa;
    protected override Node[] Looks => allSofas;
    protected override Node Sparkle => sparkleObj;

    IEnumerable<Animator> hintAnimator_Gums => allGums.Select(gum => gum.highlightAnimator);

    public void Step_ClearGums()
    {
        EnableHightlighter(true, hintAnimator_Gums);
        Offer(gumScrapper);
        gumScrapper.OnProgress = OnProgress_ClearGum;
        BeginStep(0);
        // No earlier EndStep names this step's start, as happens for the later steps, so it is
        // sent here.
        Send("Sofa_ClearGums_Start");
    }

    public void OnProgress_ClearGum()
    {
        if (!CountOne(0, allGums.Length))
        {
            CallBack(gumScrapper);
            return;
        }

        SendAway(gumScrapper, canJump: true);
        DisableHightlighter(hintAnimator_Gums);
        EndStep(0, "Sofa_ClearGums_End", "Sofa_FrameDirt_Start");
    }

    public void Step_FrameDirt()
    {
        EnableHightlighter(true, hintAnimator_Frame);
        // The surfaces must be set before the rubbing starts: a missing one counts as progress 0,
        // and the step could not end.
        dustRemover.Init(dust_ScratchSurface, framdust_ScratchSurface, polish_ScratchSurface);
        Offer(dustRemover);
        // The buffer calls this when it is picked up, so the highlight goes before any dust does.
        dustRemover.HideHint = () => DisableHightlighter(hintAnimator_Frame);
        dustRemover.OnProgress = OnProgress_Dust;
        BeginStep(1);
    }

    public void OnProgress_Dust(float progress)
    {
        if (!Rubbed(1, progress, CleanEnough))
            return;
        // The reported progress is the lowest of the three, so each surface is nearly clean by now
        // and only remnants vanish.
        dust_ScratchSurface.EraseAll();
        framdust_ScratchSurface.EraseAll();
        polish_ScratchSurface.EraseAll();
        Dismiss(dustRemover);
        EndStep(1, "Sofa_FrameDirt_End", "Sofa_FixBrokenHandle_Start", 0.5f);
    }

    public void Step_Sponge()
    {
        EnableHightlighter(true, hintAnimator_Algaes);
        Offer(spongeRug);
        spongeRug.HideHint = () => DisableHightlighter(hintAnimator_Algaes);
        spongeRug.OnProgress = OnProgress_Sponge;
        BeginStep(3);
    }

    public void OnProgress_Sponge()
    {
        // The soaped patches are counted afresh at each report, so a patch that reports twice
        // still counts once. With 3 of 5 soaped, the step goes on.
        if (!CountDone(3, allAlgae.Count(patch => patch.IsSoaped), allAlgae.Length))
            return;
        Dismiss(spongeRug);
        EndStep(3, "Sofa_Spunge_End", "Sofa_BrushAlgae_Start");
    }

    public void Step_BrushAlgea()
    {
        algaeParent.Hide();
        Offer(algaeBrushRug);
        algaeBrushRug.OnProgress = OnProgress_BrushAlgae;
        BeginStep(4);
    }

    public void OnProgress_BrushAlgae()
    {
        removeCount++;
        if (!CountDone(4, allAlgae.Count(patch => patch.IsCleared), allAlgae.Length))
            return;
        Dismiss(algaeBrushRug);
        EndStep(4, "Sofa_BrushAlgae_End", "Sofa_Spring_Start");
    }

    public void Step_ClearMud()
    {
        mudRemover.Init(mud_ScratchSurface);
        // The seams left by the stitching step fade out while the mud remover comes in.
        allCuts.ForEach(cut => cut._stitchRenderer.FadeTo(0, 0.5f, Ease.Linear));
        mudRemover.OnProgress = OnProgress_MudRemover;
        BringIn(mudRemover);
        BeginStep(7);
    }

    public void OnProgress_MudRemover(float progress)
    {
        if (!Rubbed(7, progress, CleanEnough))
            return;
        mud_ScratchSurface.EraseAll();
        Dismiss(mudRemover);
        EndStep(7, "Sofa_ClearMud_End", "Sofa_PressButton_Start", 0.5f);
    }

    protected override Step[] SetUp()
    {
        // The last visit may have been left in mid-stitch.
        Sofa_Cut.isMatchineBZ = false;
        allCuts.ForEach(cut => cut._collider.Enabled = false);
        // A button stays transparent until the presser reaches it and sets its alpha to 1, and
        // untouchable until its turn comes.
        allButtons.ForEach(button => (button._collider.Enabled, button._renderer.Alpha) = (false, 0));
        Component[] waiting = [algaeBrushRug, springRemover, buttonPresser, gumScrapper, dustRemover, mudRemover, spongeRug, hammer];
        waiting.ForEach(tool => tool.Node.Hide());
        // A step's place here must match the number that it and its handler pass to BeginStep,
        // EndStep and the counting calls: Step_Springs stands sixth and uses 5. Moving a step
        // means changing those numbers and the event names that link it to its neighbours.
        return [Step_ClearGums, Step_FrameDirt, Step_FixBrokenHandle, Step_Sponge, Step_BrushAlgea, Step_Springs, Step_StitchCuts, Step_ClearMud, Step_PressButtons];
    }
}
