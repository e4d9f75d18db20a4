using SketchQuest.Engines.RegionColoring;

namespace QuorvinBase.GameTemplates.ColorByNumber;

/// <summary>
/// Colour by number on the region engine below it: an area takes the chosen colour only if it carries that colour's number.
/// An area's key is its running number through the palette, which is also its place among the engine's children.
/// </summary>
public sealed class ColorByNumberManager : Component
{
    private const float RightFillSpeed = 5;
    private const float WrongFillSpeed = 10;

    public required Data[] _colorData;

    /// <summary>Has an image for the colour, a label below it for the number, and a highlight as its first child.</summary>
    public required ObjectTemplate<Button> _button;

    public required SceneObject _buttonParent;

    private readonly Dictionary<int, Color> _targetColors = [];

    // Only filled areas are in here, because an area whose colour is white looks done before it is.
    private readonly Dictionary<int, Color> _currentColors = [];

    private readonly List<Button> _buttons = [];
    private ColoringMultipleSprites _coloringManager = null!;
    private Data _currentData;
    private Image? _highlight;
    private int[] _areasColored = [];
    private bool _gameCompleteInvoked;

    public event Action? OnCorrectColor;
    public event Action? OnIncorrectColor;

    /// <summary>Raised when the last area of a colour has been filled.</summary>
    public event Action? OnColorComplete;

    public event Action? OnGameComplete;

    /// <summary>What to press next: an open area of the chosen colour, or else the button of a colour that has one.</summary>
    public SceneObject? NextMove => !_coloringManager.Loaded
        ? null
        : _currentData.ColorAreas.FirstOrDefault(marker => marker.IsActiveSelf)
            ?? _buttons.Find(button => button.Object.IsActiveSelf)?.Object;

    protected override void OnCreate()
    {
        _coloringManager = Object.FindBelow<ColoringMultipleSprites>()!;
        _coloringManager.UseFixedPoints = true;
        _areasColored = new int[_colorData.Length];
        for (var i = 0; i < _colorData.Length; i++)
        {
            (_colorData[i].Index, _colorData[i].Address) = (i, _targetColors.Count);
            foreach (var marker in _colorData[i].ColorAreas)
            {
                _coloringManager.Points.Add(marker.Transform.Position2D);
                _targetColors[_targetColors.Count] = _colorData[i].Color;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var entry in _colorData)
        {
            var button = _buttonParent.Add(_button);
            button.Object.FindBelow<Label>()!.Text = entry.Number;
            button.Object.Get<Image>().Color = entry.Color;
            button.Clicked += () => Choose(entry);
            _buttons.Add(button);
        }

        Choose(_colorData[0]);
        _coloringManager.OnPointerDown += OnPointerDown;
        _coloringManager.OnPointerUp += _ => CheckCompletion();
    }

    private void Choose(Data entry)
    {
        _highlight?.Color = Color.White;
        _highlight = _buttons[entry.Index].Transform.Children[0].Object.Get<Image>();
        (_highlight.Color, _currentData) = (Color.Black, entry);
    }

    private void OnPointerDown(PaintSurface paintManager)
    {
        var key = paintManager.Transform.SiblingIndex;
        if (_currentData.ColorAreas.ElementAtOrDefault(key - _currentData.Address) is not { } marker)
        {
            FillWith(paintManager, _currentColors.GetValueOrDefault(key, Color.White), WrongFillSpeed);
            OnIncorrectColor?.Invoke();
            return;
        }

        marker.SetActive(false);
        FillWith(paintManager, _currentData.Color, RightFillSpeed);
        var isNew = _currentColors.TryAdd(key, _targetColors[key]);
        if (isNew && ++_areasColored[_currentData.Index] == _currentData.ColorAreas.Length)
        {
            _buttons[_currentData.Index].Object.SetActive(false);
            OnColorComplete?.Invoke();
        }

        OnCorrectColor?.Invoke();
    }

    private void FillWith(PaintSurface area, Color color, float speed)
    {
        (_coloringManager.CurrentBrushData.BrushColor, _coloringManager.FillSpeed) = (color, speed);

        // While the fill of a wrong tap still runs the engine starts no other, so that one has to change colour.
        area.Brush.Color = color;
    }

    private void CheckCompletion()
    {
        if (_gameCompleteInvoked || _currentColors.Count < _targetColors.Count) return;
        _gameCompleteInvoked = true;
        OnGameComplete?.Invoke();
    }

    /// <summary>One colour of the palette.</summary>
    /// <param name="Color">What its areas are to become.</param>
    /// <param name="Number">What its button says.</param>
    /// <param name="ColorAreas">A marker on each of its areas.</param>
    public record struct Data(Color Color, string Number, SceneObject[] ColorAreas)
    {
        /// <summary>The key of its first area.</summary>
        public int Address { get; internal set; }

        /// <summary>Its place in the palette.</summary>
        public int Index { get; internal set; }
    }
}
