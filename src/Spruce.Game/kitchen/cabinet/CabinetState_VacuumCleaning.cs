namespace Spruce.Game;

public sealed class CabinetState_VacuumCleaning : ScratchState
{
    public required Node cleanCabinet, dirtyCabinet;

    protected override int? Slot => 2;
    protected override float Threshold => 0.85f;
    protected override string EnterTrigger => "VacuumIn";
    protected override string ExitTrigger => "VacuumOut";
    protected override string EndEvent => "Cabinet_VacuumCleaning_End";
    protected override bool EndsShining => true;
    protected override Action Completion => AllCabinentVacummed;

    public override void EnableCleanCabinet()
    {
        cleanCabinet.Show();
        dirtyCabinet.Hide();
    }

    public void AllCabinentVacummed()
    {
        FillSlot(1);
        Proceed();
    }

    /// <summary>The slot waits for the end.</summary>
    protected override void ShowProgress() => ProgressionBarController.Instance?.FillLargeBar(Progress);
}
