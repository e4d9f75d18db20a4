/*
 * Traces a path through the maze in Play mode and raises events for its start, steps and
 * completion. BeginTrace decides whether a press may start or resume the path; after that, each
 * tile entered goes to StepBack if it is already enabled and to StepForward if not. Both measure
 * the step from _previousTile, which the caller moves on only when they return true.
 */
using static QuorvinBase.Core.GameTemplates.Maze.MazeGenerator.Orientation;

namespace QuorvinBase.Core.GameTemplates.Maze;

// The Play mode.
public sealed partial class MazeGenerator
{
    public required MazeSprites _mazeTileTextures;
    public Sprite? _startTileTexture;
    public Sprite? _endTileTexture;
    public Color _mazeTileColor = Color.White;

    private bool _mazeStartInvoked;
    private bool _mazeCompleteInvoked;
    private Orientation _previousOrientation;

    /// <summary>The nearest of the four directions from one point to another.</summary>
    internal static Orientation GetOrientation(Vector3 from, Vector3 to) => (to - from).Normalized switch
    {
        { Y: > 0.5f } => Top,
        { Y: > -0.5f and < 0.5f } way => way.X < -0.5f ? Left : Right,
        _ => Bottom,
    };

    private static Orientation GetOrientation(MazeTile from, MazeTile to) =>
        GetOrientation(from.Transform.LocalPosition, to.Transform.LocalPosition);

    private static MazeTile? EnabledInletOf(MazeTile tile) => tile.GetInlets().FirstOrDefault(static it => it.IsTileEnabled);

    private bool BeginTrace(MazeTile tile)
    {
        OnPointerDown?.Invoke(tile);
        // Apart from the start tile, a path resumes only at its tip, an enabled tile with no
        // enabled outlet. After a press elsewhere, the tiles entered are ignored.
        var isEndOfPath = tile.IsTileEnabled && !tile.GetOutlets().Any(static it => it.IsTileEnabled);
        if (!tile.IsStartTile && !isEndOfPath) return false;

        if (tile.IsStartTile) tile.EnableTile(_startTileTexture, _mazeTileColor);
        if (!_mazeStartInvoked) OnMazeStart?.Invoke(tile);
        _mazeStartInvoked = true;
        return true;
    }

    private bool StepForward(MazeTile tile)
    {
        if (!tile.GetInlets().Contains(_previousTile)) return false;
        OnTileChanged?.Invoke(_previousTile, tile);

        var way = GetOrientation(_previousTile, tile);
        // The tile being left was drawn straight while its exit was unknown; entered Top and left
        // Right, it now becomes the TopLeft corner. The start tile keeps its own sprite.
        if (!_previousTile.IsStartTile) _previousTile.EnableTile(PieceFor(_previousOrientation, way), _mazeTileColor);
        tile.EnableTile(tile.IsEndTile ? _endTileTexture : PieceFor(way, way), _mazeTileColor);
        _previousOrientation = way;
        if (tile.IsEndTile) Complete(tile);
        return true;
    }

    private bool StepBack(MazeTile tile)
    {
        if (!tile.GetOutlets().Contains(_previousTile)) return false;
        OnTileChanged?.Invoke(_previousTile, tile);

        // The next StepForward needs the direction in which this tile was entered to pick its
        // corner. Without an enabled inlet the old value stays, which does not matter on the start
        // tile, as StepForward does not redraw it.
        if (EnabledInletOf(tile) is { } inlet) _previousOrientation = GetOrientation(inlet, tile);
        _previousTile.DisableTile();
        return true;
    }

    private Sprite PieceFor(Orientation entering, Orientation leaving) => (entering, leaving) switch
    {
        (Top, Right) or (Left, Bottom) => _mazeTileTextures.TopLeft,
        (Top, Left) or (Right, Bottom) => _mazeTileTextures.TopRight,
        (Bottom, Right) or (Left, Top) => _mazeTileTextures.BottomLeft,
        (Bottom, Left) or (Right, Top) => _mazeTileTextures.BottomRight,
        (_, Top or Bottom) => _mazeTileTextures.Vertical,
        _ => _mazeTileTextures.Horizontal,
    };

    private void Complete(MazeTile tile)
    {
        _mazeCompleteInvoked = true;
        OnMazeComplete?.Invoke(tile);
    }
}
