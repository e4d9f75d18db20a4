using QuorvinCore3d;

namespace MatchingPair;

/// <summary>Scatters the pieces, which are its children for as long as they lie on the table.</summary>
public sealed class MatchingPairGameManager : Component
{
    public const string TouchLayerName = "TouchInputLayer";

    public required DragDropHandler _collectingObject;
    public int _noOfPairsToSpawn = 1;
    public bool _halfPieces, _shouldSpawnAtFixedPosition;
    public required ObjectTemplate<Objects>[] _objectsToSpawn;
    public Vector3[] _spawnPosition = [];

    /// <summary>How far from its spawn point a piece may appear.</summary>
    public float _spawnScatter = 1.5f;

    private readonly List<Objects> _instantiatedObject = [];
    private readonly List<Vector3> _tempPositionToSpawn = [];
    private Objects? _spawnedObject;
    private int _managerChildCount;
    private Camera _mainCamera = null!;

    public event Action? OnGameComplete;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action? OnGameRestart;

    public static MatchingPairGameManager? Instance { get; private set; }

    public IEnumerable<Objects> OnTable => _instantiatedObject.Where(piece => piece.Transform.Parent == Transform);

    private PointerRay3D PointerRay => (_mainCamera = Camera.Main).Object.Get<PointerRay3D>();

    public void ChangePhysicsRaycastLayer() =>
        PointerRay.Layers = PointerRay.Layers.Without(LayerMask.Of(DragDropHandler.InteractionLayerName, TouchLayerName));

    public void DefaultPhysicRaycaster() => PointerRay.Layers = LayerMask.All;

    /// <summary>Fits the walls, and scatters a copy of each template, or two for each pair, about the table.</summary>
    public void OnGameStart()
    {
        AdjustColliderToSafeArea.Instance!.AdjustSafeArea();
        ChangePhysicsRaycastLayer();
        _noOfPairsToSpawn = _halfPieces ? 1 : 2 * _noOfPairsToSpawn;
        foreach (var template in _objectsToSpawn.SelectMany(template => Enumerable.Repeat(template, _noOfPairsToSpawn)))
        {
            var place = _shouldSpawnAtFixedPosition ? FreePoint() : Near(Transform.Position, 1);
            _spawnedObject = template.Instantiate(Object, place);
            _spawnedObject.Handler.DropTarget = _collectingObject;
            _instantiatedObject.Add(_spawnedObject);
        }
    }

    /// <summary>Raises <see cref="OnGameComplete"/> when no piece is left on the table.</summary>
    public void CheckForResult()
    {
        _managerChildCount = Transform.Children.Count;
        if (_managerChildCount == 0) OnGameComplete?.Invoke();
    }

    /// <summary>Puts every piece back on the table.</summary>
    public void RestartGame()
    {
        foreach (var piece in _instantiatedObject)
        {
            piece.Transform.SetParent(Transform);
            piece.Transform.Position = _shouldSpawnAtFixedPosition ? AnyPoint() : Transform.Position;
            piece.Body.Kind = BodyKind.Dynamic;
            piece.Object.SetActive(true);
        }

        OnGameRestart?.Invoke();
    }

    protected override void OnCreate() => Instance = this;

    private static Vector3 InsideUnitSphere()
    {
        var point = Rng.InsideUnitCircle.WithZ(Rng.Range(-1f, 1));
        return point.LengthSquared() <= 1 ? point : InsideUnitSphere();
    }

    private static Vector3 Near(Vector3 point, float radius) => point + radius * InsideUnitSphere();

    /// <summary>A spawn point that no piece has had since the list was last full, with some scatter.</summary>
    private Vector3 FreePoint()
    {
        if (_tempPositionToSpawn.Count == 0) _tempPositionToSpawn.AddRange(_spawnPosition);
        return Near(Take(), _spawnScatter);
    }

    /// <summary>Any spawn point, with some scatter. Pieces may share one.</summary>
    private Vector3 AnyPoint()
    {
        _tempPositionToSpawn.Clear();
        _tempPositionToSpawn.AddRange(_spawnPosition);
        return Near(Take(), _spawnScatter);
    }

    private Vector3 Take()
    {
        var point = Rng.Pick(_tempPositionToSpawn);
        _tempPositionToSpawn.Remove(point);
        return point;
    }
}
