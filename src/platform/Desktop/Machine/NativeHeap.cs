using System.Runtime.InteropServices;

namespace SketchQuest.Desktop;

/// <summary>
/// Pictures are drawn on many threads into large, short-lived blocks. Left alone, the GNU allocator keeps those in a heap for
/// each thread instead of giving them back, and keeps the free end of its main heap.
/// </summary>
/// <remarks>
/// The allocator fixes how many heaps it may make once the process has more than a few threads, and the driver starts one for
/// each core as the window opens: the program tunes it first thing, before any thread of its own.
/// </remarks>
public static unsafe class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int MostHeaps = -8;

    private static readonly nint libc = NativeLibrary.TryLoad("libc.so.6", out var loaded) ? loaded : 0;

    public static void KeepLean()
    {
        if (Export("mallopt") is not { } address) return;
        var tune = (delegate* unmanaged<int, int, int>)address;
        tune(MappingThreshold, 128 << 10);
        tune(MostHeaps, 2);
    }

    /// <summary>Returns to the system the free pages of every heap, which the allocator would otherwise keep for later.</summary>
    public static void GiveBack()
    {
        if (Export("malloc_trim") is not { } address) return;
        ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Export(string name) => libc != 0 && NativeLibrary.TryGetExport(libc, name, out var address) ? address : null;
}
