namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>The pattern of a volley: a fan with one bullet for each offset from the ship.</summary>
public sealed class BulletSpawnLogic
{
    public Vector2[] BulletLocalLocations = [Vector2.Zero];
    public required ObjectTemplate BulletObject;

    /// <summary>The middle of the fan; 0 is to the right and 90 is up.</summary>
    public float BulletDirectionInDegreesZ;
    public float BulletDirectionSpreadInDegreesZ;
    public float BulletDirectionDeviation;
    public float Speed = 100;
    public float SpeedDeviation;

    /// <summary>Volleys a second.</summary>
    public float FireRate = 1;

    /// <summary>Draws the direction of the bullet at an offset. A lone bullet takes the middle of the fan.</summary>
    public float AngleOf(int index)
    {
        var gaps = BulletLocalLocations.Length - 1;
        var acrossFan = gaps == 0 ? 0 : (float)index / gaps - 0.5f;
        var deviation = Rng.Range(-BulletDirectionDeviation, BulletDirectionDeviation);
        return BulletDirectionInDegreesZ + BulletDirectionSpreadInDegreesZ * acrossFan + deviation;
    }
}
