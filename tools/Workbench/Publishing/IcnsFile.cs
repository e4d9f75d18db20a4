using System.Buffers.Binary;
using System.Text;

namespace SketchQuest.Workbench.Publishing;

/// <summary>Packs PNG pictures, each under the four-letter type that names its size, into one macOS icon file.</summary>
internal static class IcnsFile
{
    private const int HeaderBytes = 8;

    /// <summary>The icon file: its own header, then each picture behind a header of type and length, big-endian.</summary>
    public static byte[] Pack(IReadOnlyList<(string Type, byte[] Png)> pictures)
    {
        var file = new byte[HeaderBytes + pictures.Sum(picture => HeaderBytes + picture.Png.Length)];
        WriteHeader(file, 0, "icns", file.Length);
        var offset = HeaderBytes;
        foreach (var (type, png) in pictures)
        {
            WriteHeader(file, offset, type, HeaderBytes + png.Length);
            png.CopyTo(file, offset + HeaderBytes);
            offset += HeaderBytes + png.Length;
        }

        return file;
    }

    private static void WriteHeader(byte[] file, int offset, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, file.AsSpan(offset, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(offset + 4), length);
    }
}
