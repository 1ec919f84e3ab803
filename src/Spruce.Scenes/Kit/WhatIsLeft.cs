namespace Spruce.Scenes;

/// <summary>
/// Once most of a layer has been rubbed away, a ring goes round the thickest of what is left, and while the tool lies idle the hand shows
/// it passed over that patch, so that a player who stops short of the goal never has to hunt for the rest.
/// </summary>
static class WhatIsLeft
{
    /// <summary>Rubbed this far, what is left is small and easily missed.</summary>
    public const float MostlyDone = 0.8f;

    /// <summary>In units: about the width of a stroke.</summary>
    const float PatchSize = 0.9f;

    /// <summary>How long the tool lies idle before the hand shows where to take it.</summary>
    const float IdleSeconds = 1.5f;

    /// <param name="layers">What the tool rubs away. Of several, the one furthest behind is marked, as it holds the step back.</param>
    /// <param name="isAtWork">The tool is in play for its step and can be taken.</param>
    /// <param name="standFor">Where the tool stands for its working point to be at a place.</param>
    /// <param name="from">How far the layer is rubbed before its rest is marked.</param>
    public static void Mark(Node parent, IReadOnlyList<ScratchSurface> layers, Func<bool> isAtWork, Func<bool> isHeld, Func<Vector2, Vector2> standFor, float from = MostlyDone)
    {
        var patch = parent.Group("left", Vector2.Zero);
        var ring = Highlight.Ring(patch, Rect.Around(Vector2.Zero, new Vector2(PatchSize)));
        Vector2 across = new(PatchSize * 0.4f, 0);
        var hand = Hint.Drag(patch, [standFor(-across), standFor(across), standFor(-across), standFor(across)]).Hide();
        var (layer, version, idle, marked) = (layers[0], -1, 0f, false);
        patch.EachStep(() =>
        {
            layer = layers.MinBy(static layer => layer.Progress)!;
            var wanted = isAtWork() && layer.Node.IsActive && layer.Alpha >= 1 && layer.Progress is var done && done >= from && done < 1;
            if (wanted && layer.Version != version && Time.Frame % 15 == 0)
            {
                version = layer.Version;
                var place = Thickest(layer, marked ? patch.Position : null);
                (marked, patch.Position) = (place != null, place ?? patch.Position);
            }

            idle = wanted && !isHeld() ? idle + Time.Delta : 0;
            ring.SetBool("Fade", wanted && marked);
            hand.SetActive(wanted && marked && idle > IdleSeconds);
        });
    }

    /// <summary>
    /// A visible cell of what is left, in the patch that holds most of it. The patch that is marked keeps its ring while it holds
    /// half as much as the thickest, so that the ring does not hop about under the tool.
    /// </summary>
    static Vector2? Thickest(ScratchSurface layer, Vector2? marked)
    {
        List<Vector2> left = [];
        for (var row = 0; row < layer.Rows; row++)
        {
            for (var column = 0; column < layer.Columns; column++)
            {
                if (layer.IsLeft(column, row))
                    left.Add(layer.CellPosition(column, row));
            }
        }

        if (left.Count == 0)
            return null;
        var thickest = left.GroupBy(PatchOf).MaxBy(patch => patch.Count())!.ToList();
        if (marked is { } kept && left.Count(place => PatchOf(place) == PatchOf(kept)) * 2 >= thickest.Count)
            return kept;

        // The middle of a curved part may lie beside it: the ring goes round the cell nearest to that middle.
        var middle = thickest.Aggregate(Vector2.Zero, (sum, place) => sum + place) / thickest.Count;
        return thickest.MinBy(place => place.DistanceTo(middle));

        static (int, int) PatchOf(Vector2 place) => ((int)MathF.Floor(place.X / PatchSize), (int)MathF.Floor(place.Y / PatchSize));
    }
}
