namespace Spruce.Game;

/// <summary>A loose piece of the rug. The scene puts it where it belongs, and the level takes it from there.</summary>
public sealed class Piece_Rug : Behaviour
{
    const float LooseScale = 0.95f;

    /// <summary>In units a second.</summary>
    public float _speed = 5;

    Vector2 targetPosition;

    /// <summary>Remembers the piece's place, and drops it within <paramref name="radius"/> of the world's origin.</summary>
    public void SetInitPosition(Node parent, float radius)
    {
        targetPosition = Node.Position;
        Node.SetParent(parent, keepPlacement: false);
        Node.LocalScale = new Vector2(LooseScale);
        Node.Position = Dice.InsideUnitCircle * radius;
    }

    public void PlaceItem() => Node.MoveTo(targetPosition, Level.GetTime(Node.Position, targetPosition, _speed));
}
