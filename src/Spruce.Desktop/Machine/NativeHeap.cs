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
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, 512 << 10);
        setOption(TrimThreshold, 2 << 20);
        setOption(MostArenas, 2);
    }
}
