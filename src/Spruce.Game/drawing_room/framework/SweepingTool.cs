namespace Spruce.Game;

/// <summary>A rubbing tool whose effect shows while it touches the work area, rather than all the while that it is held.</summary>
public abstract class SweepingTool : RubbingTool, IContactListener
{
    protected virtual bool KeepsEffectWhenDisabled => false;

    public void OnContactBegin(Collider other) => Touch(other, true);

    public void OnContactEnd(Collider other) => Touch(other, false);

    public override void Disable()
    {
        base.Disable();
        if (!KeepsEffectWhenDisabled)
            effectOb?.Hide();
    }

    protected virtual bool IsWorkArea(Collider other) => other.Node.Tag == WorkAreaTag;

    /// <summary>Called whether the tool is held or not.</summary>
    protected virtual void SetOverWorkArea(bool isOver) => effectOb?.SetActive(isOver);

    protected override void SetWorking(bool working)
    {
        cardManager?.InputEnabled = working;
        SetLoop(WorkingClip, working);
    }

    void Touch(Collider other, bool isOver)
    {
        if (IsWorkArea(other))
            SetOverWorkArea(isOver);
    }
}
