namespace SketchQuest.Engine;

/// <summary>Keeps track of the textures on the graphics device and frees those that are no longer needed.</summary>
public static class Gpu
{
    private const long Budget = 32L << 20;
    private const int FramesBetweenSweeps = 120;

    private static readonly Dictionary<int, (WeakReference<Texture> Owner, long Bytes)> resident = [];
    private static bool sceneChanged;

    /// <summary>The memory that textures take on the device.</summary>
    public static long Bytes { get; private set; }

    internal static IGraphicsDevice Device => Host.Current.Graphics;

    internal static int Create(Texture owner, int width, int height, ReadOnlySpan<Color32> pixels, bool mipmaps) =>
        Track(owner, Device.CreateTexture(width, height, pixels, mipmaps), width, height);

    internal static int Create(
        Texture owner, int width, int height, ReadOnlySpan<Color32> pixels, ReadOnlySpan<Color32> smallerCopies) =>
        Track(owner, Device.CreateTexture(width, height, pixels, smallerCopies), width, height);

    internal static int Track(Texture owner, int handle, int width, int height)
    {
        resident[handle] = (new WeakReference<Texture>(owner), 4L * width * height);
        Bytes += resident[handle].Bytes;
        return handle;
    }

    internal static void Delete(int handle)
    {
        if (!resident.Remove(handle, out var entry)) return;
        Bytes -= entry.Bytes;
        Device.DeleteTexture(handle);
    }

    /// <summary>Asks for whatever the next frame does not show to be freed.</summary>
    internal static void ForgetUnused() => sceneChanged = true;

    internal static void Tidy()
    {
        if (!sceneChanged && Time.Frame % FramesBetweenSweeps != 0) return;
        var evictIdle = sceneChanged || Bytes > Budget;
        GpuMeshes.FreeUnusedSince(sceneChanged ? Time.Frame : Time.Frame - FramesBetweenSweeps);
        sceneChanged = false;
        foreach (var (handle, entry) in resident)
        {
            if (!entry.Owner.TryGetTarget(out var texture)) Delete(handle);
            else if (evictIdle && texture.CanBeRemade && texture.LastUsedFrame < Time.Frame) texture.Evict();
        }
    }

    internal static void ReleaseAll()
    {
        GpuMeshes.FreeUnusedSince(int.MaxValue);
        foreach (var (handle, entry) in resident)
        {
            if (entry.Owner.TryGetTarget(out var texture)) texture.Evict();
            else Delete(handle);
        }
    }
}
