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
