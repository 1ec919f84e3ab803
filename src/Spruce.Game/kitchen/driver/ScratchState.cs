namespace Spruce.Game;

/// <summary>A state that ends when enough of a layer has been rubbed away.</summary>
public abstract class ScratchState : WorkState
{
    public required Animator ToolAnimator;
    public required PaintDrag paintDrag;

    /// <summary>Follows the layer; the state reads the progress through it.</summary>
    public required CleaningProgressBar progressBar;

    /// <summary>The layer's node. What is left of it goes when the state ends.</summary>
    public required Node scracthCardObj;

    /// <summary>The step's own slider.</summary>
    public required Node ProgressBar;

    public Node tool => paintDrag.Node;
    public float Progress => progressBar.progress.Progress;

    protected override Animator Tool => ToolAnimator;
    protected virtual float Threshold => 0.95f;
    protected virtual bool IsGoalMet => Progress >= Threshold;

    public override void OnEnter()
    {
        ProgressBar.Show();
        After(1, EnableCleanCabinet);
        base.OnEnter();
    }

    public override void OnExit()
    {
        Haptics.Stop();
        Sfx.StopLoops();
        paintDrag.is_dragable = false;
        tool.Get<BoxCollider>()?.Enabled = false;
        scracthCardObj.Hide();
        ProgressBar.Hide();
        base.OnExit();
    }

    /// <summary>A second after entry, when the tool has come in: puts in place what the rubbing will uncover.</summary>
    public abstract void EnableCleanCabinet();

    protected override void OnUpdate()
    {
        if (isAlreadyTransitioning)
            return;
        ShowProgress();
        if (IsGoalMet)
            Finish();
    }

    protected virtual void ShowProgress() => FillSlot(Progress);
}
