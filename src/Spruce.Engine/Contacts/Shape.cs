/*
 * Tests boxes and circles for overlap, with touching counted. Against a circle, Overlaps measures
 * from this shape's nearest point to the circle's centre. Two boxes overlap unless the
 * perpendicular of some side separates them.
 */
namespace Spruce.Engine;

/// <summary>In world space: a box with two half-sides, or a circle, whose half-sides are zero.</summary>
readonly record struct Shape(Vector2 Centre, Vector2 U, Vector2 V, float Radius)
{
    public Rect Bounds => Rect.Around(Centre, 2 * (Vector2.Abs(U) + Vector2.Abs(V) + new Vector2(Radius)));

    bool IsCircle => U == Vector2.Zero && V == Vector2.Zero;

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.Zero, Vector2.Zero, radius);

    public bool Overlaps(Shape other)
    {
        if (other.IsCircle)
            return Nearest(other.Centre).DistanceTo(other.Centre) <= Radius + other.Radius + 1e-5f;
        // Swapped, the circle becomes the argument, so the second call ends in the branch above.
        if (IsCircle)
            return other.Overlaps(this);
        return !Separates(U, other) && !Separates(V, other) && !Separates(other.U, other) && !Separates(other.V, other);
    }

    Vector2 Nearest(Vector2 point) => Centre + Along(U, point - Centre) + Along(V, point - Centre);

    /// <summary>
    /// Side (2, 0) and offset (3, 1) give 6 / 4, clamped to 1, the side's end. A zero side would
    /// divide by zero.
    /// </summary>
    static Vector2 Along(Vector2 side, Vector2 offset) =>
        side == Vector2.Zero ? side : side * Math.Clamp(Vector2.Dot(offset, side) / side.LengthSquared(), -1, 1);

    bool Separates(Vector2 side, Shape other)
    {
        var axis = new Vector2(-side.Y, side.X);
        // The axis keeps the side's length, which scales both sides of the comparison alike.
        return Math.Abs(Vector2.Dot(other.Centre - Centre, axis)) > Reach(axis) + other.Reach(axis);
    }

    float Reach(Vector2 axis) => Math.Abs(Vector2.Dot(U, axis)) + Math.Abs(Vector2.Dot(V, axis));
}
