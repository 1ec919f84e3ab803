namespace Spruce.Game;

/// <summary>A save may hold any number where a look's index belongs: one outside the list means the first, default look.</summary>
public static class StoredLooks
{
    public static int IndexFor<T>(this IReadOnlyList<T> looks, int stored) => stored >= 0 && stored < looks.Count ? stored : 0;

    /// <returns>The index of the one look that is now showing.</returns>
    public static int ShowStored(this IReadOnlyList<Node> looks, int stored)
    {
        var index = looks.IndexFor(stored);
        looks.ShowOnly(index);
        return index;
    }
}
