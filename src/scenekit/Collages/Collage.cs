using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>
/// Drawings and characters on a patch of a backdrop: a game's tile, or the picture of a puzzle. Places and sizes are shares of
/// the picture's height, from its middle and with y upwards, so a square one reaches from -0.5 to 0.5.
/// </summary>
public sealed class Collage
{
    /// <summary>The side of a tile in world units; on a canvas, in hundreds of pixels.</summary>
    public const float TileSize = 3.6f;

    private readonly Action<SKCanvas> draw;

    private Collage(Action<SKCanvas> draw) => this.draw = draw;

    /// <summary>Starts with the full height of a backdrop such as "backdrops/meadow".</summary>
    /// <param name="backdrop">The name of a drawing.</param>
    /// <param name="x">The place on the backdrop that comes to the middle; its sides are at about -1.17 and 1.17.</param>
    public static Collage On(string backdrop, float x = 0) => new(canvas =>
    {
        var path = Art.PathOf(backdrop);
        var size = SvgFile.Load(path).Size;
        DrawPlaced(canvas, -x, 0, size.X / size.Y, angle: 0, mirrored: false, target => DrawFile(target, path));
    });

    /// <summary>Lays a character, a prop or a plain drawing on top, its longer side <paramref name="size"/> long.</summary>
    public Collage With(string name, float x, float y, float size, float angle = 0, bool mirrored = false, PictureLook look = default) =>
        With(canvas => DrawPlaced(canvas, x, y, size, angle, mirrored, target => DrawNamed(target, name, look)));

    /// <summary>Lays another collage on top as a small tile.</summary>
    public Collage WithTile(Collage other, float x, float y, float size, float angle = 0) =>
        With(canvas => DrawPlaced(canvas, x, y, size, angle, mirrored: false, target => TileCard.Draw(target, other)));

    /// <summary>Draws anything on top, in the collage's measures but with y downwards. It may be called on any thread.</summary>
    public Collage With(Action<SKCanvas> more) => new(draw + more);

    /// <summary>Draws it around the canvas's origin, one unit high and as wide as the clip lets it be.</summary>
    public void Draw(SKCanvas canvas) => draw(canvas);

    /// <summary>A picture of it, of a size in world units. Its texture starts to be drawn.</summary>
    public Sprite ToSprite(Vector2 size)
    {
        var pixels = Vector2.Round(size * Sprite.DefaultPixelsPerUnit);
        var texture = SKRect.Create(-pixels.X / 2, -pixels.Y / 2, pixels.X, pixels.Y).ToTexture(1, canvas =>
        {
            canvas.Scale(pixels.Y);
            Draw(canvas);
        });
        texture.Prepare();
        return new Sprite(texture);
    }

    /// <summary>A glossy rounded card that shows it.</summary>
    public Sprite ToTile(string name)
    {
        const int side = (int)(TileSize * Sprite.DefaultPixelsPerUnit);
        return new Sprite(new VectorTexture(side, side, canvas =>
        {
            canvas.Scale(side);
            canvas.Translate(0.5f, 0.5f);
            TileCard.Draw(canvas, this);
        })
        { Name = name });
    }

    private static void DrawPlaced(SKCanvas canvas, float x, float y, float size, float angle, bool mirrored, Action<SKCanvas> item)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, -y);
        canvas.RotateDegrees(-angle);
        canvas.Scale(mirrored ? -size : size, size);
        item(canvas);
    }

    private static void DrawNamed(SKCanvas canvas, string name, PictureLook look)
    {
        if (Pictures.Ids.Contains(name) || PictureFile.IsPicture(Art.PathOf(name)))
        {
            var picture = Pictures.Get(name);
            Fit(canvas, picture.Canvas);
            canvas.DrawPicture(picture, look);
        }
        else
        {
            DrawFile(canvas, Art.PathOf(name));
        }
    }

    private static void DrawFile(SKCanvas canvas, string path)
    {
        var size = SvgFile.Load(path).Size;
        Fit(canvas, SKRect.Create(size.X, size.Y));
        SvgFile.Draw(canvas, path);
    }

    private static void Fit(SKCanvas canvas, SKRect box)
    {
        canvas.Scale(1 / box.LongerSide());
        canvas.Translate(-box.MidX, -box.MidY);
    }
}
