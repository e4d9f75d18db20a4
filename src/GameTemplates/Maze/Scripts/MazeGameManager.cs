/*
 * Connects a maze generator to the game around it. OnCreate resolves the objects and passes the
 * generator's events on, and Enter then grows the maze from nothing and lets the indicator follow.
 * When the maze is solved, OnGameComplete either ends the game or starts Run, which moves an
 * object along the correct tiles and leaves the ending to _onMovementEnd.
 */
namespace QuorvinBase.Core.GameTemplates.Maze;

/// <summary>Brings a maze on, passes on its events, and ends the game or sends an object along the solved way.</summary>
public sealed class MazeGameManager : Component
{
    private const float EntranceDelay = 0.33f;
    private const float EntranceSeconds = 0.5f;
    private const float IndicatorSeconds = 0.15f;

    public int _mazeIndex;
    public required ObjectSource[] _mazeObjects;
    public required ObjectSource _startObject;
    public required ObjectSource _endObject;
    public ParticleEmitter? _sparkleParticle;
    public AudioClip? _gameOverSound;

    /// <summary>Goes to each tile that is entered.</summary>
    public Transform? _indicator;

    /// <summary>Whether a solved maze starts the run, and leaves the ending to <see cref="_onMovementEnd"/>.</summary>
    public bool _moveObjectOnMaze;
    /// <summary>
    /// Must be set when _moveObjectOnMaze is, since Run resolves it without a check.
    /// </summary>
    public ObjectSource? _objectToMoveTemplate;
    public float _moveStartDelay;

    /// <summary>In world units a second.</summary>
    public float _moveSpeed = 1;

    /// <summary>Whether the runner, which is drawn facing right, turns the way it goes.</summary>
    public bool _rotateObject;
    public Action? _onMovementStart;
    public Action? _onMovementEnd;

    public Action<MazeTile>? OnPointerDown;
    public Action<MazeTile>? OnPointerUp;
    public Action<MazeTile>? OnMazeStart;
    public Action<MazeTile>? OnMazeComplete;
    public Action<MazeTile>? OnCorrectTileEnter;
    public Action<MazeTile>? OnIncorrectTileEnter;
    public Action<MazeTile, MazeTile>? OnTileChanged;

    private Transform _mazeTransform = null!;
    private Vector3 _initialScale;
    private MazeGenerator _mazeGenerator = null!;
    private Vector3 _endObjectPosition;

    protected override void OnCreate()
    {
        _mazeTransform = _mazeObjects[_mazeIndex].Resolve(Object).Transform;
        _initialScale = _mazeTransform.LocalScale;
        _startObject.Resolve(Object);
        // Read before Enter shrinks the maze to nothing, because an end object inside the maze
        // would shrink towards its origin with it.
        _endObjectPosition = _endObject.Resolve(Object).Transform.Position;

        _mazeGenerator = _mazeTransform.Object.FindBelow<MazeGenerator>(includeInactive: true)!;
        // Subscribed before the forwarding handler below, so the ending or the run is set off
        // before outside listeners hear of completion.
        _mazeGenerator.OnMazeComplete += _ => OnGameComplete();
        _mazeGenerator.OnPointerDown += tile => OnPointerDown?.Invoke(tile);
        _mazeGenerator.OnPointerUp += tile => OnPointerUp?.Invoke(tile);
        _mazeGenerator.OnMazeStart += tile => OnMazeStart?.Invoke(tile);
        _mazeGenerator.OnMazeComplete += tile => OnMazeComplete?.Invoke(tile);
        _mazeGenerator.OnCorrectTileEnter += tile => OnCorrectTileEnter?.Invoke(tile);
        _mazeGenerator.OnIncorrectTileEnter += tile => OnIncorrectTileEnter?.Invoke(tile);
        _mazeGenerator.OnTileChanged += (previous, entered) => OnTileChanged?.Invoke(previous, entered);
    }

    protected override void OnFirstFrame() => StartRoutine(Enter());

    private IEnumerator Enter()
    {
        _mazeTransform.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(EntranceDelay);
        yield return OnGameInit();
        // Added only after the entrance, when the tiles have reached their final places; until
        // then a tile change does not move the indicator.
        OnTileChanged += (_, entered) => _indicator?.TweenPosition(entered.Transform.Position, IndicatorSeconds);
    }

    private Tween OnGameInit() => _mazeTransform.TweenScale(_initialScale, EntranceSeconds).Eased(Ease.OutBack);

    private void OnGameComplete()
    {
        if (_moveObjectOnMaze)
        {
            StartRoutine(Run());
            return;
        }

        _sparkleParticle?.Play();
        _gameOverSound?.Play();
        Object.Find<MiniGame>()?.EndGame();
    }

    private IEnumerator Run()
    {
        _onMovementStart?.Invoke();
        var runner = _objectToMoveTemplate!.Resolve(Object).Transform;
        var route = _mazeGenerator.GetCorrectTiles().ConvertAll(static tile => tile.Transform.Position);
        // Brings the runner to the first tile from wherever it stands. If it is already there the
        // distance is 0 and only the delay passes, though _onMovementStart has been called before
        // it.
        yield return runner.TweenPosition(route[0], SecondsBetween(runner.Position, route[0]))
            .Eased(Ease.Linear)
            .Delayed(_moveStartDelay);

        foreach (var place in route.Skip(1))
        {
            TurnTowards(runner, place);
            // Every step takes the time of the first one, which gives an even speed as long as
            // neighbouring tiles are equally far apart. With 2 units at speed 6 that is a third of
            // a second.
            yield return runner.TweenPosition(place, SecondsBetween(route[0], route[1])).Eased(Ease.Linear);
        }

        // The runner stops on the last tile and only turns to the end object.
        TurnTowards(runner, _endObjectPosition);
        _onMovementEnd?.Invoke();
    }

    private float SecondsBetween(Vector3 from, Vector3 to) => Vector2.Distance(from.XY, to.XY) / _moveSpeed;

    private void TurnTowards(Transform runner, Vector3 target)
    {
        if (!_rotateObject) return;
        // Right gives 0, left 180, up 90 and down -90. The direction has length 1, so for steps
        // along the grid X is 1, 0 or -1 and the limits of 0.5 absorb small rounding errors.
        var angle = (target - runner.Position).Normalized switch
        {
            { X: > 0.5f } => 0,
            { X: > -0.5f and < 0.5f } way => way.Y > 0.5f ? 90 : -90,
            _ => 180,
        };
        runner.Euler = runner.Euler with { Z = angle };
    }
}
