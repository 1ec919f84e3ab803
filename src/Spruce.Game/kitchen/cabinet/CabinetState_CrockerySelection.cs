/*
 * Shows the crockery panel and Next together, and stores each pick at once, so leaving needs no
 * saving.
 */
namespace Spruce.Game;

/// <summary>Next may be pressed without a pick, which keeps whatever is stored.</summary>
public sealed class CabinetState_CrockerySelection : ChoiceState
{
    public required Node[] crokeries;
    public required Node CrokeryPanel;

    protected override string EndEvent => "Cabinet_CrokeySelection_End";

    public override void OnEnter()
    {
        CrokeryPanel.Show();
        NextButton.Show();
    }

    public override void OnExit()
    {
        CrokeryPanel.Hide();
        base.OnExit();
    }

    public void OnClickCrokery(int index)
    {
        Pick(crokeries, index);
        // CabinetState_SkinSelection reads this index back, so both states need their sets in the
        // same order.
        GameConstant.SetKitchenLevelCabinetCrockeryUnlock(index);
    }
}
