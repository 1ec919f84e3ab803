/*
 * Turns the marker lists of a manifest into world-space points and rectangles, looked up by name.
 * The constructor converts everything at once through Read, so later lookups touch no JSON. A name
 * maps to an array: Point and Box take its first element, Points and Boxes return it whole.
 */
using System.Text.Json;

namespace Spruce.Engine;

/// <summary>The named points and boxes drawn into a sprite or a sheet, in world units. A wrong name throws.</summary>
public sealed class Markers
{
    readonly string owner;
    readonly Dictionary<string, Vector2[]> points;
    readonly Dictionary<string, Rect[]> boxes;

    internal Markers(string owner, JsonElement json)
    {
        this.owner = owner;
        points = Read(json.GetProperty("points"), point => ToWorld(point[0].GetSingle(), point[1].GetSingle()));
        boxes = Read(json.GetProperty("boxes"), ToWorld);
    }

    public bool HasPoint(string name) => points.ContainsKey(name);

    public bool HasBox(string name) => boxes.ContainsKey(name);

    public Vector2 Point(string name) => Points(name)[0];

    public Rect Box(string name) => Boxes(name)[0];

    public IReadOnlyList<Vector2> Points(string name) => points.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{owner} has no point \"{name}\".");

    public IReadOnlyList<Rect> Boxes(string name) => boxes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{owner} has no box \"{name}\".");

    /// <summary>From x, y, width and height in sheet pixels.</summary>
    internal static Rect ToWorld(JsonElement box)
    {
        var (x, y, width, height) = (box[0].GetSingle(), box[1].GetSingle(), box[2].GetSingle(), box[3].GetSingle());
        // Passes the corner at x, y + height first and the one at x + width, y second: 10, 20, 30,
        // 40 gives the sheet points (10, 60) and (40, 20).
        return new Rect(ToWorld(x, y + height), ToWorld(x + width, y));
    }

    static Vector2 ToWorld(float x, float y) => Screen.ToWorld(Screen.FromSheet(x, y));

    /// <summary>
    /// Copies into arrays before returning, because Sheet disposes of the document behind these
    /// elements. A name listed twice throws.
    /// </summary>
    static Dictionary<string, T[]> Read<T>(JsonElement lists, Func<JsonElement, T> read) =>
        lists.EnumerateObject().ToDictionary(list => list.Name, list => list.Value.EnumerateArray().Select(read).ToArray());
}
