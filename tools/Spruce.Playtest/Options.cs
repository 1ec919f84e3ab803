/*
 * Parses a verb's command-line words into a dictionary and hands the values out, typed or as text.
 * Bad input ends in a UsageException, either while parsing or when Get or KnownScene checks a
 * value.
 */
namespace Spruce.Playtest;

public sealed class UsageException(string message) : Exception(message);

/// <summary>The "--name value" pairs after a verb. "--window" alone takes no value.</summary>
sealed class Options
{
    readonly Dictionary<string, string> values = [];

    public Options(string[] words, params string[] allowed)
    {
        for (var i = 0; i < words.Length; i++)
        {
            var name = allowed.Contains(words[i]) ? words[i] : throw new UsageException($"Unknown option {words[i]}.");
            // The next word is taken whatever it looks like: "--seed --window" stores "--window"
            // as the seed. A repeated option keeps its last value.
            values[name] = name == "--window" ? "" : ++i < words.Length ? words[i] : throw new UsageException($"{name} needs a value.");
        }
    }

    public string? this[string name] => values.GetValueOrDefault(name);

    public static string KnownScene(string name) => SpruceGame.Scenes.Any(scene => scene.Name == name)
        ? name
        : throw new UsageException($"There is no scene \"{name}\". There are: {string.Join(", ", SpruceGame.Scenes.Select(scene => scene.Name))}.");

    /// <summary>
    /// A missing option gives the fallback, but one that does not parse throws. The null provider
    /// means the current culture's number format.
    /// </summary>
    public T Get<T>(string name, T otherwise) where T : IParsable<T> =>
        this[name] is not { } text ? otherwise : T.TryParse(text, null, out var value) ? value : throw new UsageException($"{name} cannot be \"{text}\".");
}
