using static QuorvinBase.GameTemplates.PixelColoring.PixelGridCreator;

namespace QuorvinBase.GameTemplates.PixelColoring;

/// <summary>Paints any cell in the brush's colour. Each stroke is a step that can be undone and redone.</summary>
public sealed class PixelColoring : PixelPainter, IPressHandler, IDragHandler
{
    // Each step has the colour of the cells it painted. The first is the blank canvas.
    private readonly List<Dictionary<int, Color>> _historyStack = [];

    // How many steps are in effect.
    private int _histIndex;

    /// <summary>Raised as a stroke ends, with the number of cells that it painted.</summary>
    public Action<int>? OnStrokeEnded;

    public void OnPointerDown(PointerEvent eventData)
    {
        _historyStack.RemoveRange(_histIndex, _historyStack.Count - _histIndex);
        _historyStack.Add([]);
        _histIndex++;
        DrawPixel(eventData.Position);
    }

    public void OnDrag(PointerEvent eventData) => DrawPixel(eventData.Position);

    public void OnPointerUp(PointerEvent eventData)
    {
        if (_historyStack.Count > 0) OnStrokeEnded?.Invoke(_historyStack[^1].Count);
    }

    /// <summary>Paints the cell under a place on the screen, or the nearest one, as part of the last step.</summary>
    public void DrawPixel(Vector2 screenPos)
    {
        var pixel = PixelUnder(screenPos);
        var limit = TextureSize - new Int2(AdjustedPixelOffset, AdjustedPixelOffset);
        var cell = CellAt(Math.Clamp(pixel.X, 0, limit.X), Math.Clamp(pixel.Y, 0, limit.Y));
        var (step, color) = (_historyStack[^1], _paintManager.Brush.Color);
        if (step.TryGetValue(cell, out var painted) && painted == color) return;

        Stamp(cell, step[cell] = color);
        this.LogInEditor($"{ConvertGridIndexToPixelPos(cell)}");
        OnCellPainted?.Invoke(PlaceOf(cell));
    }

    public void Undo()
    {
        if (_histIndex < 2) return;
        _histIndex--;
        foreach (var cell in _historyStack[_histIndex].Keys) Stamp(cell, GetPreviousColor(_histIndex, cell));
    }

    public void Redo()
    {
        if (_histIndex >= _historyStack.Count) return;
        foreach (var (cell, color) in _historyStack[_histIndex++]) Stamp(cell, color);
    }

    /// <summary>The colour that a cell had before a step.</summary>
    public Color GetPreviousColor(int dictIndex, int pixelIndex) =>
        _historyStack.Take(dictIndex).LastOrDefault(step => step.ContainsKey(pixelIndex))?[pixelIndex] ?? Color.White;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _historyStack.Add(Enumerable.Range(0, CellCount).ToDictionary(cell => cell, _ => Color.White));
        _histIndex = 1;
    }
}
