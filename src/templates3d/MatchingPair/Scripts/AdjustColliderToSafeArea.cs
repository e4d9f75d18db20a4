namespace MatchingPair;

/// <summary>Fits the outer walls and the drag surface to what the camera sees of the table.</summary>
public sealed class AdjustColliderToSafeArea : Component
{
    private const float Margin = 0.05f;
    private const float FrontShare = 0.8f;
    private const float SideShare = 1.4f;

    public required BoxCollider3D _frontCollider, _leftCollider, _rightCollider;
    public required Transform _touchPlane;

    private Camera _mainCamera = null!;

    public static AdjustColliderToSafeArea? Instance { get; private set; }

    /// <summary>Walls in what the camera sees of the table, just beyond its edges, and spreads the drag surface below.</summary>
    public void AdjustSafeArea()
    {
        _mainCamera = Camera.Main;
        var half = _mainCamera.HalfViewAt(_mainCamera.DistanceTo(Vector3.Zero));
        _frontCollider.Transform.Position = new(0, 0, (half.Y + Margin) * FrontShare);
        _rightCollider.Transform.Position = new((half.X + Margin) * SideShare, 0, 0);
        _leftCollider.Transform.Position = -_rightCollider.Transform.Position;
        _touchPlane.LocalScale = new(3 * half.X, 1, 4 * half.Y);
        AppLog.Info("SCREEN SIZE");
    }

    protected override void OnCreate() => Instance = this;
}
