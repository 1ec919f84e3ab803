/*
 * Soaps spots for slot 5 of the bar; at four or fewer unsoaped, SoapingState covers the rest and
 * ends.
 */
namespace Spruce.Game;

public sealed class FridgeState_BubbleSpray : SoapingState
{
    protected override int? Slot => 5;
    protected override int SpotsForgiven => 4;
    protected override string EndEvent => "Fridge_SoapSpray_End";
}
