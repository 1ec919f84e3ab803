namespace Spruce.Engine;

/// <summary>Takes presses on its node's collider or, under a canvas, on its node's interface element.</summary>
public interface IPressListener
{
    void OnPress() { }

    /// <summary>Every later step while the press lasts.</summary>
    void OnDrag() { }

    void OnRelease() { }
}

/// <summary>The mouse or the first finger, as of this step.</summary>
public static class Pointer
{
    /// <summary>
    /// In seconds. A pointer that is being rubbed to and fro still counts as moving this long after its last change: many report their
    /// place less often than the game steps, and a tool that works only while moving would otherwise lose most of each stroke.
    /// </summary>
    public const float StillAfter = 0.1f;

    /// <summary>In screen pixels, from the bottom left.</summary>
    public static Vector2 Position => Input.Position;

    /// <summary>As the main camera sees it.</summary>
    public static Vector2 WorldPosition => Camera.Main?.ScreenToWorld(Position) ?? Screen.ToWorld(Position);

    /// <summary>Went down in this step, and no interface element took the press.</summary>
    public static bool Pressed => Input.Pressed;

    public static bool IsDown => Input.IsDown;
    public static bool Released => Input.Released;
    public static bool IsOverInterface => Canvas.ElementAt(Position) != null;

    static PointerInput Input => World.Current.Pointer;
}
