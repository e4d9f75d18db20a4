namespace SketchQuest.Engines;

/// <summary>A PNG file of the child's work in the data folder. A failing disk or a damaged file is logged, never thrown.</summary>
public sealed class ArtworkFile(string folderName, string fileName)
{
    public string Path { get; } = System.IO.Path.Combine(Host.Current.DataFolder, folderName, $"{fileName}.png");

    /// <summary>The stored picture; null when it is missing or damaged. Any thread may ask.</summary>
    public PixelTexture? Read(bool mipmaps = false)
    {
        if (SafeFile.TryRead(Path) is not { } bytes) return null;
        var picture = Png.Decode(bytes, mipmaps);
        if (picture is null) AppLog.Error($"{Path} is damaged and was ignored.");
        return picture;
    }

    public void Write(Texture picture) => SafeFile.TryWrite(Path, Png.Encode(picture));

    /// <summary>Takes the picture as it is now, and encodes and writes it on a worker thread: the task ends once it is stored.</summary>
    public Task WriteLater(Texture picture)
    {
        var (pixels, width, height) = (picture.GetPixels(), picture.Width, picture.Height);
        return Jobs.Run(() => SafeFile.TryWrite(Path, Png.Encode(pixels, width, height)));
    }

    public void Delete() => SafeFile.TryDelete(Path);
}
