namespace Spruce.Rendering;

/// <summary>The game carries its own type, so that it looks the same on a machine with no fonts at all.</summary>
public static class Typefaces
{
    public static readonly SKTypeface Plain = Load("OpenSans-SemiBold.ttf");
    public static readonly SKTypeface Bold = Load("OpenSans-ExtraBold.ttf");

    static SKTypeface Load(string name) => SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream(name));
}
