namespace SurpriseEgg;

/// <summary>One egg: its shell's pieces, and the points from which they are pushed away.</summary>
public sealed class EggPieceGroup
{
    public required Collider3D Trigger;
    public required Transform UpperGroupForceDirection;
    public required Transform LowerGroupForceDirection;
    public float UpperGroupForce;
    public float LowerGroupForce;
    public Vector3 Torque;
    public Body3D[] UpperGroup = [];
    public Body3D[] LowerGroup = [];

    /// <summary>The taps taken so far.</summary>
    public int Count;
}
