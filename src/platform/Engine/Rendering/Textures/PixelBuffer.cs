using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>
/// Pixels on their way to the graphics device, outside the managed heap: they are freed the moment they have been sent,
/// and a collector never has to move or keep them.
/// </summary>
public sealed unsafe class PixelBuffer(int length) : IDisposable
{
    private void* start = NativeMemory.Alloc((nuint)length, (nuint)sizeof(Color32));

    public Span<Color32> Pixels => start is null ? throw new ObjectDisposedException(nameof(PixelBuffer)) : new(start, length);

    /// <summary>Where the pixels start, for a library that draws into them.</summary>
    public nint Address => (nint)start;

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
