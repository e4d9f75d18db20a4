namespace WashingGame;

/// <summary>The brush, which lies flat on whatever it is rubbed over. It is for fun, and cleans nothing.</summary>
public sealed class Scrubber : WashingTool
{
    public required SceneObject _scrubberTouchLayer;
    public required Transform _scrubberModel;

    public static Quaternion RestRotation => Rotations.Euler(-180, 0, 0);

    protected override SceneObject TouchLayer => _scrubberTouchLayer;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Handle.DragEvent += () => _scrubberModel.Rotation = Rotations.Looking(Handle.NormalVector);
    }

    protected override void OnLetGo()
    {
        base.OnLetGo();
        _scrubberModel.TweenLocalRotation(RestRotation, MoveSeconds);
    }
}
