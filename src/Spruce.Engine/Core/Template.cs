namespace Spruce.Engine;

/// <summary>A recipe for a node that game code makes copies of: a splash, a drop, a line.</summary>
public sealed class Template(Func<Node> build)
{
    /// <param name="position">Where the copy's root goes.</param>
    /// <param name="rotation">Null keeps the template's own.</param>
    public Node Spawn(Vector2 position, float? rotation = 0) => Node.Build(() =>
    {
        var copy = build();
        copy.Position = position;
        copy.Rotation = rotation ?? copy.Rotation;
        return copy;
    });
}
