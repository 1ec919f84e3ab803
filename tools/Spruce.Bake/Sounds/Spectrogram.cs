/*
 * Draws a contact sheet of recipes. Draw picks the recipes by name, renders a Cell for each in
 * parallel and lays the cells out in a grid through Preview.Save. Cell renders the same samples
 * that SoundBaker encodes, then draws the caption, the wave and, band by band, the colours that
 * Strengths returns.
 */
using System.IO.Enumeration;
using SkiaSharp;
using Spruce.Bake.Sprites;

namespace Spruce.Bake.Sounds;

/// <summary>Pictures of recipes for whoever is writing them: the wave above, its spectrum from 60 Hz to 16 kHz below.</summary>
public static class Spectrogram
{
    const int Width = 380, Caption = 22, WaveHeight = 50, Bands = 128, Gap = 8;
    const double Lowest = 60, Highest = 16000, RangeDecibels = 60;

    public static void Draw(string content, string picture, string[] names)
    {
        var all = SoundBaker.Recipes(content).ToList();
        // No names means "*". A pattern that finds nothing throws, even "*", so there is at least
        // one cell below.
        var recipes = names.DefaultIfEmpty("*").SelectMany(name => all.FindAll(recipe => Matches(name, recipe)) is [_, ..] found
            ? found
            : throw new ContentException(content, $"no recipe is named \"{name}\"")).ToList();
        // AsOrdered keeps the pictures in the order asked for, though they are made in parallel.
        var cells = recipes.AsParallel().AsOrdered().Select(Cell).ToList();
        // Roughly square, but at most five across: 7 cells make 3 columns and 3 rows, 30 make 5
        // and 6.
        var columns = Math.Min(5, (int)Math.Ceiling(Math.Sqrt(cells.Count)));
        var (width, height) = (Width + Gap, cells[0].Height + Gap);
        Preview.Save(picture, columns * width, (cells.Count + columns - 1) / columns * height, canvas =>
        {
            foreach (var (index, cell) in cells.Index())
                canvas.DrawImage(cell, index % columns * width, index / columns * height, SKSamplingOptions.Default);
        });
    }

    static bool Matches(string name, Recipe recipe) =>
        FileSystemName.MatchesSimpleExpression(name, recipe.Name) || name == Path.GetFileName(recipe.Heading.File);

    static SKImage Cell(Recipe recipe)
    {
        var samples = recipe.Render();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Caption + WaveHeight + Bands));
        using var font = new SKFont(Raster.Typeface, 13);
        using var ink = new SKPaint { Color = SKColors.White };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x33, 0x30, 0x4a));
        var loudness = 20 * Math.Log10(Mastering.Loudness(samples));
        canvas.DrawText($"{recipe.Name}  {(double)samples.Length / Signal.Rate:0.00} s  {loudness:0} dB{(recipe.Loops ? "  loop" : "")}", 4, 16, SKTextAlign.Left, font, ink);
        for (var x = 0; x < Width; x++)
        {
            var peak = Mastering.Peak(samples[(x * samples.Length / Width)..((x + 1) * samples.Length / Width)]) * WaveHeight;
            canvas.DrawRect(x, Caption + (WaveHeight - peak) / 2, 1, Math.Max(1, peak), ink);
        }

        for (var band = 0; band < Bands; band++)
        {
            // The bands are evenly spaced in octaves: band 0 is 60 Hz and band 64, halfway, about
            // 980 Hz.
            foreach (var (x, strength) in Strengths(samples, Lowest * Math.Pow(Highest / Lowest, (double)band / Bands)).Index())
            {
                // Silence is black; full strength is a pale yellow, as the hue goes from 260
                // through red to 420, which is 60.
                ink.Color = SKColor.FromHsv((260 + 160 * strength) % 360, 100 - 60 * strength * strength, 100 * strength);
                canvas.DrawRect(x, Caption + WaveHeight + Bands - 1 - band, 1, 1, ink);
            }
        }

        ink.Color = SKColors.White.WithAlpha(70);
        // Guide lines on the same scale: 1000 Hz falls 63 rows below the top of the spectrum,
        // which is band 64.
        foreach (var frequency in new[] { 250, 1000, 4000 })
            canvas.DrawRect(0, Caption + WaveHeight + (int)(Bands * Math.Log(Highest / frequency, Highest / Lowest)), Width, 1, ink);
        return surface.Snapshot();
    }

    /// <summary>For each column, how strong one narrow band is, from 0 to 1.</summary>
    static float[] Strengths(float[] samples, double frequency)
    {
        // Two filters in a row cut off more steeply than one. They carry state, so each band needs
        // a fresh pair and the samples in order.
        Filter first = new(), second = new();
        var peaks = new double[Width];
        for (var i = 0; i < samples.Length; i++)
        {
            var x = (int)((long)i * Width / samples.Length);
            peaks[x] = Math.Max(peaks[x], Math.Abs(second.Band(first.Band(samples[i], frequency, 10), frequency, 10)));
        }

        // A peak of -14 dB or more gives 1 and -74 dB or less gives 0; 0.01, at -40 dB, gives
        // 0.57. A peak of zero has a logarithm of minus infinity, which the clamp turns into 0.
        return [.. peaks.Select(peak => (float)Math.Clamp(1 + (20 * Math.Log10(peak) + 14) / RangeDecibels, 0, 1))];
    }
}
