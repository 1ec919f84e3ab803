namespace Spruce.Game;

public sealed class StickyMat : Behaviour
{
    /// <summary>For the mat's own animation to call when it has been plucked.</summary>
    public void DestroyThisObj() => Node.Destroy();
}
