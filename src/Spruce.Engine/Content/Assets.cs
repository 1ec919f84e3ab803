using System.Collections.Concurrent;

namespace Spruce.Engine;

/// <summary>The baked content, by name. A wrong name throws.</summary>
public static class Assets
{
    public static string Folder => World.Current.Setup.Content.Folder;

    /// <summary>A sheet for the present scene: its pictures are freed when the scene ends.</summary>
    public static Sheet Sheet(string name) => World.Current.Sheets.Use(World.Current.Setup.Content.Sheet(name), keep: false);

    /// <summary>A sheet whose pictures stay loaded for the rest of the game.</summary>
    public static Sheet KeptSheet(string name) => World.Current.Sheets.Use(World.Current.Setup.Content.Sheet(name), keep: true);

    public static AudioClip Sound(string name) => World.Current.Setup.Content.Sound(name);
}

/// <summary>A folder of baked content. What it holds never changes, so games may share it.</summary>
public sealed class ContentStore(string folder)
{
    readonly Dictionary<string, Sheet> sheets = [];
    readonly ConcurrentDictionary<string, AudioClip> sounds = [];

    public static ContentStore Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Folder => folder;

    public Sheet Sheet(string name) => sheets.GetValueOrDefault(name) ?? (sheets[name] = new Sheet(name, Find("sprites", name + ".zip")));

    public AudioClip Sound(string name) => sounds.GetOrAdd(name, static (clip, store) => AudioClip.FromWave(clip, store.Find("sounds", clip + ".wav")), this);

    /// <summary>Reads every sound on another thread, so that no step waits for the disk when one is first played.</summary>
    public void ReadSoundsAhead() => Task.Run(() =>
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(folder, "sounds"), "*.wav"))
            _ = Sound(Path.GetFileNameWithoutExtension(file)).Samples;
    });

    string Find(string kind, string file) =>
        Path.Combine(folder, kind, file) is var path && File.Exists(path) ? path : throw new FileNotFoundException($"The baked {kind} have no {file}.");
}

/// <summary>Which sheets the game needs now, so that a renderer can decode them ahead and free the rest.</summary>
public sealed class SheetUse
{
    readonly HashSet<Sheet> kept = [], inUse = [];

    public IReadOnlySet<Sheet> InUse => inUse;

    /// <summary>Changes whenever <see cref="InUse"/> does.</summary>
    public int Version { get; private set; }

    internal Sheet Use(Sheet sheet, bool keep)
    {
        if (keep)
            kept.Add(sheet);
        if (inUse.Add(sheet))
            Version++;
        return sheet;
    }

    internal void LeaveScene()
    {
        inUse.IntersectWith(kept);
        Version++;
    }
}
