using Library.Extensions;

namespace SketchQuest.Engines.RegionColoring;

public sealed partial class ColoringMultipleSprites
{
    private const byte FaintestSavedLine = 200;

    private PixelTexture? _loadedTexture;

    private ArtworkFile SaveFile => new(Path.Combine("SaveFiles", _sprite.Name), UniqueId);

    private ReadOnlySpan<Color32> LoadedPixels => _loadedTexture is null ? [] : _loadedTexture.Pixels;

    public void SaveTexture() => StartRoutine(SaveTextureToFile());

    /// <summary>
    /// Reads the paint off the parts, one a frame; then puts them together, lays the lines over them and writes the file.
    /// </summary>
    public IEnumerator SaveTextureToFile()
    {
        if (UniqueId.Length == 0)
        {
            this.LogInEditor("Unique id cannot be null", LogLevel.Error);
            yield break;
        }

        // Only the reading needs the device. A mask is not changed once its part is built, so a worker may read it.
        List<PaintedPart> painted = [];
        for (var i = 0; i < Parts.Count; i++)
        {
            painted.Add(new PaintedPart(Parts[i].Result.GetPixels(), _maskTextureReferences[i], _paddings[i]));
            yield return null;
        }

        // The rest needs nothing of the frame's and takes long, more so when a turned page saves all its parts at once.
        var (path, border, width, height) = (SaveFile.Path, BorderTexture, _sprite.Texture.Width, _sprite.Texture.Height);
        var saving = Jobs.Run(() =>
        {
            var image = new PixelTexture(width, height);
            foreach (var part in painted) AddPaint(image, part);
            AddLines(image.Edit(), border?.GetPixels() ?? []);
            return SafeFile.TryWrite(path, Png.Encode(image));
        });
        Jobs.WhenDone(saving, done =>
        {
            if (done.Exception?.GetBaseException() is { } error) AppLog.Error($"The picture could not be saved: {error.Message}");
            else if (done.Result) AppLog.Info($"File saved at: {path}");
        });
    }

    private static void AddLines(Span<Color32> image, Color32[] lines)
    {
        for (var i = 0; i < Math.Min(image.Length, lines.Length); i++)
        {
            if (lines[i].A >= FaintestSavedLine) image[i] = lines[i];
        }
    }

    /// <summary>Pairs each pixel of a mask's region with its index in the picture, if it lies on the picture.</summary>
    private static IEnumerable<(int InMask, int InPicture)> RegionOf(PixelTexture mask, Int2 padding, Texture picture)
    {
        for (var y = Math.Max(0, -padding.Y); y < Math.Min(mask.Height, picture.Height - padding.Y); y++)
        {
            for (var x = Math.Max(0, -padding.X); x < Math.Min(mask.Width, picture.Width - padding.X); x++)
            {
                if (mask[x, y].A < AlmostOpaque) continue;
                yield return (x + y * mask.Width, padding.X + x + (padding.Y + y) * picture.Width);
            }
        }
    }

    private static void RestoreColors(PixelTexture mask, Int2 padding, ReadOnlySpan<Color32> saved, Texture picture)
    {
        if (saved.IsEmpty) return;
        var pixels = mask.Edit();
        foreach (var (inMask, inPicture) in RegionOf(mask, padding, picture))
        {
            // The mask stays opaque whatever was stored, or that pixel could never be painted again.
            if (saved[inPicture].A > 0) pixels[inMask] = saved[inPicture] with { A = byte.MaxValue };
        }
    }

    private static void AddPaint(PixelTexture image, PaintedPart part)
    {
        var pixels = image.Edit();
        foreach (var (inMask, inPicture) in RegionOf(part.Mask, part.Padding, image))
        {
            if (part.Paint[inMask].A == byte.MaxValue) pixels[inPicture] = part.Paint[inMask];
        }
    }

    /// <summary>The page as it was saved, read on a worker; null when there is none that fits.</summary>
    private Task<PixelTexture?> ReadSavedTexture()
    {
        var (file, width, height) = (SaveFile, _sprite.Texture.Width, _sprite.Texture.Height);
        return Jobs.Run(() =>
        {
            if (!File.Exists(file.Path))
            {
                AppLog.Info("Save file not found");
                return null;
            }

            AppLog.Info($"Save file found at {file.Path}");
            if (file.Read() is not { } saved) return null;
            if (saved.Width == width && saved.Height == height) return saved;
            AppLog.Error($"{file.Path} is not {width} by {height} and was ignored.");
            return null;
        });
    }

    /// <summary>The paint of a part, read off the device, with the mask and the padding that place it on the picture.</summary>
    private readonly record struct PaintedPart(Color32[] Paint, PixelTexture Mask, Int2 Padding);
}
