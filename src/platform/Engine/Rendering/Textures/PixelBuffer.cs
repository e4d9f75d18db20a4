using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>
/// Pixels on their way to the graphics device, outside the managed heap: they are freed the moment they are uploaded,
/// and the collector never has to move them. One that is dropped before upload, as a vector texture rasterised for a
/// scene that closes, is freed when it is collected.
/// </summary>
public sealed unsafe class PixelBuffer : IDisposable
{
    private readonly int length;
    private void* start;

    public PixelBuffer(int length)
    {
        this.length = length;
        start = NativeMemory.Alloc((nuint)length, (nuint)sizeof(Color32));
        GC.AddMemoryPressure(Bytes);
    }

    ~PixelBuffer() => Free();

    public Span<Color32> Pixels => start is null ? throw new ObjectDisposedException(nameof(PixelBuffer)) : new(start, length);

    /// <summary>Where the pixels start, for a rasteriser that draws into them.</summary>
    public nint Address => (nint)start;

    private long Bytes => (long)length * sizeof(Color32);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (start is null) return;
        NativeMemory.Free(start);
        start = null;
        GC.RemoveMemoryPressure(Bytes);
    }
}
