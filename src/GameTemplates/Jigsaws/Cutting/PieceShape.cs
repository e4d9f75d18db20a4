using SkiaSharp;

namespace SketchQuest.Games;

/// <summary>One piece of a cut picture. It shows the whole picture through a stencil, so all pieces share one texture.</summary>
internal sealed class PieceShape
{
    private const float InkPixels = 8;
    private const float BevelPixels = 22;

    private static readonly Shader stencilled = new("Stencilled", """
        uniform sampler2D _Stencil;
        vec4 shade() { return texture(_MainTex, uv) * texture(_Stencil, uv).a * tint; }
        """);

    private readonly Sprite picture;
    private readonly SKPath outline;
    private readonly SKRect box;

    /// <param name="picture">The whole picture.</param>
    /// <param name="outline">The piece's edge in the picture's pixels.</param>
    public PieceShape(Sprite picture, SKPath outline)
    {
        (this.picture, this.outline, box) = (picture, outline.ReadyToShare(), outline.TightBounds);
        Size = new Vector2(box.Width, box.Height) / picture.PixelsPerUnit;
        Center = (new Vector2(box.MidX, box.MidY) - picture.Texture.Size / 2) * new Vector2(1, -1) / picture.PixelsPerUnit;
    }

    /// <summary>Where it belongs, from the middle of the picture.</summary>
    public Vector2 Center { get; }

    public Vector2 Size { get; }

    /// <summary>The piece's box, with a pixel to spare for its smooth edge, in shares of the picture.</summary>
    private Rect Crop => box.Grown(1).ShareOf(SKRect.Create(picture.Texture.Width, picture.Texture.Height));

    /// <summary>Its shape in white with an ink edge, to be tinted: the place where it belongs.</summary>
    public Sprite Socket => field ??= Draw((canvas, paint) =>
    {
        canvas.DrawPath(outline, paint);
        Stroke(canvas, paint, InkPixels, Palette.Ink);
    });

    /// <summary>Adds the piece's picture as the first child of an object, and its edge above that.</summary>
    public SpriteRenderer AddTo(SceneObject piece)
    {
        var stencil = SKRect.Create(picture.Texture.Width, picture.Texture.Height).ToTexture(1, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawPath(outline, paint);
        });
        var face = piece.AddChild("Face").At(-Center)
            .Add(new SpriteRenderer { Material = new Material(stencilled).Set("_Stencil", stencil), Crop = Crop });
        piece.AddSprite("Edge", order: 1, sprite: Draw((canvas, paint) =>
        {
            canvas.Save();
            canvas.ClipPath(outline, antialias: true);
            Stroke(canvas, paint, BevelPixels, Color.White.WithAlpha(0.6f));
            canvas.Restore();
            Stroke(canvas, paint, InkPixels, Palette.Ink);
        }));
        piece.Add<SortingGroup>();
        piece.Add(new BoxCollider2D { Size = Size });
        return face;
    }

    private Sprite Draw(Action<SKCanvas, SKPaint> draw) => new(box.Grown(InkPixels).ToTexture(1, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        draw(canvas, paint);
    }));

    private void Stroke(SKCanvas canvas, SKPaint paint, float width, Color color)
    {
        (paint.IsStroke, paint.StrokeWidth, paint.ColorF) = (true, width, new SKColorF(color.R, color.G, color.B, color.A));
        canvas.DrawPath(outline, paint);
    }
}
