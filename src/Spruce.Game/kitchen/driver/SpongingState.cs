namespace Spruce.Game;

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

    public void OnAllSurfaceBubbled() => FillAndProceed();
}
