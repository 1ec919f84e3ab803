/*
 * An axis-aligned rectangle held as its lowest and highest corners; moving, growing or joining
 * gives a new one. Nothing sorts the corners, so the tests and Clamp rely on Min not exceeding Max
 * on either axis.
 */
namespace Spruce.Engine;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a fraction of the width and of the height, from the bottom left.</summary>
    public Vector2 At(float x, float y) => Min + Size * new Vector2(x, y);

    /// <summary>
    /// Clamping leaves a point unchanged just when it is inside, so the edges count.
    /// </summary>
    public bool Contains(Vector2 point) => Clamp(point) == point;

    public bool Overlaps(Rect other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
