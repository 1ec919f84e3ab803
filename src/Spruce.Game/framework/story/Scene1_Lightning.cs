namespace Spruce.Game;

/// <summary>Each time it is shown, slides from where it was built to its parent's origin.</summary>
public sealed class Scene1_Lightning : Behaviour
{
    float xPos;

    protected override void OnCreate() => xPos = Node.Position.X;

    protected override void OnEnable()
    {
        Node.Position = Node.Position with { X = xPos };
        Node.MoveLocalTo(Vector2.Zero, 0.5f, Ease.Linear);
    }
}
