using System.Collections.Concurrent;

namespace Spruce.Engine;

public sealed class DirectoryInUseException(string path) : Exception($"Another copy of the game is already using {path}.");

/// <summary>
/// The folder of the save and the logs. Writing happens in order on a thread of its own, so it never stalls a step.
/// The first failure is logged as an error and the game plays on. A file that could not be replaced is tried once more on the way out.
/// </summary>
public sealed class DataDirectory : IDisposable
{
    /// <summary>A file of lines that has grown past this starts again, and its older half is kept as ".1".</summary>
    const long MostBytesOfLines = 512 * 1024;

    readonly BlockingCollection<Action> writes = [];

    /// <summary>The latest replacement of each file, until it has succeeded. Only the writing thread touches this.</summary>
    readonly Dictionary<string, Action> owed = [];

    readonly Thread? writer;
    readonly FileStream? lockFile;
    World? world;
    Exception? firstFailure;

    DataDirectory(string? path)
    {
        Path = path;
        if (path == null)
            return;
        Attempt(() => Directory.CreateDirectory(path));
        lockFile = Lock(path);
        writer = new Thread(WriteUntilDisposed) { IsBackground = true, Name = "Disk" };
    }

    /// <summary>Null when nothing is stored.</summary>
    public string? Path { get; }

    /// <summary>Sees every line that is appended, with its file's name, also when nothing is stored.</summary>
    public event Action<string, string>? LineAppended;

    /// <exception cref="DirectoryInUseException">Another game has it open.</exception>
    public static DataDirectory Open(string path) => new(System.IO.Path.GetFullPath(path));

    /// <summary>For a game that leaves no trace.</summary>
    public static DataDirectory None() => new(null);

    public bool Exists(string name) => Path != null && File.Exists(PathOf(name));

    /// <summary>Null for a file that is missing or cannot be read.</summary>
    public byte[]? Read(string name)
    {
        try
        {
            return Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whenever the process dies, the file is left whole: either as it was or as given.</summary>
    public void Replace(string name, byte[] content, string keepOldAs) => Queue(() =>
    {
        owed[name] = () => WriteWhole(name, content, keepOldAs);
        owed[name]();
        owed.Remove(name);
    });

    public void AppendLine(string name, string line)
    {
        LineAppended?.Invoke(name, line);
        Queue(() =>
        {
            var file = new FileInfo(PathOf(name));
            if (file is { Exists: true, Length: > MostBytesOfLines })
                File.Move(file.FullName, file.FullName + ".1", overwrite: true);
            File.AppendAllText(file.FullName, line + "\n");
        });
    }

    /// <summary>Waits until everything has been written.</summary>
    public void Dispose()
    {
        writes.CompleteAdding();
        if (writer is { IsAlive: true })
            writer.Join();
        lockFile?.Dispose();
    }

    internal void Attach(World owner)
    {
        world = owner;
        if (firstFailure != null)
            Report(firstFailure);
        writer?.Start();
    }

    string PathOf(string name) => System.IO.Path.Combine(Path!, name);

    void WriteUntilDisposed()
    {
        writes.GetConsumingEnumerable().ForEach(Attempt);
        owed.Values.ForEach(Attempt);
    }

    void WriteWhole(string name, byte[] content, string keepOldAs)
    {
        var (path, fresh) = (PathOf(name), PathOf(name + ".new"));
        using (var file = File.Create(fresh))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(fresh, path, PathOf(keepOldAs));
        else
            File.Move(fresh, path);
    }

    void Queue(Action write)
    {
        if (Path != null && !writes.IsAddingCompleted)
            writes.Add(write);
    }

    FileStream? Lock(string path)
    {
        // Whoever cannot even make the file is no second copy: that directory is just not writable.
        var file = PathOf("game.lock");
        if (!File.Exists(file))
            Attempt(() => File.WriteAllBytes(file, []));
        try
        {
            return File.Exists(file) ? new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        }
        catch (IOException)
        {
            throw new DirectoryInUseException(path);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (firstFailure == null)
                Report(firstFailure = e);
        }
    }

    void Report(Exception failure) => world?.HandOver(() => Log.Error($"Cannot write to {Path}, so progress is not being saved: {failure.Message}"));
}
