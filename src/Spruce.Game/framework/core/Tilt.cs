namespace Spruce.Game;

/// <summary>How a dragged tool leans: the more, the further it is from the middle of the screen.</summary>
public static class Tilt
{
    public static float At(float worldX) => Math.Clamp(7 * worldX, -15, 15);
}
