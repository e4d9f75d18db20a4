using QuorvinBase.GameTemplates.PixelColoring;

namespace SketchQuest.Games;

/// <summary>The framed grid of the pixel games, with what a painter on its <see cref="Canvas"/> needs.</summary>
internal sealed class PixelBoard
{
    /// <summary>The art studio in which the mosaics are made.</summary>
    public const string Studio = "PixelColoring/studio";

    // At this width a cell's number comes out as large as the cell.
    private const int TipWidth = 300;
    private const float FrameSize = 6.4f;
    private const float LineAlpha = 0.2f;

    public PixelBoard(SceneObject root, Vector2 place, float scale, bool hasEveryCell)
    {
        var board = root.AddChild("Board").At(place);
        board.AddSprite("Frame", Art.Sprite("PixelColoring/frame", FrameSize * scale), order: -1);
        Canvas = board.AddSprite("Cells", sprite: null).Scaled(scale);
        board.Add(new PixelGridCreator
        {
            _canvasSpriteRenderer = Canvas.Get<SpriteRenderer>(),
            _gridSpriteRenderer = Canvas.AddSprite("Lines", sprite: null, order: 1, color: Color.White.WithAlpha(LineAlpha))
                .Get<SpriteRenderer>(),
            _createGridOnStart = hasEveryCell,
        });
        Surface = Canvas.Add(new PaintSurface { TakesInput = false });
        Collider = Canvas.Add(new BoxCollider2D { Size = Vector2.One });
        Tip = Surface.Own(new PixelTexture(TipWidth, TipWidth));
        Tip.Edit().Fill(Color.White);
    }

    public SceneObject Canvas { get; }
    public PaintSurface Surface { get; }
    public BoxCollider2D Collider { get; }
    public PixelTexture Tip { get; }

    /// <summary>The answer to a cell that has taken paint.</summary>
    public static void Splash(Vector3 cell)
    {
        Effects.Sparkle(cell, scale: 0.25f);
        Sounds.Pop.PlayVaried();
    }
}
