/*
 * Reads a zip archive whose sheet.json describes markers and sprites. The constructor parses that
 * manifest and builds the sprites with their world bounds and markers, while PNG and coverage
 * bytes are fetched later through Read. No archive is held open between reads, so the file has to
 * stay at its path as long as the sheet is used.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Spruce.Engine;

/// <summary>The sprites baked from one drawing. Their pixels stay on disk until a renderer asks.</summary>
public sealed class Sheet
{
    readonly string path;
    readonly OrderedDictionary<string, Sprite> sprites = [];

    internal Sheet(string name, string path)
    {
        (Name, this.path) = (name, path);
        using var manifest = JsonDocument.Parse(Read("sheet.json"));
        Markers = new Markers(name, manifest.RootElement.GetProperty("markers"));
        foreach (var entry in manifest.RootElement.GetProperty("sprites").EnumerateArray())
        {
            var id = entry.GetProperty("name").GetString()!;
            var (place, cell) = (entry.GetProperty("place"), entry.GetProperty("coverageCell").GetInt32());
            var (width, height) = (place[2].GetSingle(), place[3].GetSingle());
            var markers = new Markers($"{name}/{id}", entry.GetProperty("markers"));
            // Sprite wraps this callback in a Lazy, so it runs on first use, after the manifest is
            // gone; it captures plain numbers, not JSON. A cell of 0 means no coverage. Rounding
            // up keeps a partial last cell: width 100 with cell 8 gives 13 columns.
            sprites[id] = new Sprite(this, id, Markers.ToWorld(place), entry.GetProperty("border").GetSingle(), markers, () =>
                cell == 0 ? null : new Coverage((int)MathF.Ceiling(width / cell), (int)MathF.Ceiling(height / cell), Read(id + ".coverage")));
        }
    }

    public string Name { get; }
    public Markers Markers { get; }

    /// <summary>In the order of the drawing.</summary>
    public IReadOnlyList<Sprite> Sprites => sprites.Values;

    public Sprite this[string name] => sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The sheet {Name} has no sprite \"{name}\".");

    /// <summary>The sprites named "stem-0", "stem-1" and so on: at least one.</summary>
    public Sprite[] Series(string stem) =>
        [this[stem + "-0"], .. Enumerable.Range(1, sprites.Count).Select(i => $"{stem}-{i}").TakeWhile(sprites.ContainsKey).Select(name => sprites[name])];

    /// <summary>Any thread may call this.</summary>
    public byte[] ReadPng(Sprite sprite) => Read(sprite.Name + ".png");

    byte[] Read(string entryName)
    {
        // Opened anew for each call, so concurrent callers share no stream position.
        using var archive = ZipFile.OpenRead(path);
        var entry = archive.GetEntry(entryName) ?? throw new InvalidDataException($"{path} lacks {entryName}.");
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        // A plain Read may return fewer bytes than asked for; this fills the array or throws.
        stream.ReadExactly(bytes);
        return bytes;
    }
}
