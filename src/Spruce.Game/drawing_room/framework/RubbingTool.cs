namespace Spruce.Game;

/// <summary>A tool that keeps a scratch surface's input on while it is held, and reports the surface's progress as it is dragged.</summary>
public abstract class RubbingTool : Tool
{
    /// <summary>Handed over by the level.</summary>
    public ScratchSurface? cardManager;

    /// <summary>Shown while the tool works.</summary>
    public Node? effectOb;

    public Action<float>? OnProgress;

    /// <summary>Loops while the tool works.</summary>
    protected virtual AudioClip? WorkingClip => null;

    protected virtual bool Buzzes => true;

    /// <summary>Hands the tool its surface and puts it in play.</summary>
    public virtual void Init(ScratchSurface cardManager) => (this.cardManager, isActive) = (cardManager, true);

    /// <summary>For an <see cref="Init"/> that puts the tool in play only later.</summary>
    public virtual void GetsActiveAfterDelay() => isActive = true;

    public override void Disable()
    {
        base.Disable();
        SetWorking(false);
    }

    protected override void OnCreate() => effectOb?.Hide();

    protected override void OnPickedUp()
    {
        SetWorking(true);
        if (Buzzes)
            Haptics.Loop();
    }

    protected override void Follow(Vector2 pos)
    {
        base.Follow(pos);
        Report();
    }

    protected override void OnLetGo()
    {
        SetWorking(false);
        if (Buzzes)
            Haptics.Stop();
    }

    protected virtual void Report() => OnProgress?.Invoke(cardManager?.Progress ?? 0);

    /// <summary>The surface's input, the effect and the sound.</summary>
    protected virtual void SetWorking(bool working)
    {
        cardManager?.InputEnabled = working;
        effectOb?.SetActive(working);
        SetLoop(WorkingClip, working);
    }
}
