/*
 * Swaps the kitchen for the close-up on entry and waits for the grill to be taken off. The count
 * in ClearingState calls OnExit when it reaches RequiredDishesToRemove.
 */
namespace Spruce.Game;

public sealed class StoveState_RemoveTheGrill : ClearingState
{
    public float stateTransitionDelay = 2;

    /// <summary>The whole kitchen, and the close-up that takes its place.</summary>
    public required Node mainBG, stoveBG;

    protected override string EndEvent => "Stove_RemoveDirtyGrill_End";

    public override void OnEnter()
    {
        base.OnEnter();
        mainBG.Hide();
        stoveBG.Show();
    }

    public override void OnExit()
    {
        base.OnExit();
        // OnAllDishRemoved moves the driver on, so the next state starts only after this delay.
        After(stateTransitionDelay, OnAllDishRemoved);
    }
}
