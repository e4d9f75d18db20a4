/*
 * Checks that locked axes of a following camera take the fixed position while free axes follow the
 * target plus its offset.
 */
namespace SketchQuest.Tests;

public sealed class FollowRigTests
{
    [Theory]
    [InlineData(false, false, false, 3, 6, 3)]
    [InlineData(true, false, false, 9, 6, 3)]
    [InlineData(false, true, true, 3, 8, 7)]
    public void A_locked_camera_follows_its_target_only_along_the_axes_left_free(
        bool lockX, bool lockY, bool lockZ, float x, float y, float z)
    {
        using var app = TestApp.Bare();
        var target = new SceneObject("Target");
        var camera = new SceneObject("Camera");
        camera.Add(new FollowRig { Target = target.Transform, Offset = new(0, 2, -1), Lag = 0 });
        camera.Add(new LockCameraAtPosition { LockX = lockX, LockY = lockY, LockZ = lockZ, CameraPosition = new(9, 8, 7) });
        app.Frames();

        // The target plus the offset gives (3, 6, 3), reached in one frame because the lag is 0.
        // Locking X replaces the 3 with 9.
        target.At(3, 4, 4);
        app.Frames();

        Assert.Equal(new Vector3(x, y, z), camera.Transform.Position);
    }
}
