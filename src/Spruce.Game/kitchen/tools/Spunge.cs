/*
 * Takes the foam off spots through SoapTool, with a 0.2 second wait that outlasts the 0.1 cooldown
 * and so sets the real gap between two spots.
 */
namespace Spruce.Game;

public sealed class Spunge : SoapTool
{
    public Spunge() => (cooldownDuration, animationDuration) = (0.1f, 0.2f);

    protected override bool Soaps => false;

    protected override Tween TimeTheAction() => Tween.Sequence(this).Wait(animationDuration);

    protected override void Report()
    {
        if (isStoveLevel)
            LevelController_Stove.Required.spungeBubbleState.CheckIfSurfaceIsComplete();
        else if (isFridgeLevel)
            LevelController_Fridge.Required.removeSoap.OnProgress_SpraySoap();
    }
}
