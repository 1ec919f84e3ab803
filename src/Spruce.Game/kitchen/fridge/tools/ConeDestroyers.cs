/*
 * Destroys one cone per method and skips any that is not assigned; cones removed here are not
 * reported to the ice state's count.
 */
namespace Spruce.Game;

/// <summary>For animation events that take cones away.</summary>
public class ConeDestroyer1 : Behaviour
{
    public Node? cone1, cone2;

    public void DestroyCone1() => cone1?.Destroy();

    public void DestroyCone2() => cone2?.Destroy();
}

public sealed class ConeDestroyer2 : ConeDestroyer1
{
    public Node? cone3, cone4;

    public void DestroyCone3() => cone3?.Destroy();

    public void DestroyCone4() => cone4?.Destroy();
}
