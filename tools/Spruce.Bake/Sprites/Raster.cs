/*
 * Turns one sprite's SVG into a trimmed PNG and the rectangle where it belongs on the sheet. Of
 * isolates the sprite and asks the cache for its bytes, with Render as the way to make them.
 * Render draws the SVG, finds the painted bounds, optionally tapers the picture and packs the
 * rectangle in front of the PNG. Of then splits the two again, so both must agree on that layout.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Spruce.Bake.Sprites;

/// <summary>A sprite's trimmed picture and the rectangle of the sheet that it covers.</summary>
public sealed record Raster(SKRect Place, byte[] Png)
{
    /// <summary>Part of every cache key: raise it when the same drawing should bake differently.</summary>
    const int Revision = 1;

    /// <summary>
    /// The four floats of an SKRect, which Render writes and Of reads back.
    /// </summary>
    const int HeaderSize = 4 * sizeof(float);

    public static readonly SKTypeface Typeface = SKTypeface.FromStream(typeof(Raster).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf"));

    public static Raster Of(XElement group, SheetSource sheet)
    {
        var document = sheet.Isolate(group);
        var detail = SvgFile.Number(group, "data-detail", 1);
        var taper = SvgFile.Number(group, "data-taper", 1);
        var bytes = BakeCache.GetOrMake($"sprite {Revision} {document}", () =>
            Render(document, sheet.Area, detail, taper) ?? throw new ContentException(sheet.Path, $"\"{group.Attribute("id")!.Value}\" draws nothing"));
        return new Raster(MemoryMarshal.Read<SKRect>(bytes), bytes[HeaderSize..]);
    }

    /// <summary>The picture's opacity, a byte for each square of <paramref name="cell"/> sheet pixels, top row first.</summary>
    public byte[] Coverage(int cell)
    {
        // The size comes from Place, so extra detail in the PNG makes no difference. Part cells
        // are rounded up: 50 pixels in cells of 16 give 4 columns, and the whole picture is spread
        // over them.
        var (columns, rows) = ((int)MathF.Ceiling(Place.Width / cell), (int)MathF.Ceiling(Place.Height / cell));
        using var image = SKImage.FromEncodedData(Png);
        using var small = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ScalePixels(small.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear));
        return [.. small.Pixels.Select(pixel => pixel.Alpha)];
    }

    static byte[]? Render(string document, SKRectI area, float detail, float taper)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new OneTypeface()];
        // Detail is bitmap pixels per sheet pixel: at 2, a sheet area 100 wide is drawn 200 wide.
        using var bitmap = new SKBitmap((int)(area.Width * detail), (int)(area.Height * detail), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(detail);
            canvas.DrawPicture(svg.FromSvg(document));
        }

        if (PaintedBounds(bitmap) is not { } bounds)
            return null;
        // The bounds found on the flat picture still serve for trimming, because a taper below 1
        // keeps the height and only narrows the picture.
        if (taper != 1)
            Recede(bitmap, bounds, taper);

        using var trimmed = bitmap.PeekPixels().ExtractSubset(bounds)!;
        using var png = trimmed.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        // Back to sheet pixels: at detail 2, bounds starting at 30 lie 15 from the area's left
        // edge. The PNG keeps its full detail.
        var place = SKRect.Create(area.Left + bounds.Left / detail, area.Top + bounds.Top / detail, bounds.Width / detail, bounds.Height / detail);
        return [.. MemoryMarshal.AsBytes(new ReadOnlySpan<SKRect>(in place)), .. png.AsSpan()];
    }

    /// <summary>Redraws the picture in perspective, which SVG cannot: its top edge shrinks to <paramref name="taper"/> of its width.</summary>
    static void Recede(SKBitmap bitmap, SKRectI bounds, float taper)
    {
        // The flat copy must be taken before Clear, since the canvas draws into the same bitmap.
        using var flat = SKImage.FromBitmap(bitmap);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(bounds.MidX, bounds.Bottom);
        // With the origin at the bottom middle, the divisor is 1 at the bottom and 1 / taper at
        // the top. The top edge thus stays at its height while its width is multiplied by taper.
        // At taper 0.5, a point halfway up moves to two thirds.
        canvas.Concat(new SKMatrix(1, 0, 0, 0, 1 / taper, 0, 0, (1 - 1 / taper) / bounds.Height, 1));
        canvas.Translate(-bounds.MidX, -bounds.Bottom);
        canvas.DrawImage(flat, bounds, bounds, new SKSamplingOptions(SKCubicResampler.Mitchell));
    }

    static SKRectI? PaintedBounds(SKBitmap bitmap)
    {
        // Colours are premultiplied, so a fully clear pixel is zero in all four bytes and can be
        // tested as one number.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // A top of -1 means nothing painted yet. Right and bottom are exclusive: a single pixel at
        // (3, 5) gives 3, 5, 4, 6.
        var (left, top, right, bottom) = (bitmap.Width, -1, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (top < 0 ? y : top, y + 1);
        }

        return top < 0 ? null : new SKRectI(left, top, right, bottom);
    }

    /// <summary>Lettering looks the same on every machine, whatever fonts it has.</summary>
    sealed class OneTypeface : ITypefaceProvider
    {
        /// <summary>
        /// Family, weight, width and slant are all ignored in favour of the embedded typeface.
        /// </summary>
        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) => Typeface;
    }
}
