namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>Lets the ship fire between a press on it and the release.</summary>
public sealed class PlayerLogic : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) => Shooter_BulletSpawner.CanSpawnBullets = true;

    public void OnPointerUp(PointerEvent pointer) => Shooter_BulletSpawner.CanSpawnBullets = false;

    // A ship that goes while it is held hears of no release, and the next one would fire by itself.
    protected override void OnDisable() => Shooter_BulletSpawner.CanSpawnBullets = false;
}
