namespace SketchQuest.Engine;

/// <summary>Carries its object, usually a camera, smoothly after a target without turning it.</summary>
public sealed class FollowRig : Component
{
    // The lag falls off ever more slowly and never quite ends: so close to where it wants to be, far below a pixel, it
    // arrives, and a still target leaves it still instead of creeping on by the last bits of its position.
    private const float Arrived = 1e-3f;

    public required Transform Target { get; set; }

    /// <summary>Where it wants to be, measured from the target along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The seconds in which it makes up about two thirds of its lag; 0 follows rigidly.</summary>
    public float Lag { get; set; } = 0.25f;

    protected override void OnFirstFrame() => Approach(1);

    protected override void OnLateFrame() => Approach(Lag > 0 ? Maths.Approach(1 / Lag, Time.Delta) : 1);

    private void Approach(float share)
    {
        if (!Target.Exists()) return;
        var wanted = Target.Position + Offset;
        var isThere = Vector3.DistanceSquared(Transform.Position, wanted) < Arrived * Arrived;
        var position = isThere ? wanted : Vector3.Lerp(Transform.Position, wanted, share);
        Transform.Position = Object.Find<IRigLimit>()?.Limit(position) ?? position;
    }
}
