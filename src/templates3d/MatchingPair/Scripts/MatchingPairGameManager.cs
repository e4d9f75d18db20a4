using QuorvinCore3d;

namespace MatchingPair;

/// <summary>Scatters the pieces, which are its children for as long as they lie on the table.</summary>
public sealed class MatchingPairGameManager : Component
{
    public const string TouchLayerName = "TouchInputLayer";

    private const float PointScatter = 1.5f;

    public required DragDropHandler _collectingObject;
    public int _noOfPairsToSpawn = 1;
    public bool _halfPieces, _shouldSpawnAtFixedPosition;
    public required ObjectTemplate<Objects>[] _objectsToSpawn;
    public Vector3[] _spawnPosition = [];

    private readonly List<Objects> _instantiatedObject = [];
    private readonly List<Vector3> _tempPositionToSpawn = [];

    public event Action? OnGameComplete;
    public event Action? OnGameRestart;

    public static MatchingPairGameManager? Instance { get; private set; }

    public IEnumerable<Objects> OnTable => _instantiatedObject.Where(piece => piece.Transform.Parent == Transform);

    private static PointerRay3D PointerRay => Camera.Main.Object.Get<PointerRay3D>();

    public void ChangePhysicsRaycastLayer() =>
        PointerRay.Layers = PointerRay.Layers.Without(LayerMask.Of(DragDropHandler.InteractionLayerName, TouchLayerName));

    public void DefaultPhysicRaycaster() => PointerRay.Layers = LayerMask.All;

    public void OnGameStart()
    {
        AdjustColliderToSafeArea.Instance!.AdjustSafeArea();
        ChangePhysicsRaycastLayer();
        var copies = _halfPieces ? 1 : 2 * _noOfPairsToSpawn;
        foreach (var template in _objectsToSpawn.SelectMany(template => Enumerable.Repeat(template, copies)))
        {
            var piece = template.Instantiate(Object, NextPlace());
            piece.Handler.DropTarget = _collectingObject;
            _instantiatedObject.Add(piece);
        }
    }

    public void CheckForResult()
    {
        if (Transform.Children.Count == 0) OnGameComplete?.Invoke();
    }

    public void RestartGame()
    {
        foreach (var piece in _instantiatedObject)
        {
            piece.Transform.SetParent(Transform);
            piece.Transform.Position = NextPlace();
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

    private Vector3 NextPlace()
    {
        if (!_shouldSpawnAtFixedPosition) return Transform.Position + InsideUnitSphere();
        if (_tempPositionToSpawn.Count == 0) _tempPositionToSpawn.AddRange(_spawnPosition);
        var point = Rng.Pick(_tempPositionToSpawn);
        _tempPositionToSpawn.Remove(point);
        return point + PointScatter * InsideUnitSphere();
    }
}
