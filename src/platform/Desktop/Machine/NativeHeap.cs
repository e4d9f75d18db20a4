using System.Runtime.InteropServices;

namespace SketchQuest.Desktop;

/// <summary>
/// Pictures are drawn on many threads into large, short-lived blocks. Left alone, the GNU allocator keeps those in a heap for
/// each thread instead of giving them back.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int MostHeaps = -8;

    public static void KeepLean()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)) return;
        var tune = (delegate* unmanaged<int, int, int>)address;
        tune(MappingThreshold, 128 << 10);
        tune(MostHeaps, 2);
    }
}
