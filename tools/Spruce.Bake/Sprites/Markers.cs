/*
 * Collects the marker shapes drawn into a sheet, as numbers in sheet pixels. Of starts a walk at
 * each given element, and Collect goes down through groups and use references, multiplying
 * transforms on the way. An element with data-point or data-box is recorded under that name, and
 * its children are not visited. Transform turns the text of an SVG transform attribute into a
 * matrix.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Spruce.Bake.Sprites;

/// <summary>The named points (x, y) and boxes (x, y, width, height) of a sprite or a sheet, in sheet pixels.</summary>
public sealed partial class Markers
{
    public Dictionary<string, List<float[]>> Points { get; } = [];
    public Dictionary<string, List<float[]>> Boxes { get; } = [];

    public static bool IsMarker(XElement element) => element.Attribute("data-point") != null || element.Attribute("data-box") != null;

    public static Markers Of(IEnumerable<XElement> elements, SheetSource sheet)
    {
        var markers = new Markers();
        // Each element starts from the identity, so transforms on its ancestors are not applied.
        foreach (var element in elements)
            markers.Collect(element, Matrix3x2.Identity, sheet);
        return markers;
    }

    void Collect(XElement element, Matrix3x2 outer, SheetSource sheet)
    {
        // Vectors are multiplied from the left here, so the element's own transform acts first and
        // its parents' after it.
        var matrix = Transform(element.Attribute("transform")?.Value ?? "") * outer;
        float Read(string attribute) => SvgFile.Number(element, attribute);

        if (element.Attribute("data-point")?.Value is { } point)
        {
            var at = Vector2.Transform(new(Read("cx"), Read("cy")), matrix);
            Add(Points, point, [at.X, at.Y]);
        }
        else if (element.Attribute("data-box")?.Value is { } box)
        {
            var (x, y, width, height) = (Read("x"), Read("y"), Read("width"), Read("height"));
            Vector2[] local = [new(x, y), new(x + width, y), new(x, y + height), new(x + width, y + height)];
            // A turned box is recorded as the upright box round its four corners: a 10 by 10
            // square turned by 45 degrees comes out 14.14 wide and high.
            var corners = local.Select(corner => Vector2.Transform(corner, matrix)).ToArray();
            var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            Add(Boxes, box, [min.X, min.Y, max.X - min.X, max.Y - min.Y]);
        }
        else if (element.Name.LocalName == "use" && element.Attribute("href")?.Value is { } href)
        {
            // The x and y of a use shift the target before the use's own transform acts, hence the
            // order of the product.
            Collect(sheet.Resolve(href.TrimStart('#')), Matrix3x2.CreateTranslation(Read("x"), Read("y")) * matrix, sheet);
        }
        else if (element.Name.LocalName == "g")
        {
            foreach (var child in element.Elements())
                Collect(child, matrix, sheet);
        }
    }

    static void Add(Dictionary<string, List<float[]>> markers, string name, float[] value)
    {
        // A name may occur many times; its values stay in the order they are met.
        markers.TryAdd(name, []);
        markers[name].Add(value);
    }

    /// <summary>
    /// SVG applies the last call first, so each later call is multiplied in on the left:
    /// "translate(10) scale(2)" takes x = 1 to 2 and then 12. An unknown call, or one with another
    /// count of numbers, changes nothing.
    /// </summary>
    static Matrix3x2 Transform(string text) => TransformCall().Matches(text).Aggregate(Matrix3x2.Identity, (outer, call) =>
        (call.Groups[1].Value, SvgFile.Numbers(call.Groups[2].Value)) switch
        {
            ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
            ("scale", [var both]) => Matrix3x2.CreateScale(both),
            ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
            ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
            ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new Vector2(x, y)),
            ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
            ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
            _ => Matrix3x2.Identity,
        } * outer);

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformCall();
}
