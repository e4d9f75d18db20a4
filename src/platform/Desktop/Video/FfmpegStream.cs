using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace SketchQuest.Desktop;

/// <summary>
/// The pictures of any video that the system's <c>ffmpeg</c> can read. They arrive through a pipe, as PAM images.
/// </summary>
internal sealed class FfmpegStream : IVideoStream
{
    private const int FramesPerSecond = 30;

    private readonly Process process;
    private readonly Stream output;
    private Color32[] pixels = [];

    public FfmpegStream(string path)
    {
        // The file may be a download, and a playlist in disguise must not reach the network.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", "file", "-i", $"file:{Path.GetFullPath(path)}",
            "-vf", $"fps={FramesPerSecond},format=rgb24", "-pix_fmt", "rgba", "-codec:v", "pam", "-f", "image2pipe", "pipe:1",
        ];
        var start = new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        process = Process.Start(start)!;
        output = process.StandardOutput.BaseStream;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public ReadOnlySpan<Color32> Pixels => pixels;

    public float? ReadFrame()
    {
        if (!ReadHeader())
        {
            process.WaitForExit();
            return process.ExitCode == 0 ? null : throw new InvalidDataException("ffmpeg cannot read the file.");
        }

        if (pixels.Length != Width * Height) pixels = VideoFiles.NewFrame(Width, Height);
        output.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return 1f / FramesPerSecond;
    }

    public void Dispose()
    {
        process.Kill();
        output.Dispose();
        process.Dispose();
    }

    private bool ReadHeader()
    {
        while (ReadLine()?.Split(' ') is { } words)
        {
            if (words is ["ENDHDR"]) return true;
            if (words is ["WIDTH", var width]) Width = int.Parse(width, CultureInfo.InvariantCulture);
            if (words is ["HEIGHT", var height]) Height = int.Parse(height, CultureInfo.InvariantCulture);
        }

        return false;
    }

    // A byte at a time, since a text reader would read on into the pixels.
    private string? ReadLine()
    {
        var line = new StringBuilder();
        for (var next = output.ReadByte(); next >= 0; next = output.ReadByte())
        {
            if (next == '\n') return line.ToString();
            line.Append((char)next);
        }

        return null;
    }
}
