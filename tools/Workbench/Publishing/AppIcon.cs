using SkiaSharp;

namespace SketchQuest.Workbench.Publishing;

/// <summary>The app's icon, drawn from its SVG at the sizes and in the files that each system looks for.</summary>
internal static class AppIcon
{
    private const string Drawing = "assets/art/icon.svg";
    private const int WindowSize = 256;

    /// <summary>The picture beside the program that its window shows.</summary>
    public const string WindowPngName = "SketchQuest.png";

    private static readonly int[] windowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // Each size the Finder asks for, under the name it asks by; the last ones are the doubled sizes of sharp displays.
    private static readonly (string Type, int Size)[] macEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    /// <summary>Writes a Windows icon with every size from 16 to 256 pixels.</summary>
    public static void WriteIco(string path) => File.WriteAllBytes(path, IcoFile.Pack([.. windowsSizes.Select(Png)]));

    /// <summary>Writes a macOS icon with every size from 16 to 1024 pixels.</summary>
    public static void WriteIcns(string path) =>
        File.WriteAllBytes(path, IcnsFile.Pack([.. macEntries.Select(entry => (entry.Type, Png(entry.Size).Bytes))]));

    /// <summary>Writes the picture that the window shows, and the taskbar with it.</summary>
    public static void WriteWindowPng(string path) => File.WriteAllBytes(path, Png(WindowSize).Bytes);

    private static (int Size, byte[] Bytes) Png(int size)
    {
        var svg = Path.Combine(Repository.Root, Drawing);
        using var picture = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            canvas.Scale((float)size / SvgFile.Load(svg).Width);
            SvgFile.Draw(canvas, svg);
        }

        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return (size, png.ToArray());
    }
}
