using System.Runtime.InteropServices;

namespace Spruce.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Left to itself, glibc keeps the memory of every picture that was decoded, on every thread that decoded one:
    /// nearly a hundred megabytes after a few scenes.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption == null)
            return;
        setOption(MapThreshold, 128 << 10);
        setOption(TrimThreshold, 2 << 20);
        setOption(MostArenas, 2);
    }

    /// <summary>Also gives back the gaps that a scene's small pictures have left.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim != null)
            trim(0);
    }

    static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
