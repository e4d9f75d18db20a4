/*
 * Overrides the locked axes of the world position that FollowRig is about to take.
 */
namespace SketchQuest.Engine;

/// <summary>Holds a <see cref="FollowRig"/> still along some axes.</summary>
public sealed class LockCameraAtPosition : Component, IRigLimit
{
    public bool LockX;
    public bool LockY;
    public bool LockZ;
    public Vector3 CameraPosition;

    /// <summary>
    /// With only LockY set and CameraPosition.Y at 2, (5, 7, 9) becomes (5, 2, 9).
    /// </summary>
    public Vector3 Limit(Vector3 position) => new(
        LockX ? CameraPosition.X : position.X, LockY ? CameraPosition.Y : position.Y, LockZ ? CameraPosition.Z : position.Z);
}
