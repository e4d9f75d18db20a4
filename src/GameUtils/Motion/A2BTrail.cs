namespace SketchQuest.GameUtils;

/// <summary>Flies its object from one thing to another in a second, along an arc about the world's origin.</summary>
public sealed class A2BTrail : Component
{
    private const float TripSeconds = 1;

    public required Transform fromTransform;

    private Tween? trip;

    public void MoveTo(Transform toTransform)
    {
        var (from, to) = (fromTransform.Position, toTransform.Position);
        Transform.SetParent(fromTransform.Parent);
        (Transform.Position, Transform.Rotation, Transform.SiblingIndex) = (from, fromTransform.Rotation, int.MaxValue);

        trip?.Kill();
        trip = Tween.Value(this, 0f, 1f, TripSeconds, share => Transform.Position = Swing(from, to, share)).Eased(Ease.Linear);
    }

    // The direction from the origin turns evenly while the distance from it changes evenly.
    private static Vector3 Swing(Vector3 from, Vector3 to, float share)
    {
        if (share >= 1 || from == default || to == default) return Vector3.Lerp(from, to, share);

        var axis = Vector3.Cross(from, to);
        var degrees = new Vector2(Vector3.Dot(from, to), axis.Length()).Heading;
        var turn = Rotations.About(axis.Normalized == default ? Vector3.UnitZ : axis, degrees * share);
        return Vector3.Transform(from.Normalized, turn) * float.Lerp(from.Length(), to.Length(), share);
    }
}
