namespace SketchQuest.Games;

internal static class RoamingCamera
{
    private const float Pitch = 46;
    private const float FieldOfView = 38;

    /// <summary>Adds a main camera that trails a target without turning, so that up on the stick is always along z.</summary>
    public static FollowRig AddRoamingCamera(this SceneObject root, Transform target, float distance)
    {
        var camera = root.AddCamera(Palette.Sky);
        camera.FieldOfView = FieldOfView;
        var offset = camera.Object.Turned(Pitch, 0, 0).Transform.Forward * -distance;
        return camera.Object.At(target.Position + offset).Add(new FollowRig { Target = target, Offset = offset, Lag = 0.5f });
    }
}
