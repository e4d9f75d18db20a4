namespace SketchQuest.SceneKit;

/// <summary>Notes how the stage is before a game is composed, and puts it back like that when the game goes.</summary>
/// <param name="camera">The camera that outlives the game, if one does.</param>
internal sealed class StageKeeper(Camera? camera) : Component
{
    private readonly Vector2 gravity = Physics2D.Gravity;
    private readonly Vector3 gravity3D = Physics3D.Gravity;
    private readonly float timeScale = Time.Scale;
    private readonly Action? restoreCamera = camera is null ? null : Remember(camera);

    protected override void OnDestroy()
    {
        (Physics2D.Gravity, Physics3D.Gravity, Time.Scale) = (gravity, gravity3D, timeScale);
        if (camera.Exists()) restoreCamera?.Invoke();
    }

    private static Action Remember(Camera camera)
    {
        var (place, turn) = (camera.Transform.Position, camera.Transform.Rotation);
        var (size, background, layers) = (camera.Size, camera.Background, camera.CullingMask);
        var components = camera.Object.FindAll<Component>();
        return () =>
        {
            camera.Object.KillTweens();
            foreach (var added in camera.Object.FindAll<Component>().Except(components)) added.Remove();
            (camera.Transform.Position, camera.Transform.Rotation) = (place, turn);
            (camera.Size, camera.Background, camera.CullingMask) = (size, background, layers);
        };
    }
}
