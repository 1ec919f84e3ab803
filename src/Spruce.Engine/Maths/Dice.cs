namespace Spruce.Engine;

/// <summary>The game's one seeded source of chance.</summary>
public static class Dice
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle => Maths.Direction(Range(0, 360)) * MathF.Sqrt(Value);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => World.Current.Random.Next(count);

    public static T RandomElement<T>(this IReadOnlyList<T> items) => items[Below(items.Count)];

    public static void Shuffle<T>(this IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Below(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
