namespace QuorvinBase.Core.GameTemplates.Maze;

/// <summary>A grid of tiles on which a maker draws and erases connections, or a child traces along them.</summary>
public sealed partial class MazeGenerator : Component
{
    public Action<MazeTile>? OnPointerDown;
    public Action<MazeTile>? OnPointerUp;
    public Action<MazeTile>? OnMazeStart;
    public Action<MazeTile>? OnMazeComplete;
    public Action<MazeTile>? OnCorrectTileEnter;
    public Action<MazeTile>? OnIncorrectTileEnter;

    /// <summary>For each step forward or back, with the tile left and the tile entered.</summary>
    public Action<MazeTile, MazeTile>? OnTileChanged;

    public Mode _currentMode;

    /// <summary>Row by row from the bottom. The editing modes make their own; a maze to be played brings them along.</summary>
    public List<MazeTile> _mazeTiles = [];

    private bool _startConnecting;
    private MazeTile _previousTile = null!;

    public enum Mode { Draw, Erase, Play }

    /// <summary>The direction of a step.</summary>
    public enum Orientation { Top, Bottom, Left, Right }

    public void Tile_OnPointerDown(MazeTile tile)
    {
        if (_mazeCompleteInvoked) return;
        _previousTile = tile;
        _startConnecting = _currentMode switch
        {
            Mode.Draw => BeginRoute(tile),
            Mode.Erase => Erase(tile),
            Mode.Play => BeginTrace(tile),
            _ => throw new ArgumentOutOfRangeException(nameof(_currentMode)),
        };
    }

    public void Tile_OnPointerEnter(MazeTile tile)
    {
        if (_mazeCompleteInvoked || !_startConnecting || tile == _previousTile) return;
        var isAccepted = _currentMode switch
        {
            Mode.Draw => Connect(tile),
            Mode.Erase => Erase(tile),
            Mode.Play => tile.IsTileEnabled ? StepBack(tile) : StepForward(tile),
            _ => throw new ArgumentOutOfRangeException(nameof(_currentMode)),
        };
        if (isAccepted) _previousTile = tile;
    }

    /// <summary>Takes the tile that was pressed, wherever the pointer is now.</summary>
    public void Tile_OnPointerUp(MazeTile tile)
    {
        if (!_startConnecting) return;
        _startConnecting = false;
        if (_currentMode != Mode.Play) return;

        OnPointerUp?.Invoke(_previousTile);
        if (!_mazeCompleteInvoked && tile.IsEndTile && EnabledInletOf(tile) is not null) Complete(tile);
    }

    /// <summary>Selects the <see cref="Mode"/> of that number, if there is one.</summary>
    public void ChangeTool(int tool)
    {
        if (Enum.IsDefined((Mode)tool)) _currentMode = (Mode)tool;
    }

    public void ResetMaze() => _mazeTiles.ForEach(static tile => tile.DisableTile());

    /// <summary>The tiles from the start to the end. It fails unless there is exactly one such way.</summary>
    public List<MazeTile> GetCorrectTiles()
    {
        List<MazeTile> route = [_mazeTiles.Single(static tile => tile.IsStartTile)];
        var end = _mazeTiles.Single(static tile => tile.IsEndTile);
        while (route[^1] != end) route.Add(route[^1].GetOutlets().Except(route).Single(static tile => tile.IsCorrectTile));
        return route;
    }

    protected override void OnFirstFrame()
    {
        if (_currentMode == Mode.Play) OnTileChanged += CorrectAndIncorrectHandle;
        else GenerateMaze();
    }

    private void CorrectAndIncorrectHandle(MazeTile previous, MazeTile entered) =>
        (entered.IsCorrectTile ? OnCorrectTileEnter : OnIncorrectTileEnter)?.Invoke(entered);
}
