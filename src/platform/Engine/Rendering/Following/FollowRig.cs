namespace SketchQuest.Engine;

/// <summary>Carries its object, usually a camera, smoothly after a target without turning it.</summary>
public sealed class FollowRig : Component
{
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
        var position = Vector3.Lerp(Transform.Position, Target.Position + Offset, share);
        Transform.Position = Object.Find<IRigLimit>()?.Limit(position) ?? position;
    }
}
