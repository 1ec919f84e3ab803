namespace Spruce.Scenes;

/// <summary>
/// Once most of a layer has been rubbed away, a ring goes round the thickest of what is left, and while the tool lies idle, or is held
/// with nothing coming off, the hand shows it passed over that patch, so that a player who stops short of the goal never has to hunt
/// for the rest.
/// </summary>
static class WhatIsLeft
{
    /// <summary>Rubbed this far, what is left is small and easily missed.</summary>
    public const float MostlyDone = 0.8f;

    /// <summary>
    /// Rubbed this far, a first pass has been made. For a layer that covers the whole of its object, or comes off away from the finger,
    /// what the pass missed is worth marking: a player takes what caught the eye for all there is.
    /// </summary>
    public const float FirstPassMade = 0.2f;

    /// <summary>In units: about the width of a stroke.</summary>
    const float PatchSize = 0.9f;

    /// <summary>How long the tool lies idle before the hand shows where to take it.</summary>
    public const float IdleSeconds = 1.5f;

    /// <summary>
    /// How long the tool is held with nothing coming off before the hand shows it too: a player who holds the pointer, not the tool's
    /// working part, on the ring waits there for something to happen.
    /// </summary>
    public const float StuckSeconds = 2.5f;

    /// <param name="layers">What the tool rubs away. Of several, the one furthest behind is marked, as it holds the step back.</param>
    /// <param name="isAtWork">The tool is in play for its step and can be taken.</param>
    /// <param name="standFor">Where the tool stands for its working point to be at a place.</param>
    /// <param name="from">How far the layer is rubbed before its rest is marked.</param>
    /// <param name="tool">The tool's picture, a faint copy of which the hand carries, and where the finger holds it from there.</param>
    public static void Mark(
        Node parent, IReadOnlyList<ScratchSurface> layers, Func<bool> isAtWork, Func<bool> isHeld, Func<Vector2, Vector2> standFor, float from, (Node Picture, Vector2 Held) tool)
    {
        var patch = parent.Group("left", Vector2.Zero);
        var ring = Highlight.Ring(patch, Rect.Around(Vector2.Zero, new Vector2(PatchSize)));
        Vector2 across = new(PatchSize * 0.4f, 0);
        var hand = Hint.Carry(patch, tool.Picture, tool.Held, fromRest: false, [standFor(-across), standFor(across), standFor(-across), standFor(across)]).Hide();
        var (version, idle, stuck, marked, progress) = (-1, 0f, 0f, false, 0f);
        Dictionary<(int, int), (int Cells, Vector2 Sum)> patches = [];
        patch.EachStep(() =>
        {
            var layer = layers[0];
            for (var i = 1; i < layers.Count; i++)
                layer = layers[i].Progress < layer.Progress ? layers[i] : layer;
            var wanted = isAtWork() && layer.Node.IsActive && layer.Alpha >= 1 && layer.Progress is var done && done >= from && done < 1;
            if (wanted && layer.Version != version && Time.Frame % 15 == 0)
            {
                version = layer.Version;
                var place = Thickest(layer, marked ? patch.Position : null, patches);
                (marked, patch.Position) = (place != null, place ?? patch.Position);
            }

            var held = isHeld();
            idle = wanted && !held ? idle + Time.Delta : 0;
            stuck = wanted && held && layer.Progress == progress ? stuck + Time.Delta : 0;
            progress = layer.Progress;
            ring.SetBool("Fade", wanted && marked);
            hand.SetActive(wanted && marked && (idle > IdleSeconds || stuck > StuckSeconds));
        });
    }

    /// <summary>
    /// A visible cell of what is left, in the patch that holds most of it. The patch that is marked keeps its ring while it holds
    /// half as much as the thickest, so that the ring does not hop about under the tool.
    /// </summary>
    static Vector2? Thickest(ScratchSurface layer, Vector2? marked, Dictionary<(int, int), (int Cells, Vector2 Sum)> patches)
    {
        patches.Clear();
        ForEachLeft(layer, place =>
        {
            var (cells, sum) = patches.GetValueOrDefault(PatchOf(place));
            patches[PatchOf(place)] = (cells + 1, sum + place);
        });
        if (patches.Count == 0)
            return null;
        var (thickest, most) = (default((int, int)), (Cells: 0, Sum: Vector2.Zero));
        foreach (var (key, held) in patches)
            (thickest, most) = held.Cells > most.Cells ? (key, held) : (thickest, most);
        if (marked is { } kept && patches.GetValueOrDefault(PatchOf(kept)).Cells * 2 >= most.Cells)
            return kept;

        // The middle of a curved part may lie beside it: the ring goes round the cell nearest to that middle.
        var (middle, nearest, distance) = (most.Sum / most.Cells, Vector2.Zero, float.MaxValue);
        ForEachLeft(layer, place =>
        {
            if (PatchOf(place) == thickest && place.DistanceTo(middle) < distance)
                (nearest, distance) = (place, place.DistanceTo(middle));
        });
        return nearest;
    }

    static void ForEachLeft(ScratchSurface layer, Action<Vector2> visit)
    {
        for (var row = 0; row < layer.Rows; row++)
        {
            for (var column = 0; column < layer.Columns; column++)
            {
                if (layer.IsLeft(column, row))
                    visit(layer.CellPosition(column, row));
            }
        }
    }

    static (int, int) PatchOf(Vector2 place) => ((int)MathF.Floor(place.X / PatchSize), (int)MathF.Floor(place.Y / PatchSize));
}
