/*
 * Draws a film of bouncing balls frame by frame, saves it in the data folder and plays it inside a
 * drawn television. Compose renders the film while it creates the player, which needs the path,
 * and shows the picture once the player has prepared its texture. Play counts the rounds of the
 * loop and compares pixels to prove that one tap holds the film and the next lets it run on.
 */
using SketchQuest.SceneKit;
using SketchQuest.Utils;
using SkiaSharp;

namespace SketchQuest.Workbench;

/// <summary>Renders a short film to a file and plays that on a television, in a loop. A tap on it holds the picture.</summary>
public sealed class VideoGallery() : ToolScene("video")
{
    private const int FilmWidth = 800;
    private const int FilmHeight = 450;
    private const int FilmFrames = 30;
    private const float PictureUnits = 11.2f;

    public override void Play(AppDriver app)
    {
        var video = app.Find<VideoPlayer>();
        var rounds = 0;
        video.EndReached += _ => rounds++;
        app.WaitUntil(() => rounds == 1);
        // Moves a little into the second round, so that the film is held away from the point where
        // it starts over.
        app.Wait(0.3f);

        app.Tap("Picture");
        app.Wait(0.2f);
        var held = video.Texture!.GetPixels();
        app.Wait(1.5f);
        // Equal pixels alone could also come from a film that ran a full round, so the count of
        // rounds must stand still too.
        app.Expect(rounds == 1 && held.SequenceEqual(video.Texture.GetPixels()));

        app.Tap("Picture");
        app.Wait(0.2f);
        app.Expect(!held.SequenceEqual(video.Texture.GetPixels()));
        app.WaitUntil(() => rounds == 2);
    }

    protected override void Compose(SceneObject root)
    {
        root.AddCamera(Palette.Cream);
        root.AddSprite("Television", new Sprite(new VectorTexture(1500, 1060, DrawTelevision)));

        // The middle of the drawn screen is (670, 580) and that of the 1500 by 1060 drawing is
        // (750, 530). At 100 pixels to a unit that gives -0.8 and -0.5, so move both together.
        var picture = root.AddSprite("Picture", null, order: 1).At(-0.8f, -0.5f);
        // The sprite is still null, so the size to tap is worked out here: 11.2 by 6.3. Without
        // the cast, 450 / 800 would be 0 in whole numbers.
        picture.Add(new BoxCollider2D { Size = PictureUnits * new Vector2(1, (float)FilmHeight / FilmWidth) });
        var video = picture.Add(new VideoPlayer { Url = RenderFilm(), Loop = true });
        // Hooked up before Play is called, so that the event cannot be missed.
        video.Prepared += _ => picture.Get<SpriteRenderer>().Sprite = new Sprite(video.Texture!).Sized(PictureUnits);
        // Switches between 1 and 0, which holds only as long as nothing sets another speed.
        picture.Add<ClickHandler>().OnClick += _ => video.Speed = 1 - video.Speed;
        video.Play();
    }

    private static string RenderFilm()
    {
        using var film = new WebpVideoWriter();
        foreach (var frame in Enumerable.Range(0, FilmFrames))
        {
            // Progress runs from 0 to 29/30 and leaves out 1, which would repeat the first frame
            // at the seam of the loop.
            film.Add(new VectorTexture(FilmWidth, FilmHeight, canvas => DrawFrame(canvas, (float)frame / FilmFrames)));
        }

        var path = Path.Combine(Host.Current.DataFolder, "bouncing.webp");
        film.Save(path);
        return path;
    }

    private static void DrawFrame(SKCanvas canvas, float progress)
    {
        using var ink = PaintOf(Palette.Ink);
        Blob(canvas, SKRect.Create(FilmWidth, FilmHeight), 0, Palette.Sky, outline: 0);
        Blob(canvas, SKRect.Create(-100, 350, 1000, 300), 150, Color.Lerp(Palette.Green, Color.White, 0.45f), outline: 0);
        for (var i = 0; i < Palette.Bright.Count; i++)
        {
            // Each ball trails the one before by 0.09 of a round. At progress 0, ball 1 is at
            // Repeat(-0.09) = 0.91, which gives a height of about 0.28.
            var height = MathF.Sin(MathF.PI * Maths.Repeat(progress - 0.09f * i, 1));
            var centre = new SKPoint(100 + 100 * i, 350 - 260 * height);
            Blob(canvas, SKRect.Create(centre.X - 42, centre.Y - 42, 84, 84), 42, Palette.Bright[i], outline: 5);
            Blob(canvas, SKRect.Create(centre.X - 19, centre.Y - 14, 10, 15), 5, Palette.Ink, outline: 0);
            Blob(canvas, SKRect.Create(centre.X + 9, centre.Y - 14, 10, 15), 5, Palette.Ink, outline: 0);
            canvas.DrawArc(SKRect.Create(centre.X - 15, centre.Y - 6, 30, 30), 0, 180, useCenter: true, ink);
        }
    }

    private static void DrawTelevision(SKCanvas canvas)
    {
        Blob(canvas, SKRect.Create(738, 90, 24, 120), 12, Palette.Grey);
        Blob(canvas, SKRect.Create(705, 30, 90, 90), 45, Palette.Pink);
        Blob(canvas, SKRect.Create(220, 920, 160, 120), 50, Palette.Orange);
        Blob(canvas, SKRect.Create(1120, 920, 160, 120), 50, Palette.Orange);
        Blob(canvas, SKRect.Create(20, 180, 1460, 800), 110, Palette.Purple);
        Blob(canvas, SKRect.Create(95, 250, 1150, 660), 26, Palette.Ink);
        Blob(canvas, SKRect.Create(1300, 300, 120, 120), 60, Palette.Yellow);
        Blob(canvas, SKRect.Create(1300, 470, 120, 120), 60, Palette.Blue);
        for (var y = 680; y < 880; y += 50) Blob(canvas, SKRect.Create(1300, y, 120, 18), 9, Palette.Ink, outline: 0);
    }

    private static void Blob(SKCanvas canvas, SKRect box, float radius, Color color, float outline = 10)
    {
        using var paint = PaintOf(color);
        // The outline is a larger ink box drawn underneath. Its own outline of 0 ends the
        // recursion, and the larger radius keeps the band even round the corners.
        if (outline > 0) Blob(canvas, SKRect.Inflate(box, outline, outline), radius + outline, Palette.Ink, outline: 0);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>
    /// The caller owns the paint and must dispose of it.
    /// </summary>
    private static SKPaint PaintOf(Color color) => new() { IsAntialias = true, ColorF = new SKColorF(color.R, color.G, color.B) };
}
