namespace Spruce.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="float.Lerp"/>, never leaves the range.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static float MoveTowards(float from, float to, float most) => Math.Abs(to - from) <= most ? to : from + Math.Sign(to - from) * most;

    /// <summary>Rises from 0 to 1 and falls back, over and over.</summary>
    public static float PingPong(float t) => 1 - Math.Abs(t - 2 * MathF.Floor(t / 2) - 1);

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector2 Direction(float degrees) => new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>Zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalised(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    public static float DistanceToSegment(this Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var t = along == Vector2.Zero ? 0 : Clamp01(Vector2.Dot(point - a, along) / along.LengthSquared());
        return Vector2.Distance(point, a + along * t);
    }
}
