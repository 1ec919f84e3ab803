/*
 * Turns label text into glyph blobs that the painter can draw at the node's origin. Get compares a
 * label's present settings with those its blob was made from and calls LayOut if they differ.
 * LayOut wraps each paragraph and places the lines in the label's rectangle, with y down. The
 * cache owns the blobs and frees them on a change, once a label stops, or at the end.
 */
namespace Spruce.Rendering;

/// <summary>Each label's wrapped lines, laid out again only when the label changes.</summary>
sealed class TextLayouts : IDisposable
{
    readonly Dictionary<Label, (Settings Settings, SKTextBlob? Blob)> layouts = [];

    public SKTextBlob? Get(Label label)
    {
        var settings = new Settings(label.Text, label.FontSize, label.Bold, label.Align, label.FromTop, label.LineSpacing, label.Rect);
        if (!layouts.TryGetValue(label, out var layout) || layout.Settings != settings)
        {
            // For a label not seen before, the layout is the default and its blob null.
            layout.Blob?.Dispose();
            layouts[label] = layout = (settings, LayOut(settings));
        }

        // Null when no line has any text, which DrawLabel takes as nothing to draw.
        return layout.Blob;
    }

    public void DropUnused()
    {
        foreach (var (label, layout) in layouts)
        {
            if (!label.IsRunning && layouts.Remove(label))
                layout.Blob?.Dispose();
        }
    }

    public void Dispose() => layouts.Values.ForEach(layout => layout.Blob?.Dispose());

    static SKTextBlob? LayOut(Settings label)
    {
        using var font = new SKFont(label.Bold ? Typefaces.Bold : Typefaces.Plain, label.FontSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        var box = label.Rect;
        var lines = label.Text.Split('\n').SelectMany(paragraph => Wrap(paragraph, font, box.Size.X)).ToList();
        var pitch = label.FontSize * label.LineSpacing;
        // Centred text starts half its height above the middle: three lines at a pitch of 10 begin
        // 15 higher.
        var top = label.FromTop ? -box.Max.Y : -box.Centre.Y - pitch * lines.Count / 2;
        // The share of the spare width put to the left of a line: a value of 1 gives 0.5 and so
        // centres it.
        var alignment = (int)label.Align / 2f;

        using var builder = new SKTextBlobBuilder();
        // Rows are numbered before the empty lines are dropped, so a blank line still takes up its
        // height.
        foreach (var (row, line) in lines.Index().Where(line => line.Item.Length > 0))
        {
            var x = box.Min.X + (box.Size.X - font.MeasureText(line)) * alignment;
            // The point is the baseline. Half a capital's height below the row's middle, it
            // centres the capitals in the row.
            builder.AddRun(font.GetGlyphs(line), font, new SKPoint(x, top + pitch * (row + 0.5f) + font.Metrics.CapHeight / 2));
        }

        return builder.Build();
    }

    static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line == null ? word : $"{line} {word}";
            // A word is never split: one wider than the box gets a line to itself and sticks out.
            // A width of zero or less turns wrapping off.
            if (line != null && width > 0 && font.MeasureText(longer) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line ?? "";
    }

    /// <summary>
    /// Compared by value, so anything new that affects the layout must be added here, or labels
    /// will keep a stale blob.
    /// </summary>
    readonly record struct Settings(string Text, float FontSize, bool Bold, TextAlign Align, bool FromTop, float LineSpacing, Rect Rect);
}
