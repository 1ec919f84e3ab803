/*
 * Wraps one parsed sheet and cuts sprites out of it as self-contained SVG text. Isolate starts
 * from a group, follows its references through Resolve into the sheet and then the shared library,
 * and gathers what it finds into a new document. That text also serves as a cache key, so whatever
 * goes into it must be in a stable order.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Spruce.Bake.Sprites;

/// <summary>One sheet, able to cut each of its sprites out as a document that stands alone.</summary>
public sealed partial class SheetSource(string path, Dictionary<string, XElement> library)
{
    /// <summary>How far beyond the sheet's view box a sprite may reach.</summary>
    const int Bleed = 320;

    readonly SvgFile file = new(path);

    public string Path => path;
    public string Name => System.IO.Path.GetFileNameWithoutExtension(path);
    public XElement Root => file.Root;
    /// <summary>
    /// Only direct children of the root count. Each call filters anew but yields the same element
    /// instances, so they can serve as dictionary keys.
    /// </summary>
    public IEnumerable<XElement> Groups => Root.Elements(SvgFile.Svg + "g").Where(group => group.Attribute("id") != null);

    /// <summary>
    /// Exactly four numbers are needed, and fractions are cut off: a width of 640.9 becomes 640.
    /// </summary>
    public SKRectI ViewBox => SvgFile.Numbers(Root.Attribute("viewBox")?.Value) is [var x, var y, var width, var height]
        ? SKRectI.Create((int)x, (int)y, (int)width, (int)height)
        : throw new ContentException(path, "a sheet needs a viewBox");

    /// <summary>
    /// A view box of "0 0 1000 500" gives left and top -320, width 1640 and height 1140.
    /// </summary>
    public SKRectI Area => SKRectI.Inflate(ViewBox, Bleed, Bleed);

    /// <summary>
    /// The sheet's own ids win over the library's, so a sheet may reuse a shared id.
    /// </summary>
    public XElement Resolve(string id) =>
        file.Ids.GetValueOrDefault(id) ?? library.GetValueOrDefault(id) ?? throw new ContentException(path, $"nothing has the id \"{id}\"");

    /// <summary>The group and only the definitions it needs, so that its text changes only when its picture does.</summary>
    public string Isolate(XElement group)
    {
        // An element is pushed only when Add first accepts it, so shared or circular references
        // are followed once.
        var needed = new HashSet<XElement> { group };
        var pending = new Stack<XElement>([group]);
        while (pending.TryPop(out var element))
        {
            foreach (var target in References(element).Select(Resolve).Where(needed.Add))
                pending.Push(target);
        }

        // A definition nested in another needed one is left out, since its ancestor already
        // carries it; a second copy would repeat its id.
        var definitions = needed.Where(element => element != group && !element.Ancestors().Any(needed.Contains));
        var area = Area;
        var document = new XElement(
            SvgFile.Svg + "svg",
            new XAttribute("width", area.Width),
            new XAttribute("height", area.Height),
            new XAttribute("viewBox", $"{area.Left} {area.Top} {area.Width} {area.Height}"),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            new XElement(SvgFile.Svg + "defs", definitions.OrderBy(element => element.Attribute("id")!.Value, StringComparer.Ordinal)),
            group);
        // Elements that already have a parent are copied into a new tree, so this strips the
        // markers from the copy and leaves the sheet's own for Markers.Of.
        document.Descendants().Where(Markers.IsMarker).Remove();
        return document.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Both "#bolt" in an href, with or without a namespace prefix, and "url(#bolt)" within any
    /// other attribute yield "bolt".
    /// </summary>
    static IEnumerable<string> References(XElement element) =>
        element.DescendantsAndSelf().Attributes().SelectMany(attribute => attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
