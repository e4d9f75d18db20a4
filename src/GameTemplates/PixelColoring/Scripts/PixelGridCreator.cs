using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.PixelColoring;

/// <summary>
/// Makes the white canvas and the lines of a grid, and tells the painters its measures. Cells are numbered row by row from the
/// bottom left, and a mask has a number other than zero for each cell that exists.
/// </summary>
public sealed class PixelGridCreator : SingletonComponent<PixelGridCreator>
{
    public required SpriteRenderer _canvasSpriteRenderer;
    public required SpriteRenderer _gridSpriteRenderer;
    public bool _createGridOnStart = true;
    public Int2 _resolution = new(10, 10);
    public int _pixelSize = 50;
    public int _borderThickness = 3;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnInitialize;

    private Int2 _gridDimensions;

    public static Int2 Resolution { get; private set; }

    /// <summary>The texture pixels from one cell to the next.</summary>
    public static int AdjustedPixelSize { get; private set; }

    /// <summary>The texture pixels from the edge to the middle of the first cell.</summary>
    public static int AdjustedPixelOffset { get; private set; }

    public static int CellCount => Resolution.X * Resolution.Y;

    public void CreateCanvasImage(int[]? cells = null) => _canvasSpriteRenderer.Sprite = Draw(cells, (_, _) => Color.White);

    public void CreateGrid(int[]? cells = null) =>
        _gridSpriteRenderer.Sprite = Draw(cells, (x, y) => IsOnLine(x) || IsOnLine(y) ? Color.Black : Color.Clear);

    protected override void OnCreate()
    {
        base.OnCreate();
        var pitch = _pixelSize + _borderThickness;
        (Resolution, AdjustedPixelSize, AdjustedPixelOffset) = (_resolution, pitch, _borderThickness + _pixelSize / 2);
        _gridDimensions = new(pitch * _resolution.X + _borderThickness, pitch * _resolution.Y + _borderThickness);
        if (_createGridOnStart)
        {
            CreateCanvasImage();
            CreateGrid();
        }

        OnInitialize?.Invoke();
    }

    private bool IsOnLine(int pixel) => pixel % AdjustedPixelSize < _borderThickness;

    /// <summary>Copies one square, a cell with the lines around it, to every cell of a mask, or to all without one.</summary>
    private Sprite Draw(int[]? cells, Func<int, int, Color> colorInSquare)
    {
        var side = AdjustedPixelSize + _borderThickness;
        Color32[] square = [.. Enumerable.Range(0, side * side).Select(i => (Color32)colorInSquare(i % side, i / side))];
        var texture = Own(new PixelTexture(_gridDimensions.X, _gridDimensions.Y) { Filter = TextureFilter.Point });
        var pixels = texture.Edit();
        for (var cell = 0; cell < CellCount; cell++)
        {
            if (cells?[cell] == 0) continue;
            var corner = (cell % Resolution.X + cell / Resolution.X * texture.Width) * AdjustedPixelSize;
            for (var y = 0; y < side; y++) square.AsSpan(y * side, side).CopyTo(pixels[(corner + y * texture.Width)..]);
        }

        return new Sprite(texture);
    }
}
