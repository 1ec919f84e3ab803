namespace Spruce.Game;

/// <summary>Slides its button up into place, on its first frame.</summary>
public sealed class ButtonAnimator : Behaviour
{
    public float animationDuration = 0.5f;
    public float spawnOffset = 800;

    protected override void OnFirstFrame()
    {
        var place = Node.LocalPosition;
        Node.LocalPosition -= new Vector2(0, spawnOffset);
        Node.MoveLocalTo(place, animationDuration, Ease.OutBack);
    }
}
