namespace SketchQuest.Engine;

/// <summary>Keeps track of the textures resident on the graphics device and evicts those that are no longer needed.</summary>
public static class Gpu
{
    private const long Budget = 32L << 20;
    private const int FramesBetweenSweeps = 120;

    private static readonly Dictionary<int, (WeakReference<Texture> Owner, long Bytes)> resident = [];
    private static bool sceneChanged;

    /// <summary>The memory that textures take on the device.</summary>
    public static long Bytes { get; private set; }

    internal static IGraphicsDevice Device => Host.Current.Graphics;

    /// <summary>Creates a texture on the device; with mipmaps the pixels hold every level of the <see cref="MipChain"/>.</summary>
    internal static int Create(Texture owner, int width, int height, ReadOnlySpan<Color32> pixels, bool mipmaps) =>
        Track(owner, Device.CreateTexture(width, height, pixels, mipmaps), mipmaps ? MipChain.Length(width, height) : width * height);

    internal static int Track(Texture owner, int handle, int width, int height) => Track(owner, handle, width * height);

    private static int Track(Texture owner, int handle, long pixels)
    {
        resident[handle] = (new WeakReference<Texture>(owner), 4 * pixels);
        Bytes += resident[handle].Bytes;
        return handle;
    }

    internal static void Delete(int handle)
    {
        if (!resident.Remove(handle, out var entry)) return;
        Bytes -= entry.Bytes;
        Device.DeleteTexture(handle);
    }

    /// <summary>Asks for whatever the next frame does not use to be evicted.</summary>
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
