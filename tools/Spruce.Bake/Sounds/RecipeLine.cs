/*
 * Splits a recipe line into its first word and its settings, and hands these out as checked
 * numbers, lists, curves or wobbles. Each reader removes the setting it is asked for, and
 * RejectUnread complains about whatever remains. Every error goes through Mistake, which adds file
 * and line number.
 */
using System.Text.RegularExpressions;

namespace Spruce.Bake.Sounds;

/// <summary>One line of a recipe: a word, then "name=value" settings. A mistake is reported with the line's number.</summary>
public sealed partial class RecipeLine
{
    /// <summary>
    /// Settings not asked for yet. Reading removes them, so a second read of the same name finds
    /// nothing.
    /// </summary>
    readonly Dictionary<string, string> unread = [];

    /// <summary>
    /// The text must hold at least one word, as the first is taken without a check.
    /// </summary>
    public RecipeLine(string file, int number, string text)
    {
        (File, Place) = (file, $"{file}({number})");
        // Joining the words again with single spaces makes Text independent of the spacing.
        var words = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        (Word, Text) = (words[0], string.Join(' ', words));
        foreach (var word in words.Skip(1))
        {
            // A second equals sign is refused as well. An empty value passes here and fails when
            // it is parsed.
            if (word.Split('=') is not [var name, var value])
                throw Mistake($"\"{word}\" is not of the form name=value");
            if (!unread.TryAdd(name, value))
                throw Mistake($"\"{name}\" is set twice");
        }
    }

    public string File { get; }
    public string Place { get; }
    public string Word { get; }
    public string Text { get; }

    public ContentException Mistake(string message) => new(Place, message);

    /// <summary>
    /// Null means that the setting is absent, which leaves the default to the caller; a bad value
    /// throws.
    /// </summary>
    public double? Value(string name, double min, double max) => unread.Remove(name, out var text) ? Parse(name, text, min, max) : null;

    public double[]? List(string name, double min, double max) =>
        unread.Remove(name, out var text) ? [.. text.Split(',').Select(item => Parse(name, item, min, max))] : null;

    public Curve? Curve(string name, double min, double max) => unread.Remove(name, out var text) ? ParseCurve(name, text, min, max) : null;

    public Curve[]? Curves(string name, double min, double max) =>
        unread.Remove(name, out var text) ? [.. text.Split(',').Select(item => ParseCurve(name, item, min, max))] : null;

    public Wobble Wobble(string name) => List(name, 0, 1000) switch
    {
        null => default,
        [> 0 and var rate, <= 1 and var depth] => new Wobble(rate, depth),
        _ => throw Mistake($"\"{name}\" takes a rate and a depth of at most 1, such as {name}=6,0.5"),
    };

    /// <summary>Call after reading every setting, so that a misspelt one does not pass in silence.</summary>
    public void RejectUnread()
    {
        if (unread.Count > 0)
            throw Mistake($"\"{Word}\" has no setting \"{unread.Keys.First()}\"");
    }

    Curve ParseCurve(string name, string text, double min, double max) => new([.. text.Split('>').Select(stop => Parse(name, stop, min, max))]);

    double Parse(string name, string text, double min, double max)
    {
        // A note name becomes its frequency first, so it meets the same range check as a plain
        // number.
        if (Note().Match(text) is { Success: true, Groups: var parts })
        {
            var sign = parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
            // The letter's position in the string is its semitone above C. A4 gives 48 + 9 = 57,
            // hence 440 Hz; Bb3 gives 36 + 11 - 1 = 46, about 233 Hz.
            var key = 12 * int.Parse(parts[3].Value) + "C.D.EF.G.A.B".IndexOf(text[0]) + sign;
            text = $"{440 * Math.Pow(2, (key - 57) / 12.0)}";
        }

        // NaN fails both comparisons, so it is refused like text that is no number.
        return double.TryParse(text, out var value) && value >= min && value <= max
            ? value
            : throw Mistake($"\"{name}\" must be from {min} to {max}, not \"{text}\"");
    }

    [GeneratedRegex(@"^([A-G])([#b]?)([0-8])$")]
    private static partial Regex Note();
}
