/*
 * Runs the vacuum step on slot 2, by scratch progress instead of a count. While the player works,
 * only the large bar is updated; AllCabinentVacummed, handed over as Completion, ends the step
 * through FillAndProceed, where the counting steps use Proceed.
 */
namespace Spruce.Game;

public sealed class CabinetState_VacuumCleaning : ScratchState
{
    public required Node cleanCabinet, dirtyCabinet;

    public Animator vacuumAnimator => ToolAnimator;
    public Node vacuumProgressBar => ProgressBar;
    /// <summary>
    /// Looked up at each access, so the tool has to carry a CabinetVacuum.
    /// </summary>
    public CabinetVacuum vacuum => tool.Require<CabinetVacuum>();

    protected override int? Slot => 2;
    protected override float Threshold => 0.85f;
    protected override string EnterTrigger => "VacuumIn";
    protected override string ExitTrigger => "VacuumOut";
    protected override (Node, Node?) Pictures => (cleanCabinet, dirtyCabinet);
    protected override string EndEvent => "Cabinet_VacuumCleaning_End";
    protected override bool EndsShining => true;
    protected override Action Completion => AllCabinentVacummed;

    public void AllCabinentVacummed() => FillAndProceed();

    /// <summary>The slot waits for the end.</summary>
    protected override void ShowProgress() => ProgressionBarController.Instance?.FillLargeBar(Progress);
}
