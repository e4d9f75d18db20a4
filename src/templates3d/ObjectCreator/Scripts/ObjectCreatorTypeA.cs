using QuorvinCore3d;

namespace ObjectCreator;

/// <summary>Hands out loose parts, a batch at a time, to be dragged onto their ghosts on the model.</summary>
public sealed class ObjectCreatorTypeA : Component
{
    private const float MoveSeconds = 0.5f;

    public required PartInfo[] _partInfos;
    public required Vector3[] _spawnPositions;

    private readonly Queue<SceneObject> _allParts = [];
    private int _spawnIndex;
    private int _partsPlaced;

    public event Action? OnGameComplete;

    /// <summary>The loose parts that are not yet placed, shown or not.</summary>
    public List<SceneObject> ActivePartsList { get; } = [];

    /// <summary>Makes the loose parts and shows the first batch.</summary>
    public void Initialize()
    {
        foreach (var info in _partInfos)
        {
            var part = info.Copy.Instantiate(Object).At(_spawnPositions[_spawnIndex++ % _spawnPositions.Length]).Hidden();
            (part.Transform.Rotation, part.Transform.LocalScale) = (info.Part.Transform.Rotation, info.ScaleInPanel);
            MakeLoose(part.Get<DragDropHandler>(), info);
            ActivePartsList.Add(part);
            _allParts.Enqueue(part);
        }

        ShowBatch(grows: false);
    }

    private static void ShowFinished(SceneObject part)
    {
        part.Transform.Children[0].Object.SetActive(false);
        part.Transform.Children[1].Object.SetActive(true);
    }

    // The first batch is on its plates as the curtain opens; later ones grow there once the plates are cleared.
    private void ShowBatch(bool grows)
    {
        for (var slot = 0; slot < _spawnPositions.Length && _allParts.TryDequeue(out var part); slot++)
        {
            ShowFinished(part);
            part.SetActive(true);
            if (!grows) continue;
            var scale = part.Transform.LocalScale;
            part.Scaled(0).Transform.TweenScale(scale, MoveSeconds);
        }
    }

    private void MakeLoose(DragDropHandler handler, PartInfo info)
    {
        var (part, home) = (handler.Transform, handler.Transform.Position);
        handler.DropTarget = info.Part.Get<DragDropHandler>();
        handler.SetIsDropTarget(false);
        handler.IsDraggable = true;
        handler.PointerDownEvent += () =>
        {
            InputHandler.RotateObject = false;
            part.TweenScale(info.ScaleInScene, MoveSeconds);
        };
        handler.IncorrectEvent += () =>
        {
            handler.IsDraggable = false;
            part.TweenPosition(home, MoveSeconds);
            part.TweenScale(info.ScaleInPanel, MoveSeconds).Then(() => InputHandler.RotateObject = handler.IsDraggable = true);
        };
        handler.CorrectEvent += () =>
        {
            handler.IsDraggable = false;
            part.TweenPosition(info.Part.Transform.Position, MoveSeconds);
            part.TweenRotation(info.Part.Transform.Rotation, MoveSeconds).Then(() => Place(part.Object, info.Part));
        };
    }

    private void Place(SceneObject loose, SceneObject onModel)
    {
        InputHandler.RotateObject = true;
        ShowFinished(onModel);
        ActivePartsList.Remove(loose);
        loose.Destroy();
        _partsPlaced++;
        if (_partsPlaced % _spawnPositions.Length == 0 && _allParts.Count > 0) ShowBatch(grows: true);
        else if (_partsPlaced == _partInfos.Length) OnGameComplete?.Invoke();
    }

    /// <param name="Part">On the model, with a <see cref="DragDropHandler"/>. Its children: ghost, then finished look.</param>
    /// <param name="Copy">Makes another like it.</param>
    public readonly record struct PartInfo(SceneObject Part, ObjectTemplate Copy, Vector3 ScaleInPanel, Vector3 ScaleInScene);
}
