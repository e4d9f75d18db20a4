/*
 * Lays out the grid for the editing modes and turns drags into connections between tiles.
 * OnFirstFrame calls GenerateMaze unless the mode is Play. A press goes to BeginRoute or Erase,
 * and each further tile entered goes to Connect or Erase; they return true, which keeps the drag
 * going and makes that tile the new _previousTile.
 */
namespace QuorvinBase.Core.GameTemplates.Maze;

// The Draw and Erase modes.
public sealed partial class MazeGenerator
{
    private const float SmallestTile = 0.5f;

    public int _width;
    public int _height;

    /// <summary>The side of a tile, in world units.</summary>
    public float _size;
    public float _spacing;
    public required SceneObject _mazeParent;
    public ObjectTemplate<MazeTile>? _mazeTileTemplate;

    /// <summary>The colour of a tile that no route has been drawn over.</summary>
    public Color _defaultColor = Color.White;

    /// <summary>Each new route takes the next of these.</summary>
    public Color[] _highlightColors = [];

    private int _colorIndex;
    private Color _selectedColor;

    private void GenerateMaze()
    {
        if (_width == 0 || _height == 0 || _size < SmallestTile)
        {
            AppLog.Error("Width and Height cannot be zero. And Size cannot be less than 0.5");
            return;
        }

        foreach (var child in _mazeParent.Transform.Children.ToList()) child.Object.Destroy();
        _mazeTiles.Clear();

        var middle = new Vector2(_width - 1, _height - 1) / 2;
        for (var i = 0; i < _width * _height; i++)
        {
            // Counts i along a row and then upwards, centred on the parent: in a 3 by 2 grid
            // middle is (1, 0.5), so i = 4 is column 1, row 1, half a step above the centre.
            var place = (_size + _spacing) * (new Vector2(i % _width, i / _width) - middle);
            var tile = _mazeTileTemplate!.Instantiate(_mazeParent, place.WithZ(0));
            tile.Object.Scaled(_size);
            _mazeTiles.Add(tile);
        }
    }

    private bool BeginRoute(MazeTile tile)
    {
        // A press on a coloured tile carries on in its colour; only a new route uses up a
        // highlight colour.
        var isNewRoute = tile.CurrentColor == _defaultColor;
        _selectedColor = isNewRoute ? _highlightColors[_colorIndex++ % _highlightColors.Length] : tile.CurrentColor;
        tile.SetColor(_selectedColor);
        return true;
    }

    private bool Connect(MazeTile tile)
    {
        _previousTile.LeadTo(tile);
        tile.SetColor(_selectedColor);
        return true;
    }

    private static bool Erase(MazeTile tile)
    {
        tile.ClearInletsAndOutlets();
        return true;
    }
}
