/*
 * Keeps baked bytes in a per-user folder, each file named by the SHA-256 of its source text, and
 * keeps output folders in step with their sources. The first use of the class runs Open, which
 * picks the folder and drops stale entries. GetOrMake then reads an entry or makes and stores it.
 * It and WriteIfChanged both write through Replace.
 */
using System.Security.Cryptography;
using System.Text;

namespace Spruce.Bake;

/// <summary>Baked results by the hash of what they were made from, shared by every checkout of this user.</summary>
public static class BakeCache
{
    /// <summary>
    /// Must stay above Folder: static fields are set in textual order, and Open reads this one.
    /// Below it, it would still be zero and Open would delete every older entry.
    /// </summary>
    static readonly TimeSpan KeepUnused = TimeSpan.FromDays(14);
    static readonly string Folder = Open();

    /// <summary>
    /// The source must spell out everything the result depends on, because nothing else tells a
    /// stale entry from a current one.
    /// </summary>
    public static byte[] GetOrMake(string source, Func<byte[]> make)
    {
        var path = Path.Combine(Folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(source))));
        if (File.Exists(path))
        {
            // Marks the entry as used, since Open judges age by the write time.
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return File.ReadAllBytes(path);
        }

        var made = make();
        Replace(path, made);
        return made;
    }

    /// <summary>Leaves an unchanged file alone, so that the build does not copy it again.</summary>
    public static void WriteIfChanged(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            Replace(path, bytes);
    }

    /// <summary>Removes the outputs whose sources are gone.</summary>
    public static void KeepOnly(string folder, IEnumerable<string> fileNames)
    {
        var wanted = fileNames.ToHashSet();
        foreach (var file in Directory.CreateDirectory(folder).GetFiles().Where(file => !wanted.Contains(file.Name)))
            file.Delete();
    }

    static void Replace(string path, byte[] bytes)
    {
        // The new file lies beside its target, so the move is a rename within one folder and
        // readers do not meet a half-written file. The GUID keeps parallel writers apart.
        var fresh = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(fresh, bytes);
        File.Move(fresh, path, overwrite: true);
    }

    static string Open()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        var folder = Directory.CreateDirectory(Path.Combine(home.Length > 0 ? home : Path.GetTempPath(), "spruce-bake-cache"));
        foreach (var file in folder.GetFiles().Where(file => file.Exists && DateTime.UtcNow - file.LastWriteTimeUtc > KeepUnused))
            file.Delete();
        return folder.FullName;
    }
}
