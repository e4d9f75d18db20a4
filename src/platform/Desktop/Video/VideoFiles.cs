namespace SketchQuest.Desktop;

/// <summary>Chooses the decoder for a video file by its content.</summary>
public static class VideoFiles
{
    /// <summary>The longest side of a video that is played. It keeps a forged header from eating the memory.</summary>
    internal const int LongestSide = 4096;

    /// <summary>Opens a video, or throws if it cannot be played.</summary>
    public static IVideoStream Open(string path) => IsWebp(path) ? new WebpStream(path) : new FfmpegStream(path);

    internal static Color32[] NewFrame(int width, int height) =>
        Math.Min(width, height) > 0 && Math.Max(width, height) <= LongestSide
            ? new Color32[width * height]
            : throw new InvalidDataException($"A video of {width} by {height} pixels cannot be played.");

    private static bool IsWebp(string path)
    {
        Span<byte> header = stackalloc byte[12];
        using var file = File.OpenRead(path);
        file.ReadExactly(header);
        return header.StartsWith("RIFF"u8) && header.EndsWith("WEBP"u8);
    }
}
