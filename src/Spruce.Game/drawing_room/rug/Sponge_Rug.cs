/*
 * Pairs the soaping sponge's pick-up and release with a Raise and a Lower of its renderer, through
 * one kept FrontLift.
 */
namespace Spruce.Game;

public sealed class Algae_Rug : AlgaePatch;

public sealed class Sponge_Rug : SoapingSponge
{
    public required SpriteRenderer _renderer;

    readonly FrontLift lift = new();

    protected override void OnPickedUp()
    {
        base.OnPickedUp();
        lift.Raise(_renderer);
    }

    protected override void OnLetGo()
    {
        base.OnLetGo();
        lift.Lower(_renderer);
    }
}
