namespace Spruce.Engine;

/// <summary>The logical screen, origin bottom left. The window fits it in with bars.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Under a camera of size 5.</summary>
    public const float PixelsPerUnit = 192;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;

    /// <summary>As a camera of size 5 at the origin sees it.</summary>
    public static Vector2 ToWorld(Vector2 pixels) => (pixels - Centre) / PixelsPerUnit;

    public static Vector2 FromWorld(Vector2 world) => world * PixelsPerUnit + Centre;

    /// <summary>The screen position of a point of a sheet, where y runs down from the top.</summary>
    public static Vector2 FromSheet(float x, float y) => new(x, Height - y);
}
