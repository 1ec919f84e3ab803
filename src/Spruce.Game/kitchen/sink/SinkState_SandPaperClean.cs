/*
 * Shows a rubbing step in which the sandpaper's picture passes from clean to dirty as Progress
 * rises. OnEnter gives the renderer its two sprites before the base class starts the step, and
 * ShowProgress then feeds the same Progress to the large bar and to the blend. AllSinkCleaned is
 * handed to the base class as the completion and moves on through Proceed.
 */
namespace Spruce.Game;

/// <summary>The sandpaper gets dirty as the basin gets clean.</summary>
public sealed class SinkState_SandPaperClean : ScratchState
{
    public required Node cleanCabinet, dirtyStateDummy;

    /// <summary>The sandpaper's own when unset.</summary>
    public SpriteRenderer? sandpaperRenderer;

    public Sprite? cleanSandpaperSprite, dirtySandpaperSprite;

    /// <summary>The progress up to which the sandpaper stays clean.</summary>
    public float transitionThreshold = 0.1f;

    public Animator SandPaperAnimator => ToolAnimator;
    public Node sandPaperProgressBar => ProgressBar;
    public Node SandPaper => tool;

    protected override int? Slot => 4;
    protected override (Node, Node?) Pictures => (cleanCabinet, dirtyStateDummy);
    protected override string EndEvent => "Sink_SandPaperClean_End";
    protected override bool EndsShining => true;
    protected override Action Completion => AllSinkCleaned;

    public override void OnEnter()
    {
        sandpaperRenderer ??= SandPaper.Get<SpriteRenderer>();
        // Needs both sprites; with either one missing, the renderer keeps the pictures it has.
        if (sandpaperRenderer is { } paper && cleanSandpaperSprite != null && dirtySandpaperSprite != null)
            (paper.Sprite, paper.BlendSprite, paper.Blend) = (cleanSandpaperSprite, dirtySandpaperSprite, 0);
        base.OnEnter();
    }

    public void AllSinkCleaned() => Proceed();

    protected override void ShowProgress()
    {
        ProgressionBarController.Instance?.FillLargeBar(Progress);
        // Stretches what lies above the threshold to 0..1: with 0.1, a progress of 0.55 gives 0.45
        // / 0.9 = 0.5, and 1 gives 1. Starting from 0 at the threshold avoids a jump in the
        // picture.
        if (Progress > transitionThreshold)
            sandpaperRenderer?.Blend = (Progress - transitionThreshold) / (1 - transitionThreshold);
    }
}
