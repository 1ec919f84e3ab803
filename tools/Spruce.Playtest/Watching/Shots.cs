/*
 * Renders the session's world off screen and writes it as PNG files. Each Take saves a full-size
 * picture at once and keeps a captioned thumbnail in memory, grouped by the scene active at that
 * moment. Dispose turns those groups into contact sheets beside the scene folders, so without it
 * no sheet is written. Save is a one-off path that leaves no thumbnail.
 */
using SkiaSharp;
using Spruce.Rendering;

namespace Spruce.Playtest;

/// <summary>Screenshots in a folder for each scene, and a contact sheet of each scene when the run ends.</summary>
public sealed class Shots(Session session, string folder) : IDisposable
{
    const int ThumbWidth = 270, ThumbHeight = 480, CaptionHeight = 26, MostColumns = 9;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SceneRenderer renderer = new();
    /// <summary>
    /// Keyed by scene name, in the order taken; the thumbnails stay alive until Dispose has drawn
    /// them.
    /// </summary>
    readonly Dictionary<string, List<(string Name, SKBitmap Thumb)>> taken = [];

    /// <summary>A single screenshot at full size.</summary>
    public static void Save(Session session, string path)
    {
        using var renderer = new SceneRenderer();
        using var picture = Capture(renderer, session.World);
        Write(picture, path);
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    public static SKBitmap Capture(SceneRenderer renderer, World world)
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        renderer.Draw(canvas, world, SKRect.Create(Screen.Width, Screen.Height));
        return picture;
    }

    public void Take(string name)
    {
        var scene = SceneManager.ActiveName;
        taken.TryAdd(scene, []);
        // Repeats are counted by the part before '~', so a third "menu" in one scene finds "menu"
        // and "menu~1" and becomes "menu~2" instead of overwriting a file.
        var earlier = taken[scene].Count(shot => shot.Name.Split('~')[0] == name);
        name = earlier > 0 ? $"{name}~{earlier}" : name;
        using var picture = Capture(renderer, session.World);
        Write(picture, Path.Combine(folder, scene, name + ".png"));
        taken[scene].Add((name, picture.Resize(new SKSizeI(ThumbWidth, ThumbHeight), Smooth)));
    }

    public void Dispose()
    {
        foreach (var (scene, shots) in taken)
        {
            WriteContactSheet(shots, Path.Combine(folder, scene + ".png"));
            shots.ForEach(shot => shot.Thumb.Dispose());
        }

        renderer.Dispose();
    }

    static void WriteContactSheet(List<(string Name, SKBitmap Thumb)> shots, string path)
    {
        var columns = Math.Min(shots.Count, MostColumns);
        // Rows round up: 10 shots give 9 columns and (10 + 8) / 9 = 2 rows, a sheet of 2430 by
        // 1012.
        using var sheet = new SKBitmap(columns * ThumbWidth, (shots.Count + columns - 1) / columns * (ThumbHeight + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Typefaces.Plain, 18);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, (name, thumb)) in shots.Index())
        {
            var (x, y) = (index % columns * ThumbWidth, index / columns * (ThumbHeight + CaptionHeight));
            canvas.DrawBitmap(thumb, x, y, SKSamplingOptions.Default);
            canvas.DrawText(name, x + ThumbWidth / 2, y + ThumbHeight + 19, SKTextAlign.Center, font, ink);
        }

        Write(sheet, path);
    }

    static void Write(SKBitmap picture, string path)
    {
        // GetFullPath gives even a bare file name a parent folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        // Compression level 1 favours speed over file size; PNG stays lossless.
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1));
    }
}
