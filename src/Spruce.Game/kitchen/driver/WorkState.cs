namespace Spruce.Game;

/// <summary>A state with a goal. Its tool comes in and its slot of the bar is set up; at the goal the tool leaves and, a little later, the level proceeds.</summary>
public abstract class WorkState : LevelState
{
    public float stateTransitionDelay = 2;

    /// <summary>The goal has been met.</summary>
    public bool isAlreadyTransitioning { get; private set; }

    /// <summary>Null for a step that the bar does not show.</summary>
    protected abstract int? Slot { get; }

    protected abstract Animator? Tool { get; }

    /// <summary>Null for a tool that comes in by itself.</summary>
    protected virtual string? EnterTrigger => "SprayIn";

    protected virtual string ExitTrigger => "SprayOut";

    /// <summary>Whether the end is marked with the driver's sparkle.</summary>
    protected virtual bool EndsShining => false;

    /// <summary>False for a step with no tool to be heard coming and going.</summary>
    protected virtual bool Whooshes => true;

    /// <summary>Called <see cref="stateTransitionDelay"/> after the goal is met.</summary>
    protected abstract Action Completion { get; }

    public override void OnEnter()
    {
        if (EnterTrigger != null)
            Tool?.SetTrigger(EnterTrigger);
        SetUpSlot();
        if (Whooshes)
            Sfx.Play(s => s.WhoosInBasic);
    }

    public override void OnExit()
    {
        FillSlot(1);
        Tool?.SetTrigger(ExitTrigger);
        if (EndsShining)
            Driver.PlayParticles();
        if (Whooshes)
            Sfx.Play(s => s.RemoveBasic);
        base.OnExit();
    }

    protected static void Proceed() => Driver.ProceedToNextState();

    /// <summary>Ends the state, however often it is called, once.</summary>
    protected void Finish()
    {
        if (isAlreadyTransitioning)
            return;
        isAlreadyTransitioning = true;
        OnExit();
        After(stateTransitionDelay, Completion);
    }

    protected virtual void SetUpSlot()
    {
        if (Slot is { } slot)
            ProgressionBarController.Instance?.SetUpSlot(slot);
    }

    protected void FillSlot(float amount)
    {
        if (Slot is { } slot)
            ProgressionBarController.Instance?.FillSlot(slot, amount);
    }
}
