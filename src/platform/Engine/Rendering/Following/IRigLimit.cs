namespace SketchQuest.Engine;

/// <summary>Sits beside a <see cref="FollowRig"/> and has the last word on its position.</summary>
public interface IRigLimit
{
    Vector3 Limit(Vector3 position);
}
