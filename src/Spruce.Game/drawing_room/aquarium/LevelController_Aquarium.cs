/*
 * Prepares the aquarium level and runs its first three steps: polishing, filling cracks and
 * sanding. SetUp hides what later steps need and returns the ten step methods in playing order.
 * Each step method sets a callback and brings in its tool; the callback returns early until the
 * goal is met, then dismisses the tool and ends the step. Filling and sanding work on the same
 * allFillPositions, which are made ready again in between.
 */
namespace Spruce.Game;

/// <summary>The aquarium: its wood is mended, the tank emptied of weed, fish and foul water, and its glass cleaned, mended and filled again.</summary>
public sealed partial class LevelController_Aquarium : Level<LevelController_Aquarium>
{
    public required Node sparklesEffect;
    public required Node[] allAquariums;
    public required Animator hightLightAnimator_top, hightLightAnimator_clearedtop, hightLightAnimator_stand;

    public required Aquarium_WoodPolisher woodPolisher;
    public required ScratchSurface polish_ScratchSurface;

    public required Aquarium_FillPosition[] allFillPositions;
    public required Aquarium_Filler filler;
    public required Aquarium_SandPaper sandPaper;

    /// <summary>The sound frame comes between the cracked one and the putty, so that sanding uncovers it.</summary>
    public required Node clearedTop, dirtyTop;

    protected override DrawingRoomComponentType Object => DrawingRoomComponentType.Aquarium;
    protected override Node[] Looks => allAquariums;
    protected override Node Sparkle => sparklesEffect;

    public void LoadNextStep() => LoadNextStep(1);

    /// <summary>
    /// The loading panel's removal is scheduled only if a break really opened; otherwise nothing
    /// happens.
    /// </summary>
    public void CallAdAfterDelay()
    {
        if (AdBreak.TryOpenBetweenSteps())
            After(AdBreak.Seconds, MustDeactivateLoadingPanel);
    }

    public void Step_PolishFrame()
    {
        woodPolisher.OnProgress = OnProgress_PolishFrame;
        // Later steps have their start event named by the EndStep before them; the first has none
        // before it, so it sends its own.
        Send("Aquarium_PolishFrame_Start");
        BringIn(woodPolisher, () =>
        {
            EnableHightlighter(true, hightLightAnimator_top, hightLightAnimator_stand);
            // Init waits for the callback, so the polisher's activation delay, 2 s by default,
            // runs from then and not from the start of the step.
            woodPolisher.Init(polish_ScratchSurface);
        });
        BeginStep(0);
    }

    public void OnProgress_PolishFrame(float fraction)
    {
        // This runs at each report, so the highlights go at the first rubbing, long before the
        // goal of 0.95.
        DisableHightlighter(hightLightAnimator_top, hightLightAnimator_stand);
        if (!Rubbed(0, fraction, 0.95f))
            return;
        FadeAway(polish_ScratchSurface);
        Dismiss(woodPolisher, canJump: true);
        EndStep(0, "Aquarium_PolishFrame_End", "Aquarium_Filler_Start");
    }

    public void Step_Filler()
    {
        EnableHightlighter(true, hightLightAnimator_top);
        BringIn(filler);
        filler.OnProgress = OnProgress_Filler;
        BeginStep(1);
    }

    public void OnProgress_Filler()
    {
        DisableHightlighter(hightLightAnimator_top);
        // With three cracks, the first two reports reset the filler for the next crack and the
        // third dismisses it.
        if (!CountOne(1, allFillPositions.Length))
        {
            filler.ResetTool();
            return;
        }

        Dismiss(filler);
        EndStep(1, "Aquarium_Filler_End", "Aquarium_SandPapar_Start");
    }

    public void Step_SandPaper()
    {
        clearedTop.Show();
        EnableHightlighter(true, hightLightAnimator_clearedtop);
        // The sandpaper has to meet the same cracks again, so their spray time goes back to zero
        // and their colliders are switched on.
        allFillPositions.ForEach(crack => (crack.sprayTime, crack._collider.Enabled) = (0, true));
        BringIn(sandPaper);
        sandPaper.OnProgress = OnProgress_SandPaper;
        BeginStep(2);
    }

    public void OnProgress_SandPaper()
    {
        DisableHightlighter(hightLightAnimator_clearedtop);
        if (!CountOne(2, allFillPositions.Length))
            return;
        Dismiss(sandPaper);
        EndStep(2, "Aquarium_SandPapar_End", "Aquarium_RemoveAlgae_Start");
    }

    protected override Step[] SetUp()
    {
        // The fillings start transparent, as nothing has been filled yet.
        allFillPositions.ForEach(crack => crack._renderer.Alpha = 0);
        allGlassPieces.ForEach(piece => piece.targetPos.Enabled = false);
        dirtyTop.Show();
        Node[] later = [clearedTop, glassMask.Node, glassPiecesParent, sparklesEffect];
        // A tool added to this level belongs in this list too, or it is not hidden before its
        // step.
        Tool[] tools = [drainingMatchine, woodPolisher, algaeRemover, fishingTool, glassCloth, waterPipe, sandPaper, filler, spray];
        later.Concat(tools.Select(tool => tool.Node)).ForEach(node => node.Hide());
        // A method's place here equals the number it passes to BeginStep, 0 for polishing to 9 for
        // filling. Moving an entry means changing the numbers in its step and progress methods as
        // well.
        return
        [
            Step_PolishFrame, Step_Filler, Step_SandPaper, Step_RemoveAlgae, Step_RemoveHookPoints,
            Step_SpraySoap, Step_CleanGlass, Step_DrainWater, Step_PlaceGlassPieces, Step_FillWater,
        ];
    }
}
