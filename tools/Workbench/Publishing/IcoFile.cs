namespace SketchQuest.Workbench.Publishing;

/// <summary>Packs square PNG pictures into one Windows icon file.</summary>
internal static class IcoFile
{
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;
    private const short IconType = 1;
    private const short BitsPerPixel = 32;

    /// <summary>The icon file holding each picture. A side of 256 is written as 0, as the format has it.</summary>
    public static byte[] Pack(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write(IconType);
        writer.Write((short)pictures.Count);

        var offset = HeaderBytes + EntryBytes * pictures.Count;
        foreach (var (size, png) in pictures)
        {
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((short)1);
            writer.Write(BitsPerPixel);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures) writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }
}
