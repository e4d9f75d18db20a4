/*
 * Fires bullets in volleys and reuses them through a pool. PlayerLogic turns the shared
 * CanSpawnBullets on and off; while it is on, OnFrame counts time and hands out one bullet for
 * each offset of the pattern. Launch aims a bullet as it leaves the pool, and BulletLogic later
 * gives it back.
 */
namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>Fires volleys from the ship for as long as it is held.</summary>
public sealed class Shooter_BulletSpawner : Component
{
    private const int MostIdleBullets = 30;

    public static bool CanSpawnBullets;

    public required BulletSpawnLogic _bulletSpawnLogic;
    public required Transform _bulletPoolParent;
    public required Transform _playerTransform;
    public Action? OnVolley;

    private Pool<BulletLogic> _bulletPool = null!;
    private int _nextPositionIndex;
    private float _timer;

    protected override void OnCreate() => _bulletPool = new(CreateBullet)
    {
        OnHandOut = Launch,
        OnTakeBack = bullet => bullet.Object.SetActive(false),
        OnDestroy = bullet => bullet.Object.Destroy(),
        Capacity = MostIdleBullets,
    };

    protected override void OnFrame()
    {
        // Time counts only while firing is allowed, and a release does not clear it. At 4 volleys
        // a second, holding for 0.2 seconds leaves 0.05 to wait at the next press.
        if (!CanSpawnBullets || (_timer += Time.Delta) < 1 / _bulletSpawnLogic.FireRate) return;
        _timer = 0;
        for (var i = 0; i < _bulletSpawnLogic.BulletLocalLocations.Length; i++) _bulletPool.HandOut();
        OnVolley?.Invoke();
    }

    private BulletLogic CreateBullet()
    {
        var copy = _bulletSpawnLogic.BulletObject.Instantiate(_bulletPoolParent.Object).Hidden();
        var bullet = copy.GetOrAddComponent<BulletLogic>();
        bullet.BulletPool = _bulletPool;
        return bullet;
    }

    private void Launch(BulletLogic bullet)
    {
        var pattern = _bulletSpawnLogic;
        // The count runs on between volleys. With three offsets a volley takes 1, 2 and 0, so each
        // is used once.
        var index = ++_nextPositionIndex % pattern.BulletLocalLocations.Length;
        var angle = pattern.AngleOf(index);
        bullet.Transform.Position2D = _playerTransform.Position2D + pattern.BulletLocalLocations[index];
        bullet.Transform.LocalAngle = angle;
        bullet.Direction = Vector2.UnitX.Rotated(angle);
        bullet.Speed = pattern.Speed + Rng.Range(-pattern.SpeedDeviation, pattern.SpeedDeviation);
        // Shown last, so that a reused bullet does not appear at its old place.
        bullet.Object.SetActive(true);
    }
}
