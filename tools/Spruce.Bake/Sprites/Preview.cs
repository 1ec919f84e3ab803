/*
 * Renders a sheet's sprites to a picture file for looking at. Stack lays sprites over one another
 * as they sit on the sheet, one screen for each list, while Grid gives each sprite its own
 * labelled cell with its markers on top. Both open the sheet, choose groups with Select, get their
 * rasters from SheetBaker and hand a drawing callback to Save, which Spectrogram uses too.
 */
using System.IO.Enumeration;
using System.Xml.Linq;
using SkiaSharp;

namespace Spruce.Bake.Sprites;

/// <summary>Pictures of a sheet for whoever is drawing it. Sprite names may hold a "*".</summary>
public static class Preview
{
    const int Cell = 320;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    static readonly SKColor Paper = new(0xb9, 0xb2, 0xc2);

    public static void Stack(string path, string picture, string[] lists)
    {
        var sheet = Open(path);
        // Each argument is one screen, a comma-separated list drawn in order, so later names cover
        // earlier ones. No arguments give one screen of everything.
        var screens = lists.DefaultIfEmpty("*").Select(list => Select(sheet, list.Split(','))).ToList();
        // The same sprite may be on several screens but needs rasterising only once.
        var rasters = SheetBaker.Rasterise(screens.SelectMany(groups => groups).Distinct().Select(group => (sheet, group)));
        var view = sheet.ViewBox;
        // Several screens are drawn at half size: three of a 1280-wide view make a picture 1920
        // wide.
        var scale = screens.Count > 1 ? 0.5f : 1;
        Save(picture, (int)(view.Width * screens.Count * scale), (int)(view.Height * scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(-view.Left, -view.Top);
            foreach (var groups in screens)
            {
                canvas.Save();
                canvas.ClipRect(view);
                groups.ForEach(group => Draw(canvas, rasters[group]));
                canvas.Restore();
                // This must follow Restore, which would undo it; the shift adds up, so each screen
                // lands right of the last.
                canvas.Translate(view.Width, 0);
            }
        });
    }

    public static void Grid(string path, string picture, string[] names)
    {
        var sheet = Open(path);
        var groups = Select(sheet, names.DefaultIfEmpty("*"));
        var rasters = SheetBaker.Rasterise(groups.Select(group => (sheet, group)));
        var columns = (int)Math.Ceiling(Math.Sqrt(groups.Count));
        using var font = new SKFont(Raster.Typeface, 20);
        using var ink = new SKPaint { IsAntialias = true };
        Save(picture, columns * Cell, (groups.Count + columns - 1) / columns * Cell, canvas =>
        {
            foreach (var (index, group) in groups.Index())
            {
                var place = rasters[group].Place;
                canvas.ResetMatrix();
                // The origin is now the middle of the cell, 12 pixels up to leave room for the
                // name, whose baseline falls at 312 of 320.
                canvas.Translate((index % columns + 0.5f) * Cell, (index / columns + 0.5f) * Cell - 12);
                canvas.DrawText(group.Attribute("id")!.Value, 0, Cell / 2f + 4, SKTextAlign.Center, font, ink);
                // Large sprites shrink to fit 280 pixels, so one 560 wide is halved; small ones
                // are never enlarged.
                canvas.Scale(Math.Min(1, (Cell - 40) / Math.Max(place.Width, place.Height)));
                // From here the canvas is in sheet pixels, which lets the raster and the markers
                // line up without further sums.
                canvas.Translate(-place.MidX, -place.MidY);
                Draw(canvas, rasters[group]);
                Draw(canvas, Markers.Of([group], sheet));
            }
        });
    }

    /// <summary>
    /// The library is loaded from the folder above the sheet's own: for art/sheets/tree.svg that is
    /// art.
    /// </summary>
    static SheetSource Open(string path) => new(path, SvgFile.LoadLibrary(Path.GetFullPath(Path.Combine(path, "..", ".."))));

    /// <summary>
    /// Results follow the order of the names, and a sprite that two names match is listed twice. A
    /// name that matches nothing throws.
    /// </summary>
    static List<XElement> Select(SheetSource sheet, IEnumerable<string> names) => [.. names.SelectMany(name =>
        sheet.Groups.Where(group => FileSystemName.MatchesSimpleExpression(name, group.Attribute("id")!.Value)).ToList() is [_, ..] found
            ? found
            : throw new ContentException(sheet.Path, $"no sprite is named \"{name}\""))];

    static void Draw(SKCanvas canvas, Raster raster)
    {
        using var image = SKImage.FromEncodedData(raster.Png);
        canvas.DrawImage(image, raster.Place, Smooth);
    }

    static void Draw(SKCanvas canvas, Markers markers)
    {
        using var pen = new SKPaint { Color = SKColors.Magenta, IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        foreach (var point in markers.Points.Values.SelectMany(points => points))
            canvas.DrawCircle(point[0], point[1], 7, pen);
        foreach (var box in markers.Boxes.Values.SelectMany(boxes => boxes))
            canvas.DrawRect(box[0], box[1], box[2], box[3], pen);
    }

    public static void Save(string picture, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(Paper);
        draw(surface.Canvas);
        using var png = surface.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        File.WriteAllBytes(picture, png.ToArray());
    }
}
