/*
 * Loads SVG files and indexes their elements by id, for single sheets and for the library they
 * share. The constructor parses, strips comments and then fills Ids; LoadLibrary does this for
 * each shared file and merges the results. Broken XML and repeated ids end in a ContentException
 * that names the file.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Spruce.Bake.Sprites;

/// <summary>A parsed SVG file with its elements by id.</summary>
public sealed class SvgFile
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public SvgFile(string path)
    {
        Path = path;
        try
        {
            Root = XDocument.Load(path).Root!;
        }
        catch (XmlException e)
        {
            throw new ContentException(path, e.Message);
        }

        // Without comments in the tree, editing one does not change the text that
        // SheetSource.Isolate produces.
        Root.DescendantNodes().OfType<XComment>().Remove();
        // Descendants leaves out the root, so an id on the svg element itself is not indexed.
        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id && !Ids.TryAdd(id, element))
                throw new ContentException(path, $"the id \"{id}\" is used twice");
        }
    }

    public string Path { get; }
    public XElement Root { get; }
    public Dictionary<string, XElement> Ids { get; } = [];

    /// <summary>Everything that any sheet may refer to: the common materials and the shared drawings.</summary>
    public static Dictionary<string, XElement> LoadLibrary(string content)
    {
        var library = new Dictionary<string, XElement>();
        // Sorting fixes the order, and common.svg goes first, so a clash with it is blamed on the
        // drawing.
        var drawings = Directory.GetFiles(System.IO.Path.Combine(content, "drawings"), "*.svg", SearchOption.AllDirectories).Order();
        foreach (var path in drawings.Prepend(System.IO.Path.Combine(content, "common.svg")))
        {
            foreach (var (id, element) in new SvgFile(path).Ids)
            {
                if (!library.TryAdd(id, element))
                    throw new ContentException(path, $"the id \"{id}\" is already taken by another shared file");
            }
        }

        return library;
    }

    /// <summary>
    /// Null gives an empty array, and "0 0,640 480" gives four numbers. Text that is no number
    /// throws a FormatException.
    /// </summary>
    public static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(part => float.Parse(part, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Anything but exactly one number gives the fallback: a missing attribute does, and so does "4
    /// 8".
    /// </summary>
    public static float Number(XElement element, string attribute, float otherwise = 0) =>
        Numbers(element.Attribute(attribute)?.Value) is [var value] ? value : otherwise;
}
