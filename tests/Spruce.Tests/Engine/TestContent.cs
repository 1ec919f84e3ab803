/*
 * Turns SVG fragments written in a test into a loaded Sheet by running the baker on a temporary
 * folder. TestShapes does this once in its constructor and keeps the result for the tests that
 * share it; the folder lasts until Dispose deletes it.
 */
using Spruce.Bake.Sprites;

namespace Spruce.Tests;

/// <summary>A content folder of one small sheet, put through the real bake.</summary>
public class TestContent : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("spruce-content").FullName;

    public string Archive => Path.Combine(folder, "sprites", "test.zip");

    /// <summary>
    /// Writes the sources, bakes them, and only then opens the store that reads the result. Each
    /// call writes the same test.svg, so a later sheet replaces an earlier one.
    /// </summary>
    public Sheet Bake(string sheet, string shared = "")
    {
        Directory.CreateDirectory(Path.Combine(folder, "drawings"));
        Directory.CreateDirectory(Path.Combine(folder, "sheets"));
        Write("common.svg", $"<defs>{shared}</defs>");
        Write("sheets/test.svg", sheet);
        SheetBaker.BakeAll(folder, Path.Combine(folder, "sprites"));
        return new ContentStore(folder).Sheet("test");
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    void Write(string name, string body) =>
        File.WriteAllText(Path.Combine(folder, name), $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920">{body}</svg>""");
}

/// <summary>Flat shapes, most of them two units square in the middle of the screen.</summary>
public sealed class TestShapes : TestContent
{
    /// <summary>
    /// The drawing is 1080 by 1920, so its middle is (540, 960). A square from 348 to 732 is 384
    /// wide, which makes 192 drawing units to one world unit.
    /// </summary>
    public TestShapes() => Sheet = Bake("""
        <g id="white"><rect x="348" y="768" width="384" height="384" fill="#fff"/></g>
        <g id="blue"><rect x="348" y="768" width="384" height="384" fill="#00f"/></g>
        <g id="disc"><circle cx="540" cy="960" r="192" fill="#fff"/></g>
        <g id="frame" data-border="20"><rect width="60" height="60" fill="#f00"/><rect x="20" y="20" width="20" height="20" fill="#00f"/></g>
        <!-- A red band along the top and a blue one along the bottom, with nothing between. -->
        <g id="bands" data-scratch=""><rect x="348" y="768" width="384" height="96" fill="#f00"/><rect x="348" y="1056" width="384" height="96" fill="#00f"/></g>
        """);

    public Sheet Sheet { get; }
}
