/*
 * Reads a finished picture at the middle of each grid cell, and sorts the cells into lists by
 * colour. Those lists are the state of the game: painting takes a cell out of the selected
 * colour's list, and an empty list means that the colour is done. Presses and drags only paint,
 * while progress is checked on release, which retires swatches, moves the selection on and reports
 * the end. PixelGridCreator must have set its measures before the first frame.
 */
using static QuorvinBase.GameTemplates.PixelColoring.PixelGridCreator;

namespace QuorvinBase.GameTemplates.PixelColoring;

/// <summary>Numbers the cells of a picture by their colour, and lets each take only its own.</summary>
public sealed class PixelColorByNumber : PixelPainter, IPressHandler, IDragHandler
{
    /// <summary>
    /// A pixel fainter than this means that the picture has no cell there.
    /// </summary>
    private const float LeastAlpha = 0.5f;
    private const float LabelSizePerBrushSize = 3;

    /// <summary>The finished picture, laid out like the grid. It has all of the palette's colours and no other.</summary>
    public required Sprite _resultSprite;

    public required Data[] _colorNumbers;
    public required SceneObject _buttonPanel;

    /// <summary>An image for the colour, a label for the number, and as first child the frame that marks it.</summary>
    public required ObjectTemplate<Button> _colorButton;

    public required Canvas _numberCanvas;
    public required ObjectTemplate<Label> _numberText;
    public Action? OnColorComplete;
    public Action? OnGameComplete;

    /// <summary>
    /// The unpainted cells by colour key. Keys stay when their lists run empty, so a finished
    /// colour can still be looked up.
    /// </summary>
    private readonly Dictionary<string, List<int>> _colorData = [];
    private readonly Dictionary<string, string> _hexToNumberLookup = [];
    /// <summary>
    /// Entries outlive their destroyed labels, but DrawPixel gets to a label only after it has
    /// removed the cell from its list, and so only once.
    /// </summary>
    private readonly Dictionary<int, Label> labels = [];
    /// <summary>
    /// In the order of _colorNumbers, so that one index serves both. An inactive button marks a
    /// colour already reported as done.
    /// </summary>
    private readonly List<Button> _buttonList = [];
    private Color _selectedColor;
    private int[] _cellData = [];

    /// <summary>The cells that still wait for the selected colour.</summary>
    public IReadOnlyList<int> WaitingCells => _colorData[KeyOf(_selectedColor)];

    public void OnPointerDown(PointerEvent eventData) => DrawPixel(eventData.Position, _selectedColor);

    public void OnDrag(PointerEvent eventData) => DrawPixel(eventData.Position, _selectedColor);

    public void OnPointerUp(PointerEvent eventData) => CheckGameStatus();

    public void SelectButton(int index)
    {
        foreach (var (i, button) in _buttonList.Index())
        {
            button.Transform.Children[0].Object.Get<Image>().Color = i == index ? Color.Black : Color.White;
        }

        _selectedColor = _colorNumbers[index].Color;
    }

    /// <summary>Selects the first colour that is not done, if there is one.</summary>
    public void SelectActiveColor()
    {
        // The index is -1 once all buttons are off, and the selection then stays on a finished
        // colour. CheckGameStatus recognises the end by that.
        if (_buttonList.FindIndex(button => button.Object.IsActiveSelf) is >= 0 and var index) SelectButton(index);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _numberCanvas.Camera = Camera.Main;
        // The order matters from here on: RecordColorData looks up these numbers and fills the
        // mask, the canvas and lines are drawn from the mask, and a colour can be selected only
        // when its button exists.
        foreach (var entry in _colorNumbers) _hexToNumberLookup[KeyOf(entry.Color)] = entry.Number;
        _cellData = new int[CellCount];
        RecordColorData();
        PixelGridCreator.Instance!.CreateCanvasImage(_cellData);
        PixelGridCreator.Instance.CreateGrid(_cellData);
        SetupCanvas();
        SelectActiveColor();
    }

    /// <summary>
    /// Compares colours as whole bytes and without alpha, so that a pixel read from the texture
    /// finds its palette entry.
    /// </summary>
    private static string KeyOf(Color32 color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";

    private void RecordColorData()
    {
        var texture = _resultSprite.Texture;
        var pixels = texture.GetPixels();
        for (var cell = 0; cell < CellCount; cell++)
        {
            // The middle lies clear of the smoothed edges of a cell, so its pixel has the exact
            // colour that the key needs.
            var middle = ConvertGridIndexToPixelPos(cell);
            Color color = pixels[middle.X + middle.Y * texture.Width];
            if (color.A < LeastAlpha) continue;

            var key = KeyOf(color);
            _colorData.TryAdd(key, []);
            _colorData[key].Add(cell);
            _cellData[cell] = 1;
            // Measured from the middle of the texture, in world units, because the numbers are
            // placed from the centre of their canvas.
            var place = (middle.ToVector() - texture.Size / 2) / _resultSprite.PixelsPerUnit;
            // Fails on a colour that the palette lacks.
            labels[cell] = SetupNumber(place, _hexToNumberLookup[key]);

            // So that a child who knows no numbers can match them too.
            labels[cell].Color = color;
        }
    }

    private Label SetupNumber(Vector2 position, string number)
    {
        var label = _numberCanvas.Object.Add(_numberText);
        // With a pitch of 53 and a tip 300 wide this is 53 / 300 * 3 = 0.53.
        label.Object.UIRect.Size = new(PixelWorldSize * LabelSizePerBrushSize);
        label.Object.UIRect.AnchoredPosition = position;
        label.Text = number;
        return label;
    }

    private void SetupCanvas()
    {
        foreach (var (index, entry) in _colorNumbers.Index())
        {
            var button = _buttonPanel.Add(_colorButton);
            button.Object.Get<Image>().Color = entry.Color;
            button.Object.FindBelow<Label>()!.Text = entry.Number;
            button.Clicked += () => SelectButton(index);
            _buttonList.Add(button);
        }
    }

    private void DrawPixel(Vector2 screenPos, Color color)
    {
        var (x, y) = PixelUnder(screenPos);
        // Leaves out the closing line on the right and top. With ten columns of 53, x = 531 would
        // give column 10, which CellAt counts as the first cell of the next row.
        if (x < 0 || y < 0 || x >= Resolution.X * AdjustedPixelSize || y >= Resolution.Y * AdjustedPixelSize) return;
        var cell = CellAt(x, y);
        // Nothing is removed for a gap, a cell of another colour or one already painted, so a
        // stroke may pass over them freely.
        if (!_colorData[KeyOf(color)].Remove(cell)) return;

        Stamp(cell, color);
        labels[cell].Object.Destroy();
        OnCellPainted?.Invoke(PlaceOf(cell));
    }

    private void CheckGameStatus()
    {
        foreach (var (entry, button) in _colorNumbers.Zip(_buttonList))
        {
            // The check for an active button keeps a finished colour from being reported at every
            // later release.
            if (_colorData[KeyOf(entry.Color)].Count > 0 || !button.Object.IsActiveSelf) continue;
            button.Object.SetActive(false);
            OnColorComplete?.Invoke();
        }

        // If the selected colour is used up, the next one is tried. When its list is empty too, no
        // colour was left to select.
        if (WaitingCells.Count > 0) return;
        SelectActiveColor();
        if (WaitingCells.Count == 0) OnGameComplete?.Invoke();
    }

    /// <summary>One entry of the palette.</summary>
    public readonly record struct Data(Color Color, string Number);
}
