/*
 * Runs the middle of the window level, from the dusty curtains to the clean rod. Each step sets up
 * a tool or a set of pieces and hooks a handler to its progress; the handler returns early until
 * its goal is met, then clears up and ends the step, naming the next start event.
 * Step_ResetCurtains has no handler and moves on by itself. Progress goes to slots 2, 3 and 4, and
 * SetCurtains serves the end of the level as well.
 */
namespace Spruce.Game;

public sealed partial class LevelController_Window
{
    public required Window_DustRemover dustRemover;
    public required ScratchSurface curtaindust_ScratchSurface;
    public required Collider[] allAlgae;
    public required Animator[] hintAnimator_Algae;

    public required Window_DragCurtain[] allCurtains;

    /// <summary>Of the loose halves.</summary>
    public required Node partsParent;

    /// <summary>The torn curtains.</summary>
    public required Node halfCurtainsParent;

    /// <summary>Its first two children are the mended curtains, each with its origin where it gathers.</summary>
    public required Node fixedCurtainsParent;

    public required AudioClip curtainOpenClip, curtainCloseClip;

    public required Window_RodCleaner rodCleander;
    public required ScratchSurface rodDust_ScratchSurface;
    public required Animator hintAnimator_bar;

    /// <summary>So many seconds of brushing clean the rod, however much dust is left.</summary>
    public float rodCleanTime = 7;

    public void SetCurtains(bool doOpen)
    {
        // Only X changes, so a curtain gathers towards its origin. Opening waits 1.5 seconds and
        // ends at 2.2; closing waits 1 and ends at 1.7.
        Tween Draw(Node curtain) => curtain.ScaleTo(curtain.LocalScale with { X = doOpen ? 0.2f : 1 }, 0.7f, Ease.Linear).Delay(doOpen ? 1.5f : 1);
        Draw(fixedCurtainsParent.Children[0]);
        // The sound hangs on one of the two tweens, or it would play twice.
        Draw(fixedCurtainsParent.Children[1]).OnStart(() => SoundManager_Jev.Instance.PlayClip(doOpen ? curtainOpenClip : curtainCloseClip));
    }

    public void Step_ClearDust()
    {
        EnableHightlighter(true, hintAnimator_Algae);
        dustRemover.Init(curtaindust_ScratchSurface);
        Offer(dustRemover);
        // The remover's own OnProgress, which hides the inherited one and passes the algae count
        // too.
        dustRemover.OnProgress = OnProgress_Dust;
        BeginStep(2);
    }

    public void OnProgress_Dust(float progress, int removeCount)
    {
        ShowProgress(2, progress);
        // Both goals must be met, though the bar shows the dust alone: at 0.95 with one bit of
        // algae left, the step goes on. The remover switches off the collider of a bit as it
        // counts it, so none counts twice.
        if (progress < 0.92f || removeCount < allAlgae.Length)
            return;
        // Up to 8% of the dust can be left at this point.
        curtaindust_ScratchSurface.EraseAll();
        Haptics.Stop();
        DisableHightlighter(hintAnimator_Algae);
        Dismiss(dustRemover);
        EndStep(2, "Window_ClearDust_End", "Window_PlacePieces_Start");
    }

    public void Step_PlacePieces()
    {
        partsParent.Show();
        // Static, so one assignment serves all the halves.
        Window_DragCurtain.OnProgress = OnProgress_Placepiece;
        BeginStep(3);
    }

    public void OnProgress_Placepiece()
    {
        if (!CountOne(3, allCurtains.Length))
            return;
        partsParent.Hide();
        EndStep(3, "Window_PlacePieces_End", "Window_ClearRodDust_Start");
    }

    /// <summary>It has no start event of its own: the rod step's is sent before it and again after it.</summary>
    public void Step_ResetCurtains()
    {
        halfCurtainsParent.Hide();
        fixedCurtainsParent.Show();
        sparklesEffect.Show();
        SetCurtains(true);
        LoadNextStep(2);
    }

    public void Step_ClearRodDust()
    {
        EnableHightlighter(true, hintAnimator_bar);
        rodCleander.Init(rodDust_ScratchSurface);
        rodCleander.OnProgress = OnProgress_RodDust;
        BringIn(rodCleander);
        BeginStep(4);
    }

    public void OnProgress_RodDust(float progress)
    {
        ShowProgress(4, progress);
        // Either goal ends the step: at 0.5 cleared and 7.1 seconds of brushing it is over. The
        // cleaner adds to that time only while its effect shows, so dragging it about away from
        // the rod does not count.
        if (progress <= 0.9f && rodCleander._dragController.collisiondragTime <= rodCleanTime)
            return;
        Haptics.Stop();
        rodDust_ScratchSurface.EraseAll();
        DisableHightlighter(hintAnimator_bar);
        Dismiss(rodCleander, canJump: true);
        EndStep(4, "Window_ClearRodDust_End", "Window_BreakGlass_Start", delay: 0.5f);
    }
}
