/*
 * Runs the last four steps of the window level: the old glass and frame are knocked out, then the
 * new frame and glass are put in. The hammers and pieces report through OnProgress, and the
 * handlers advance removeCount, which the steps share and which must start afresh for each. The
 * two hammer steps fill slots 5 and 6, while the two placing steps fill slot 7 between them.
 * SetUpFrameAndGlass has to run before any of this, as it marks the panes without glass and hides
 * the hit points.
 */
namespace Spruce.Game;

public sealed partial class LevelController_Window
{
    /// <summary>The four parts of the frame and the two pieces of glass share the last slot of the bar.</summary>
    const int FramePartCount = 4, NewPartCount = 6;

    public required Window_Hammer glassHammer;
    public required Window_Glass[] allGlasses;

    /// <summary>Indexes of the panes that have no glass to break out.</summary>
    public int[] alreadyClearedGlasses = [];

    public required Window_FramHammer frameHammer;

    /// <summary>Those still to be hit.</summary>
    public required Node[] frameHitPoints;

    public required Node brokenFrameTr, fixedFrameTr;
    public required Window_DragFrame[] allFrameParts;
    public required Node framePartsParent;

    public required Window_DragGlasses[] glssesDrags;
    public required Node dragGlassparent;
    public required AudioClip wrongDrop;

    /// <summary>
    /// Taken when the step starts, because the frame hammer removes each point from frameHitPoints
    /// as it strikes, and the array's length shrinks.
    /// </summary>
    int totalCount;

    public void Step_BreakGlass()
    {
        BeginStep(5);
        // Counts the empty panes at the front of the array. With five panes, of which 0 and 3 are
        // empty, the count starts at 1; two blows on any panes bring it to 3, pane 3 is then
        // counted by itself, and the last blow makes 5.
        removeCount = allGlasses.TakeWhile(pane => pane.isGlassCleared).Count();
        // With no glass at all, no blow would ever come to end the step.
        if (removeCount == allGlasses.Length)
        {
            EndGlassStep();
            return;
        }

        EnableHightlighter(true, allGlasses.Select(pane => pane.highlightAnimator));
        allGlasses.ForEach(pane => pane._collider.Enabled = !pane.isGlassCleared);
        Offer(glassHammer);
        glassHammer.OnProgress = OnProgress_BreakGlass;
    }

    /// <summary>A pane with nothing to break out is counted when the count reaches its index.</summary>
    public void OnProgress_BreakGlass()
    {
        // The full count is tested first, which keeps the index below in range. Otherwise the
        // hammer must be reset, since it stays busy and takes no other pane until then.
        if (CountOne(5, allGlasses.Length))
            EndGlassStep();
        else if (allGlasses[removeCount].isGlassCleared)
            OnProgress_BreakGlass();
        else
            glassHammer.ResetTool();
    }

    public void Step_BreakFrame()
    {
        allGlasses.ForEach(pane => pane.particleOb.Hide());
        totalCount = frameHitPoints.Length;
        frameHitPoints.ForEach(point => point.Show());
        Offer(frameHammer);
        frameHammer.OnProgress = OnProgress_Breakframe;
        BeginStep(6);
    }

    public void OnProgress_Breakframe()
    {
        if (!CountOne(6, totalCount))
        {
            frameHammer.ResetTool();
            return;
        }

        Dismiss(frameHammer);
        EndStep(6, "Window_BreakFrame_End", "Window_FramePieces_Start");
    }

    public void Step_FramePieces()
    {
        fixedFrameTr.Show();
        brokenFrameTr.Hide();
        framePartsParent.Show();
        Window_DragFrame.OnProgress = OnProgress_FramePieces;
        BeginStep(7);
    }

    public void OnProgress_FramePieces()
    {
        // The new count also decides which frame part can be taken next: each compares it with its
        // myNum.
        CountNewPart(before: 0);
        if (removeCount != allFrameParts.Length)
            return;
        // EndStep is not called, because slot 7 is only at 4/6 and the glass has yet to fill it.
        Send("Window_FramePieces_End");
        framePartsParent.Hide();
        currentEventName = "Window_PlaceGlasses_Start";
        LoadNextStep(1);
    }

    public void Step_PlaceGlasses()
    {
        // Each was switched on when its part arrived, and the nailing is over now.
        allFrameParts.ForEach(part => part.targetPos._animator.Enabled = false);
        // There is no BeginStep here, as slot 7 carries on, so the count is put back by hand.
        removeCount = 0;
        dragGlassparent.Show();
        Window_DragGlasses.OnProgress = OnProgress_PlaceGlasses;
    }

    public void OnProgress_PlaceGlasses()
    {
        CountNewPart(before: FramePartCount);
        if (removeCount != glssesDrags.Length)
            return;
        dragGlassparent.Hide();
        SetCurtains(false);
        EndStep(7, "Window_PlaceGlasses_End", "");
    }

    void SetUpFrameAndGlass()
    {
        foreach (var (index, pane) in allGlasses.Index())
        {
            // Off until Step_BreakGlass, so that no pane can be hit early.
            pane._collider.Enabled = false;
            pane.isGlassCleared = alreadyClearedGlasses.Contains(index);
            if (pane.isGlassCleared)
                pane.brokenGlass.Hide();
        }

        frameHitPoints.ForEach(point => point.Hide());
        allFrameParts.ForEach(part => part.targetPos._renderer.Enabled = false);
    }

    void EndGlassStep()
    {
        Dismiss(glassHammer);
        EndStep(5, "Window_BreakGlass_End", "Window_BreakFrame_Start");
    }

    void CountNewPart(int before)
    {
        removeCount++;
        Haptics.Rigid();
        // Without the cast the division would give 0 until the last part. The first piece of glass
        // shows (4 + 1) / 6, about 0.83.
        ShowProgress(7, (before + removeCount) / (float)NewPartCount);
    }
}
