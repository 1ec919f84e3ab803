/*
 * Fits SoapingState to the stove by values alone; fillAmount is an inherited field, so the
 * constructor sets it.
 */
namespace Spruce.Game;

public sealed class StoveState_CleanerBubble : SoapingState
{
    public StoveState_CleanerBubble() => fillAmount = 0.05f;

    protected override int? Slot => 3;
    protected override int SpotsForgiven => 31;
    protected override string EndEvent => "Stove_SoapSpray_End";
    protected override bool EndsShining => true;
}
