namespace Spruce.Bake.Sounds;

/// <summary>A value that glides through evenly spaced stops, written "300>900>400".</summary>
public sealed class Curve(params double[] stops)
{
    public double Start => stops[0];

    /// <summary>The value at a fraction of the way; beyond the end it holds the last stop.</summary>
    public double At(double fraction)
    {
        var place = Math.Min(fraction, 1) * (stops.Length - 1);
        var index = (int)place;
        return index == stops.Length - 1 ? stops[index] : double.Lerp(stops[index], stops[index + 1], Signal.Ease(place - index));
    }

    public Curve Times(double factor) => new([.. stops.Select(stop => stop * factor)]);
}
