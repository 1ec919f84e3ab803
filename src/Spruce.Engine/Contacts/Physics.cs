namespace Spruce.Engine;

/// <summary>Queries over the colliders that are switched on.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    static IEnumerable<Collider> Colliders => World.Current.Contacts.Colliders.Slots.OfType<Collider>();

    /// <summary>Front-most first.</summary>
    public static List<Collider> At(Vector2 point) =>
        [.. Colliders.Where(collider => collider.Contains(point)).OrderByDescending(collider => collider.Node, DrawLayers.BackToFront)];

    /// <param name="area">Need not be switched on.</param>
    /// <param name="layers">A bit for each <see cref="Node.Layer"/> to look in.</param>
    public static List<Collider> Overlapping(Collider area, int layers = AllLayers) =>
        [.. Colliders.Where(other => other != area && (layers >> other.Node.Layer & 1) != 0 && area.Overlaps(other))];
}
