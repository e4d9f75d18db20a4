/*
 * Collects drawings as cells, each a caption, the box it occupies and a delegate that draws it,
 * and paints them onto one PNG at the end. Add queues three cells for a picture and AddPlain one
 * for a file; the drawing itself happens only in Write, which sizes the grid from the number of
 * cells and lets Fit map each box into its square.
 */
using SkiaSharp;

namespace SketchQuest.Workbench;

/// <summary>
/// Lays drawings out in a grid: a picture coloured, as line art and in mid-animation, a plain drawing as it is.
/// </summary>
internal sealed class ArtSheet
{
    private const int Width = 1920;
    private const int CaptionSize = 17;
    private const int Gap = 10;
    private const int Views = 3;
    private const int MomentsTried = 100;

    private readonly List<(string Caption, SKRect Box, Action<SKCanvas> Draw)> cells = [];

    public void Add(Picture picture)
    {
        // A hundred evenly spaced moments are tried, from 0 to 99% of the animation, and the one
        // where the parts have strayed furthest in sum is kept. On a tie the first wins, so a
        // picture without motion is shown at 0.
        var liveliest = Enumerable.Range(0, MomentsTried).Select(step => FinalAnimation.Duration * step / MomentsTried)
            .MaxBy(seconds => picture.Parts.Sum(part => Stray(part, seconds)));
        cells.Add((picture.Id, picture.Canvas, canvas => canvas.DrawPicture(picture)));
        cells.Add(("", picture.Canvas, canvas => canvas.DrawPicture(picture, PictureLook.LineArt)));
        cells.Add(("", picture.Canvas, canvas => canvas.DrawPicture(picture, new PictureLook { EyesShut = true }, liveliest)));
    }

    public void AddPlain(string path)
    {
        var texture = SvgFile.Load(path);
        cells.Add((texture.Name, SKRect.Create(texture.Width, texture.Height), canvas => SvgFile.Draw(canvas, path)));
    }

    public void Write(string path)
    {
        // The columns are a multiple of three, so that a picture's three views share a row when
        // the sheet holds pictures alone. With 12 cells, the root 3.46 over 3 rounds up to 2,
        // which gives 6 columns of 320 pixels and 2 rows. The lower bound of 1 here and for the
        // rows keeps an empty sheet from a size of zero.
        var columns = Views * Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(cells.Count) / Views));
        var side = Width / columns;
        using var sheet = new SKBitmap(Width, side * Math.Max(1, (cells.Count + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        using var ink = new SKPaint { Color = PictureStyle.Ink, IsAntialias = true };
        canvas.Clear(new SKColor(0xE2, 0xF3, 0xFF));
        foreach (var (index, cell) in cells.Index())
        {
            var frame = SKRect.Create(index % columns * side, index / columns * side, side, side);
            // AspectFit keeps the box's proportions, which is why Fit can take one scale from the
            // widths alone.
            Fit(canvas, cell.Box, SKRect.Inflate(frame, -Gap, -Gap).AspectFit(cell.Box.Size), cell.Draw);
            canvas.DrawText(cell.Caption, frame.Left + Gap, frame.Top + CaptionSize, SKTextAlign.Left, font, ink);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void Fit(SKCanvas canvas, SKRect box, SKRect place, Action<SKCanvas> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The transforms reach the drawing in reverse order: the box's corner goes to the origin,
        // then the scale applies, then the result moves to its place.
        canvas.Translate(place.Location);
        canvas.Scale(place.Width / box.Width);
        canvas.Translate(-box.Left, -box.Top);
        draw(canvas);
    }

    /// <summary>How far its own motions have taken a part from rest, measured at one corner.</summary>
    private static float Stray(PicturePart part, float seconds)
    {
        var corner = new Vector2(part.Bounds.Left, part.Bounds.Top);
        return Vector2.Distance(corner, Vector2.Transform(corner, part.Final.TransformAt(seconds)));
    }
}
