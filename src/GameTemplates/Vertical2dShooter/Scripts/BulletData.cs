namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>A volley of bullets that are pushed off by a force, one for each offset from the ship.</summary>
public sealed class BulletData
{
    public Vector3[] BulletLocations = [Vector3.Zero];
    public required ObjectTemplate<Vertical2dShooter_Bullet> BulletObject;

    /// <summary>Degrees from straight up towards the right.</summary>
    public float Rotation;

    /// <summary>Half the width of the fan, or how far a lone bullet may stray.</summary>
    public float RotationDeviation;

    /// <summary>The force given to each bullet.</summary>
    public float Speed = 100;
    public float SpeedDeviation;

    /// <summary>Volleys a second.</summary>
    public float FireRate = 1;

    /// <summary>The most idle bullets that are kept.</summary>
    public int MaxCount = 20;

    /// <summary>Draws the force for the bullet at an offset.</summary>
    public Vector2 ForceOf(int index)
    {
        var acrossFan = BulletLocations.Length < 2 ? Rng.Value : (float)index / (BulletLocations.Length - 1);
        var angle = Rotation + Maths.Lerp(-RotationDeviation, RotationDeviation, acrossFan);
        return Vector2.UnitY.Rotated(-angle) * (Speed + Rng.Range(-SpeedDeviation, SpeedDeviation));
    }
}
