/*
 * Builds overview images from the shots that playthroughs have left on disk. WriteAll groups the
 * entries by sheet name, has WriteArt draw the pictures among them through ArtSheet, and finds
 * each run again by its end shot. ShotPrefix sets the file naming that this search relies on,
 * "id-size-moment.png", so the two must change together.
 */
using SkiaSharp;

namespace SketchQuest.Workbench;

/// <summary>Lays the shots of playthroughs side by side: a row for each, with its start, middle and end.</summary>
internal static class ContactSheet
{
    private const int RowsPerSheet = 5;
    private const int CellWidth = 640;
    private const int CellHeight = 360;
    private const int CaptionSize = 18;
    private const int Gap = 6;

    private static readonly string[] moments = ["start", "middle", "end"];

    /// <summary>The path of a run's shots up to the name of the moment.</summary>
    public static string ShotPrefix(string folder, Player entry, WindowSize size) => Path.Combine(Path.GetFullPath(folder), $"{entry.Id}-{size}-");

    public static void WriteAll(string folder, IEnumerable<Player> entries)
    {
        foreach (var family in entries.GroupBy(entry => entry.Sheet))
        {
            WriteArt(Path.Combine(folder, $"art-{family.Key}.png"), [.. family.OfType<PicturePlayer>()]);
            // Only a run with an end shot gets a row, and an entry shot at several window sizes
            // gets one for each. Cutting off the last seven characters turns "cat-small-end.png"
            // into the prefix "cat-small-", to which the moments are added later.
            var prefixes = family
                .SelectMany(entry => Directory.GetFiles(folder, $"{entry.Id}-*-end.png").Order())
                .Select(path => path[..^"end.png".Length]);
            // Twelve runs make three sheets, with five, five and two rows; a family without end
            // shots makes none.
            foreach (var (index, rows) in prefixes.Chunk(RowsPerSheet).Index())
            {
                Write(Path.Combine(folder, $"sheet-{family.Key}-{index + 1}.png"), rows);
            }
        }
    }

    /// <summary>Pictures also get a sheet of how they are drawn: coloured, as line art and in motion.</summary>
    private static void WriteArt(string path, PicturePlayer[] pictures)
    {
        // Without this, a family that has no pictures would still leave an empty art sheet.
        if (pictures.Length == 0) return;
        var sheet = new ArtSheet();
        foreach (var picture in pictures) sheet.Add(Pictures.Get(picture.Id));
        sheet.Write(path);
    }

    private static void Write(string path, string[] prefixes)
    {
        // A row is 18 + 360 + 12 = 390 pixels high. The caption's baseline lies 18 below the row's
        // top, the shot begins 6 below that, and 6 remain under it.
        const int RowHeight = CaptionSize + CellHeight + 2 * Gap;
        using var sheet = new SKBitmap(moments.Length * (CellWidth + Gap), prefixes.Length * RowHeight);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (row, prefix) in prefixes.Index())
        {
            var top = row * RowHeight + CaptionSize;
            canvas.DrawText(Path.GetFileName(prefix).TrimEnd('-'), Gap, top, SKTextAlign.Left, font, ink);
            foreach (var (column, moment) in moments.Index())
            {
                // A run may lack a moment, such as a middle when it ended too early; its cell
                // stays blank and the others keep their columns.
                if (!File.Exists($"{prefix}{moment}.png")) continue;
                using var shot = SKImage.FromEncodedData($"{prefix}{moment}.png");
                var cell = SKRect.Create(column * (CellWidth + Gap), top + Gap, CellWidth, CellHeight);
                canvas.DrawImage(shot, cell.AspectFit(shot.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
