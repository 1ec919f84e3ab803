namespace Spruce.Game;

/// <summary>A state in which a bottle soaps spots. When few enough are left, it soaps those itself.</summary>
public abstract class SoapingState : WorkState
{
    public required Animator sprayAnimator;
    public required Aquarium_Bubble[] allBubbles;
    public required Draggable cleanerBottle;
    public float fillAmount = 0.01f;

    protected override Animator Tool => sprayAnimator;
    protected override Action Completion => OnAllSurfaceBubbled;

    /// <summary>The state ends when no more than this many spots are unsoaped.</summary>
    protected abstract int SpotsForgiven { get; }

    public void CheckIfSurfaceIsComplete() => OnProgress_SpraySoap();

    public void Step_SpraySoap() { }

    /// <summary>The bottle has just soaped one spot.</summary>
    public void OnProgress_SpraySoap()
    {
        FillSlot(fillAmount += 0.05f);
        Haptics.Rigid();
        var unsoaped = allBubbles.Count(spot => !spot.IsSoaped);
        Log.Info($"BUBBLE COUNT:{unsoaped}");
        if (unsoaped > SpotsForgiven)
            return;
        allBubbles.ForEach(spot => spot.bubbles.Node.Show());
        Finish();
    }

    public override void OnExit()
    {
        cleanerBottle.canDrag = false;
        cleanerBottle.Node.Get<BoxCollider>()?.Enabled = false;
        base.OnExit();
    }

    public void OnAllSurfaceBubbled() => Proceed();
}

/// <summary>A state in which a sponge wipes a layer and its soap away. It also ends at an exact count of cleared spots.</summary>
public abstract class SpongingState : ScratchState
{
    public required Aquarium_Bubble[] allBubbles;

    /// <summary>The spots found cleared at the last report; until the first, a number that never matches.</summary>
    public int stillDisable = 100;

    public Animator sprayAnimator => ToolAnimator;

    protected abstract int SpotsToClear { get; }
    protected override bool IsGoalMet => base.IsGoalMet || stillDisable == SpotsToClear;
    protected override Action Completion => OnAllSurfaceBubbled;

    public void CheckIfSurfaceIsComplete() => OnProgress_SpraySoap();

    public void Step_SpraySoap() { }

    /// <summary>The sponge has just cleared one spot.</summary>
    public void OnProgress_SpraySoap() => stillDisable = allBubbles.Count(spot => spot.IsCleared);

    public void OnAllSurfaceBubbled() => Proceed();
}
