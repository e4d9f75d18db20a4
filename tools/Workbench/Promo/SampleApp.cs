/*
 * Describes the invented apps that fill the sample host, and draws their icons and posters.
 * DrawIcon and DrawPoster both lay a backdrop over the whole canvas first, then put the character
 * on it; a poster adds the name, in one of three layouts chosen by the canvas's aspect. File names
 * and store links are derived from the same record, so pictures, lists and links agree.
 */
using SketchQuest.CrossPromo;
using SkiaSharp;

namespace SketchQuest.Workbench.Promo;

/// <summary>An invented app, whose pictures are one of our characters before one of our backdrops.</summary>
internal sealed record SampleApp(string Name, string Character, string Backdrop)
{
    public const string Store = "https://store.example";

    // Wider than this, a picture has room for the name beside the character and not below it.
    private const float WideAspect = 1.5f;

    private static readonly SKTypeface lettering = SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold);

    /// <summary>
    /// The order matters: SampleHost picks apps by index and pairs them with its tiles by position,
    /// and the scenes and the tour expect certain apps at certain places.
    /// </summary>
    public static SampleApp[] All { get; } =
    [
        new("Dino Dig", "dino_triceratops", "dino"),
        new("Splash School", "underwater_octopus", "underwater"),
        new("Tiny Farm", "vehicles_tractor", "farm"),
        new("Rocket Count", "vehicles_rocket", "space"),
        new("Panda Kitchen", "animal_panda", "kitchen"),
        new("Bug Garden", "insects_ladybird", "insects"),
        new("Robot Shapes", "toy_robot", "toys"),
        new("Penguin Slide", "birds_penguin", "christmas"),
        new("Unicorn Party", "toy_unicorn", "party"),
    ];

    /// <summary>
    /// "Dino Dig" becomes "dino-dig", which also names its tile in the layout scene.
    /// </summary>
    public string FileName => Name.ToLowerInvariant().Replace(' ', '-');

    /// <summary>
    /// The id is looked up by character and not by name, so each Character here needs an entry in
    /// AppIds.
    /// </summary>
    public string StoreLink => $"{Store}/store/apps/details?id={DefaultMoreAppsScript.AppIds[Character]}";

    /// <summary>Draws the character alone, as on an icon.</summary>
    public void DrawIcon(SKCanvas canvas, SKSize size)
    {
        DrawBackdrop(canvas, size);
        DrawCharacter(canvas, new(size.Width / 2, size.Height / 2), size.Height * 0.95f, seconds: 0);
    }

    /// <summary>Draws the character and the name, at a moment of the character's own movement.</summary>
    public void DrawPoster(SKCanvas canvas, SKSize size, float seconds = 0)
    {
        var (width, height) = (size.Width, size.Height);
        // The sine's absolute value gives two hops a second, highest at 0.25 and 0.75 and on the
        // ground at 0, 0.5 and 1, so a film of one second loops without a jump. At a height of 720
        // the peak is 36 pixels. Only the middle layout uses it.
        var hop = Math.Abs(float.SinPi(seconds * 2)) * height * 0.05f;
        DrawBackdrop(canvas, size);
        // A 1000 x 156 banner has an aspect of 6.4 and gets the name on one line beside the
        // character. A 1280 x 720 ad, at 1.78, gets one word per line, and a square tile has the
        // name below.
        if (width / height > 2 * WideAspect)
        {
            DrawCharacter(canvas, new(width * 0.2f, height / 2), height, seconds);
            DrawWords(canvas, Name, new(width * 0.6f, height / 2), height * 0.55f);
        }
        else if (width / height > WideAspect)
        {
            DrawCharacter(canvas, new(width * 0.27f, height * 0.55f - hop), Math.Min(height * 0.9f, width / 2), seconds);
            foreach (var (line, word) in Name.Split(' ').Index())
            {
                // The half centres two lines about the middle: at a width of 1280 they lie 80
                // pixels above and below it. A name of three words would sit too low.
                DrawWords(canvas, word, new(width * 0.74f, height / 2 + (line - 0.5f) * width * 0.125f), width * 0.11f);
            }
        }
        else
        {
            DrawCharacter(canvas, new(width / 2, height * 0.43f), Math.Min(width, height * 0.8f), seconds);
            DrawWords(canvas, Name, new(width / 2, height * 0.88f), width * 0.125f);
        }
    }

    private static void DrawWords(SKCanvas canvas, string words, SKPoint middle, float size)
    {
        using var font = new SKFont(lettering, size);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = size * 0.24f, StrokeJoin = SKStrokeJoin.Round };
        var ink = SKColor.Parse("#3B2A50");
        // The outline goes first, so that the white fill covers the half of the stroke that falls
        // inside the letters.
        foreach (var (style, color) in new[] { (SKPaintStyle.Stroke, ink), (SKPaintStyle.Fill, SKColors.White) })
        {
            (paint.Style, paint.Color) = (style, color);
            // Text is placed by its baseline, so a third of the size is added to bring the
            // letters' middle near the given point.
            canvas.DrawText(words, middle.X, middle.Y + size / 3, SKTextAlign.Center, font, paint);
        }
    }

    private void DrawBackdrop(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(size.Width / 2, size.Height / 2);
        // The larger of the two ratios makes the backdrop cover the canvas in both directions;
        // what sticks out is cut off at the edges.
        canvas.Scale(Math.Max(size.Width / Screen.WidestWidth, size.Height / Screen.Height));
        canvas.Translate(-Screen.WidestWidth / 2, -Screen.Height / 2);
        SvgFile.Draw(canvas, Art.PathOf($"backdrops/{Backdrop}"));
    }

    private void DrawCharacter(SKCanvas canvas, SKPoint middle, float size, float seconds)
    {
        var picture = Pictures.Get(Character);
        var bounds = picture.DrawnBounds();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(middle);
        // The longer side of what is really drawn becomes the given size, and its centre lands on
        // the given point, whatever empty margin the picture has.
        canvas.Scale(size / Math.Max(bounds.Width, bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPicture(picture, seconds: seconds);
    }
}
