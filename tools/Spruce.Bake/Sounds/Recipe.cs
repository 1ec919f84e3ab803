/*
 * Parses recipe text into named sounds and renders each to finished samples. Parse treats an
 * unindented line as a heading that opens a recipe, and an indented one as a layer of the latest
 * recipe. Render mixes the layers, adds the room and hands the mix to Mastering as a loop or a
 * one-shot.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Spruce.Bake.Sounds;

/// <summary>A named sound: its heading, and the indented layers under it.</summary>
public sealed partial class Recipe
{
    /// <summary>
    /// Silence added after the longest layer, for the room's echoes to die away in.
    /// </summary>
    const double TailSeconds = 1.5;

    readonly List<Layer> layers = [];
    readonly double? loop;
    readonly double level;
    readonly double room;

    Recipe(RecipeLine heading)
    {
        if (!KebabCase().IsMatch(heading.Word))
            throw heading.Mistake($"\"{heading.Word}\" is not a name of lower-case words joined by hyphens");
        Heading = heading;
        loop = heading.Value("loop", 0.2, 30);
        level = heading.Value("level", -24, 6) ?? 0;
        room = heading.Value("room", 0, 1) ?? 0.08;
        heading.RejectUnread();
    }

    public RecipeLine Heading { get; }
    public string Name => Heading.Word;
    public bool Loops => loop != null;

    /// <summary>Everything that the sound depends on, without comments and spacing.</summary>
    public string Text => string.Join('\n', layers.Select(layer => layer.Line.Text).Prepend(Heading.Text));

    public static List<Recipe> Parse(string file, string text)
    {
        var recipes = new List<Recipe>();
        foreach (var (index, written) in text.Split('\n').Index())
        {
            // Trimming the end also removes the carriage return of Windows line endings. The
            // indentation must survive, as it tells layers from headings.
            var bare = Comment().Replace(written, "").TrimEnd();
            if (bare.Length == 0)
                continue;
            var line = new RecipeLine(file, index + 1, bare);
            if (!char.IsWhiteSpace(bare[0]))
                recipes.Add(new Recipe(line));
            else if (recipes is [.., var recipe])
                recipe.layers.Add(new Layer(line, recipe.loop));
            else
                throw line.Mistake("a layer needs a sound's name above it");
        }

        // Checked only after the last line, when no further layer can follow. Render could not
        // take the longest of no parts.
        if (recipes.Find(recipe => recipe.layers.Count == 0) is { } empty)
            throw empty.Heading.Mistake($"\"{empty.Name}\" has no layers: indent them under its name");
        return recipes;
    }

    /// <summary>
    /// Everything is rendered once, in a straight line, until it has rung out.
    /// A loop then has its overhang folded onto its start, which is why it has no seam.
    /// </summary>
    public float[] Render()
    {
        // Each layer gets its own generator, so changing the settings of one does not shift the
        // random draws of the others.
        var parts = layers.Select((layer, index) => layer.Render(new Random(Seed(index)))).ToList();
        var mix = new float[parts.Max(part => part.Length) + Signal.Samples(TailSeconds)];
        parts.ForEach(part => Signal.Add(mix, part, 0, 1));
        // The room comes before the fold in Mastering.Loop, so its echoes also wrap onto the
        // loop's start.
        Room.AddTo(mix, room);
        return loop is { } seconds ? Mastering.Loop(mix, Signal.Samples(seconds), level) : Mastering.OneShot(mix, level);
    }

    /// <summary>
    /// A hash that is the same in every run, unlike string.GetHashCode, so a recipe repeats its
    /// random choices. Renaming the sound or reordering its layers changes them.
    /// </summary>
    int Seed(int layer) => BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes($"{Name} {layer}")));

    /// <summary>
    /// The # must start the line or follow a space, so the sharp in pitch=C#4 is not taken for a
    /// comment.
    /// </summary>
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();

    [GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+)*$")]
    private static partial Regex KebabCase();
}
