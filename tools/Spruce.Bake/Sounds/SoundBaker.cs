/*
 * Bakes all the sounds. BakeAll gathers recordings under "audio" and recipes under "sounds" as
 * Sources, each with a name, a cache key and a function that makes its bytes. It checks the names
 * first, then bakes in parallel, handing the cache the function rather than finished bytes.
 * Recipes is also where Spectrogram gets what it draws.
 */
using System.Security.Cryptography;

namespace Spruce.Bake.Sounds;

/// <summary>Turns every recipe and every recording into a wave file of the same name.</summary>
public static class SoundBaker
{
    /// <summary>Changes with this tool, so that a mended material is heard in every sound.</summary>
    static readonly Guid Build = typeof(SoundBaker).Module.ModuleVersionId;

    public static void BakeAll(string content, string output)
    {
        // Only the bare file name counts, so audio/a/rain.ogg and audio/b/rain.ogg collide.
        var recordings = Files(content, "audio", "*.ogg").Select(path => new Source(
            Path.GetFileNameWithoutExtension(path), path, $"recording {Build} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}", () => Wave.FromOgg(path)));
        var recipes = Recipes(content).Select(recipe => new Source(
            recipe.Name, recipe.Heading.Place, $"recipe {Build} {recipe.Text}", () => Wave.Encode(recipe.Render(), 1)));

        var sources = new Dictionary<string, Source>();
        foreach (var source in recordings.Concat(recipes))
        {
            if (!sources.TryAdd(source.Name, source))
                throw new ContentException(source.Place, $"there is already a sound named \"{source.Name}\", at {sources[source.Name].Place}");
        }

        // The names are distinct by now, so no two tasks share an output path.
        Parallel.ForEach(sources.Values, source =>
            BakeCache.WriteIfChanged(Path.Combine(output, source.Name + ".wav"), BakeCache.GetOrMake(source.Key, source.Make)));
        BakeCache.KeepOnly(output, sources.Keys.Select(name => name + ".wav"));
    }

    public static IEnumerable<Recipe> Recipes(string content) =>
        Files(content, "sounds", "*.sounds").SelectMany(path => Recipe.Parse(path, File.ReadAllText(path)));

    /// <summary>
    /// A missing folder counts as an empty one. Sorting makes which of two duplicates gets reported
    /// independent of the file system's order.
    /// </summary>
    static IEnumerable<string> Files(string content, string folder, string pattern) =>
        Directory.Exists(Path.Combine(content, folder)) ? Directory.GetFiles(Path.Combine(content, folder), pattern, SearchOption.AllDirectories).Order() : [];

    sealed record Source(string Name, string Place, string Key, Func<byte[]> Make);
}
