/*
 * Takes the tank from dirty glass to fresh water in steps 5 to 9: soaping, wiping, draining,
 * placing the glass pieces and filling. Each step method hands a callback to its tool or pieces,
 * and that callback ends the step once its goal is met. Soaping and wiping share allBubbles, the
 * first reading IsSoaped and the second IsCleared. Filling is the last step, so it leads through
 * EffectShow to the celebration instead of to another step.
 */
namespace Spruce.Game;

public sealed partial class LevelController_Aquarium
{
    /// <summary>So many spots foam up by themselves, which saves a hunt for the last.</summary>
    const int SpotsSpared = 4;

    public required Aquarium_Bubble[] allBubbles;
    public required Aquarium_Spray spray;
    public required Aquarium_GlassCloth glassCloth;
    public required Node glassDirt;

    public required SpriteMask glassMask;
    public required Animator hightLightAnimator_dirtyWater;
    public required Aquarium_DrainingMatchine drainingMatchine;

    public required Aquarium_DragGlass[] allGlassPieces;
    public required Node glassPiecesParent, brokenGlassTr, fixedGlassTr;

    /// <summary>Its first child has a second picture that fades in with it.</summary>
    public required SpriteRenderer fixedGlassRe;

    public required Aquarium_WaterPipe waterPipe;

    /// <summary>The plants and the fish.</summary>
    public required Node innerAquarium_1;

    public void Step_SpraySoap()
    {
        spray.OnProgress = OnProgress_SpraySoap;
        BringIn(spray);
        BeginStep(5);
    }

    public void OnProgress_SpraySoap()
    {
        // The soaped spots are counted afresh at each report, so a spot that reports twice adds
        // nothing.
        if (!CountDone(5, allBubbles.Count(spot => spot.IsSoaped), allBubbles.Length, SpotsSpared))
            return;
        // Foam appears on every spot, including those the player was spared.
        allBubbles.ForEach(spot => spot.bubbles.Node.Show());
        glassDirt.Hide();
        Dismiss(spray);
        EndStep(5, "Aquarium_SpraySoap_End", "Aquarium_CleanGlass_Start", delay: 0.5f);
    }

    public void Step_CleanGlass()
    {
        glassCloth.OnProgress = OnProgress_CleanGlass;
        // The cloth needs all the spots' colliders on, whatever state the spraying left them in.
        allBubbles.ForEach(spot => spot._collider.Enabled = true);
        BringIn(glassCloth);
        BeginStep(6);
    }

    public void OnProgress_CleanGlass()
    {
        if (!CountDone(6, allBubbles.Count(spot => spot.IsCleared), allBubbles.Length))
            return;
        Dismiss(glassCloth);
        EndStep(6, "Aquarium_CleanGlass_End", "Aquarium_DrainWater_Start", delay: 0.5f);
    }

    public void Step_DrainWater()
    {
        glassMask.Node.Show();
        EnableHightlighter(true, hightLightAnimator_dirtyWater);
        // The machine becomes active only in BringIn's callback, and matchineTr hangs from the
        // level's node from then on.
        BringIn(drainingMatchine, () =>
        {
            drainingMatchine.isActive = true;
            drainingMatchine.matchineTr.SetParent(Node);
        });
        drainingMatchine.HideHint = () => DisableHightlighter(hightLightAnimator_dirtyWater);
        drainingMatchine.OnProgress = OnProgress_DrainWater;
        BeginStep(7);
    }

    public void OnProgress_DrainWater()
    {
        Haptics.Rigid();
        drainingMatchine.Disable();
        JumpToRight(drainingMatchine.Node, false, () => drainingMatchine.Node.Hide());
        EndStep(7, "Aquarium_DrainWater_End", "Aquarium_PlaceGlassPieces_Start", delay: 0.5f);
    }

    public void Step_PlaceGlassPieces()
    {
        glassPiecesParent.Show();
        // The callback is static, so one assignment serves all the pieces.
        Aquarium_DragGlass.OnProgress = OnProgress_PlaceGlassPieces;
        BeginStep(8);
    }

    public void OnProgress_PlaceGlassPieces()
    {
        if (!CountOne(8, allGlassPieces.Length))
            return;
        // The mended pane starts at alpha 0 before it is enabled, so it does not flash up. The
        // pieces and the broken glass stay until its fade of 0.5 s is over, so no gap shows; the
        // child's fade of 0.49 s is done just before that.
        fixedGlassTr.Show();
        (fixedGlassRe.Alpha, fixedGlassRe.Enabled) = (0, true);
        fixedGlassRe.Node.Children[0].Require<SpriteRenderer>().FadeTo(1, 0.49f);
        fixedGlassRe.FadeTo(1, 0.5f).OnComplete(() =>
        {
            glassPiecesParent.Hide();
            brokenGlassTr.Hide();
        });
        EndStep(8, "Aquarium_PlaceGlassPieces_End", "Aquarium_FillWater_Start");
    }

    public void Step_FillWater()
    {
        BringIn(waterPipe);
        waterPipe.OnProgress = OnProgress_FillWater;
        BeginStep(9);
    }

    public void OnProgress_FillWater()
    {
        // One report completes this step, so the count is raised by hand instead of through
        // CountOne.
        removeCount++;
        Haptics.Rigid();
        SendAway(waterPipe, canJump: false);
        innerAquarium_1.Show();
        After(2, EffectShow);
        Send("Aquarium_FillWater_End");
        // No EndStep is called here to name a next event, so the name is emptied.
        currentEventName = "";
    }

    /// <summary>
    /// Runs 2 s after the filling ends, which leaves the plants and fish in view before the
    /// celebration.
    /// </summary>
    public void EffectShow()
    {
        Celebrate();
        ShowProgress(9, 1);
        LoadNextStep(1);
    }
}
