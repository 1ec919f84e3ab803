namespace Spruce.Game;

/// <summary>What a <see cref="ScratchState"/> works with.</summary>
/// <param name="Entrance">Brings the tool in and takes it away.</param>
/// <param name="Drag">On the tool itself.</param>
/// <param name="Follower">Follows the layer, from a node of its own.</param>
public sealed record ScratchRig(Animator Entrance, PaintDrag Drag, CleaningProgressBar Follower);

/// <summary>A state that ends when enough of a layer has been rubbed away.</summary>
public abstract class ScratchState : WorkState
{
    public required ScratchRig rig;

    public Animator ToolAnimator => rig.Entrance;
    public PaintDrag paintDrag => rig.Drag;
    public Node tool => paintDrag.Node;
    public CleaningProgressBar progressBar => rig.Follower;
    public Node ProgressBar => progressBar.Node;

    /// <summary>The layer's node. What is left of it goes when the state ends.</summary>
    public Node scracthCardObj => progressBar.progress.Node;

    public float Progress => progressBar.progress.Progress;

    protected override Animator Tool => ToolAnimator;
    protected virtual float Threshold => 0.95f;
    protected virtual bool IsGoalMet => Progress >= Threshold;

    /// <summary>What the rubbing works on, and the still picture that stands in for it while the tool comes in.</summary>
    protected abstract (Node Worked, Node? Still) Pictures { get; }

    public override void OnEnter()
    {
        ProgressBar.Show();
        Pictures.Still?.Show();
        After(1, EnableCleanCabinet);
        base.OnEnter();
    }

    public override void OnExit()
    {
        // The tool may still be held, and its loops must not outlast the step.
        Haptics.Stop();
        Sfx.StopLoops();
        paintDrag.is_dragable = false;
        tool.Get<BoxCollider>()?.Enabled = false;
        scracthCardObj.Hide();
        ProgressBar.Hide();
        base.OnExit();
    }

    public void EnableCleanCabinet()
    {
        Pictures.Worked.Show();
        Pictures.Still?.Hide();
    }

    protected override void OnUpdate()
    {
        if (isAlreadyTransitioning)
            return;
        ShowProgress();
        if (IsGoalMet)
            Finish();
    }

    protected virtual void ShowProgress() => FillSlot(Progress);

    protected void FillAndProceed()
    {
        FillSlot(1);
        Proceed();
    }
}
