namespace Spruce.Game;

/// <summary>Lifts a picture to the front drawing layer, and puts it back where it was drawn before.</summary>
public sealed class FrontLift
{
    (string Layer, int Order)? resting;

    public void Raise(Renderer picture)
    {
        resting ??= (picture.Node.DrawLayer, picture.Node.Order);
        picture.Node.DrawLayer = GameManager.Required.frontLayer;
    }

    public void Lower(Renderer picture)
    {
        if (resting is var (layer, order))
            (picture.Node.DrawLayer, picture.Node.Order) = (layer, order);
    }
}
