namespace StackingGame;

/// <summary>Hands that scatter leaves, and that lift the camera as their pile grows.</summary>
public sealed class PlayerHands() : HandStack(swing: -Vector3.UnitX)
{
    private const int LeavesPerItem = 2;
    private const float CameraHeight = 55;
    private const float CameraDistance = 70;

    public bool _dynamicCamera;
    public FollowRig? _cam;
    public required ParticleEmitter _leafes;

    /// <summary>The height that one item of the growing crop adds to the pile; the pile itself goes by each item's own.</summary>
    public float _distance = 3;

    /// <summary>Where the camera belongs for a pile of items, along the farmer's axes.</summary>
    public static Vector3 CameraOffset(int items) => new Vector3(0, CameraHeight + items, CameraDistance) * Farming.Pace;

    public void UpdateStackDistance(float distance) => _distance = distance;

    public override void AddItem(SceneObject item)
    {
        _leafes.Emit(LeavesPerItem);
        base.AddItem(item);
    }

    protected override void OnCreate() => NewItemStack += UpdateCameraOffset;

    private void UpdateCameraOffset()
    {
        if (_dynamicCamera) _cam?.Offset = Vector3.Transform(CameraOffset(GetCollectedItems().Count), Transform.Rotation);
    }
}
