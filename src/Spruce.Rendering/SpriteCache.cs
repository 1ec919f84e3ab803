using System.Runtime.InteropServices;

namespace Spruce.Rendering;

/// <summary>The decoded pictures of the sheets in use, at no more resolution than the window shows.</summary>
sealed class SpriteCache(GRContext? gpu) : IDisposable
{
    /// <summary>Resolutions come in this many grades, so that dragging the window's edge seldom reloads.</summary>
    const int Grades = 8;

    /// <summary>Each decoder holds a picture at full size while it works, so their number sets the peak of the game's memory.</summary>
    static readonly TaskFactory Decoders = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 4).ConcurrentScheduler);

    readonly Dictionary<Sprite, Task<SKImage>> decoding = [];
    readonly Dictionary<Sprite, SKImage> ready = [];
    (SheetUse? Use, int Version) seen;
    float detail;

    public SKImage this[Sprite sprite]
    {
        get
        {
            if (ready.TryGetValue(sprite, out var image))
                return image;
            image = decoding.Remove(sprite, out var task) ? task.GetAwaiter().GetResult() : Decode(sprite, detail);
            if (gpu != null && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
            {
                image.Dispose();
                image = texture;
            }

            return ready[sprite] = image;
        }
    }

    /// <summary>Starts decoding the sheets that have come into use and frees those that have gone.</summary>
    public void Follow(SheetUse sheets, float pixelScale)
    {
        var wanted = Math.Clamp(MathF.Ceiling(pixelScale * Grades - 0.01f) / Grades, 1f / Grades, 1);
        if (seen == (sheets, sheets.Version) && wanted == detail)
            return;
        Free(keep: wanted == detail ? sheets.InUse : null);
        (seen, detail) = ((sheets, sheets.Version), wanted);
        StartDecoding(sheets.InUse, wanted);
    }

    public void Dispose() => Free(keep: null);

    void StartDecoding(IEnumerable<Sheet> sheets, float scale)
    {
        foreach (var sprite in sheets.SelectMany(sheet => sheet.Sprites).Where(sprite => !ready.ContainsKey(sprite) && !decoding.ContainsKey(sprite)))
            decoding[sprite] = Decoders.StartNew(() => Decode(sprite, scale));
    }

    void Free(IReadOnlySet<Sheet>? keep)
    {
        foreach (var sprite in ready.Keys.Concat(decoding.Keys).Where(sprite => keep?.Contains(sprite.Sheet) != true).ToList())
        {
            if (ready.Remove(sprite, out var image))
                image.Dispose();
            if (decoding.Remove(sprite, out var task))
                task.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    static SKImage Decode(Sprite sprite, float scale)
    {
        using var data = SKData.CreateCopy(sprite.Sheet.ReadPng(sprite));
        using var codec = SKCodec.Create(data);
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var full = SKBitmap.Decode(codec, info);

        // Something baked coarser than the sheet is soft already and loses nothing by being kept as it is.
        var shrink = scale * Math.Max(1, sprite.PixelSize.X / info.Width);
        using var small = shrink < 0.99f
            ? full.Resize(info.WithSize((int)MathF.Ceiling(info.Width * shrink), (int)MathF.Ceiling(info.Height * shrink)), Painter.Smooth)
            : null;
        var bitmap = small ?? full;
        return SKImage.FromPixelCopy(IsOpaque(bitmap) ? bitmap.Info.WithAlphaType(SKAlphaType.Opaque) : bitmap.Info, bitmap.GetPixelSpan());
    }

    /// <summary>An opaque backdrop is drawn without blending, which software GL does much faster.</summary>
    static bool IsOpaque(SKBitmap bitmap) => !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xfeffffffu);
}
