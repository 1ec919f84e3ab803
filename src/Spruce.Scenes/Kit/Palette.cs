/*
 * Holds the shared colours as fixed values that other code reads by name, so changing one
 * recolours whatever uses it, such as the confetti.
 */
namespace Spruce.Scenes;

public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Plaster = Color.Hex(0xf3d7b0);
    public static readonly Color Wood = Color.Hex(0xcf9562);
    public static readonly Color Coral = Color.Hex(0xee8f7c);
    public static readonly Color Mint = Color.Hex(0x7fd0c2);
    public static readonly Color Butter = Color.Hex(0xf8d477);
    public static readonly Color Leaf = Color.Hex(0x6fb573);
    public static readonly Color Sky = Color.Hex(0x5db7e8);
    /// <summary>
    /// Both the camera's background and the curtain between scenes take this colour, so changing it
    /// alters the two together.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x33304a);
    public static readonly Color Shadow = Color.Hex(0x4a2c24);
}
