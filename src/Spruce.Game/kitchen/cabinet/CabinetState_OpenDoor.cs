/*
 * Counts the doors that have finished opening, as CabinetDoor reports them, and moves on after the
 * second.
 */
namespace Spruce.Game;

public sealed class CabinetState_OpenDoor : CountingState
{
    public required Node ProgressionBar;

    public int doorOpenCount => Count;
    public override int Goal => 2;

    protected override int? Slot => null;
    protected override Animator? Tool => null;
    protected override bool Whooshes => false;
    protected override string EndEvent => "Cabinet_OpenDoor_End";
    protected override Action Completion => OnOpenComplete;

    public override void OnEnter()
    {
        // The driver leaves the bar to a state in this level, and this state shows it.
        ProgressionBar.Show();
        base.OnEnter();
    }

    public void IncrementDoorOpenCount() => CountOne();

    public void OnOpenComplete() => Proceed();
}
