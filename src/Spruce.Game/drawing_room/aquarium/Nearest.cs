namespace Spruce.Game;

static class Nearest
{
    /// <summary>The candidate whose place is nearest to a point, if any is within reach.</summary>
    public static T? Within<T>(float reach, Vector2 point, IReadOnlyList<T> candidates, Func<T, Node> placeOf) where T : class
    {
        T? best = null;
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            var distance = placeOf(candidates[i]).Position.DistanceTo(point);
            if (distance <= reach)
                (best, reach) = (candidates[i], distance);
        }

        return best;
    }
}
