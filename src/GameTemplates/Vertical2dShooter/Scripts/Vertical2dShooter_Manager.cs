/*
 * Sets up the shared pools of bullets and enemies and keeps the enemies coming. OnFirstFrame
 * creates the pools, hands the bullet data to the player and starts one spawning routine for each
 * enemy of the first wave. An enemy that is hit or leaves the view gives itself back to EnemyPool,
 * which calls Replace, and that starts a routine for a successor.
 */
using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>Keeps the pools, and replaces every enemy that comes back, so that their number in play stays the same.</summary>
public sealed class Vertical2dShooter_Manager : Component
{
    private const float LongestFirstDelay = 3;
    private const float LongestReplacementDelay = 1;

    public required Vertical2dShooter_Player _player;
    public required ObjectTemplate<Vertical2dShooter_Enemy>[] _enemies;
    public int _maxEnemyCount;
    public required BulletData Bullet;
    public required Transform _bulletPoolParent;
    public required Transform _enemyPoolParent;

    public static Pool<Vertical2dShooter_Bullet>? BulletPool { get; private set; }

    public static Pool<Vertical2dShooter_Enemy>? EnemyPool { get; private set; }

    protected override void OnFirstFrame()
    {
        BulletPool = new(CreateBullet)
        {
            OnHandOut = bullet => bullet.Object.SetActive(true),
            OnTakeBack = bullet => bullet.Object.SetActive(false),
            OnDestroy = bullet => bullet.Object.Destroy(),
            Capacity = Bullet.MaxCount,
        };
        EnemyPool = new(CreateEnemy)
        {
            OnHandOut = enemy => enemy.Activate(),
            OnTakeBack = Replace,
            OnDestroy = enemy => enemy.Object.Destroy(),
            Capacity = _maxEnemyCount + 1,
        };
        _player.CurrentBulletData = Bullet;

        // The first wave starts at the top of the view, and its first at once, so that the sea is never empty; those that
        // come later fall in from above.
        StartRoutine(SpawnEnemyWithin(0, atTheTop: true));
        // Counts from 1 because the first enemy is already on its way. With a maximum of 5, four
        // more follow within 3 seconds.
        for (var i = 1; i < _maxEnemyCount; i++) StartRoutine(SpawnEnemyWithin(LongestFirstDelay, atTheTop: true));
    }

    private static IEnumerator SpawnEnemyWithin(float seconds, bool atTheTop = false)
    {
        // A replacement has to wait here: the returning enemy is moved to WaitingPlace only after
        // TakeBack, and handing it out within that call would let the move undo its new position.
        if (seconds > 0) yield return Wait.Seconds(Rng.Range(0, seconds));
        var enemy = EnemyPool!.HandOut();
        var extents = enemy.EnemyCollider.Bounds.Extents;
        var reach = ScreenBoundsManager.GetScreenHalfWidth() - extents.X;
        // With a view reaching up to 5 and extents of 0.5, the first wave starts at 5.5, just out
        // of sight. Later enemies keep the height of WaitingPlace, 10.
        var height = atTheTop ? ScreenBoundsManager.CameraOrthographicSize + extents.Y : enemy.Transform.Position.Y;
        enemy.Transform.Position = enemy.Transform.Position with { X = Rng.Range(-reach, reach), Y = height };
    }

    private Vertical2dShooter_Bullet CreateBullet()
    {
        var bullet = Bullet.BulletObject.Instantiate(_bulletPoolParent.Object);
        bullet.BulletPool = BulletPool;
        return bullet;
    }

    private Vertical2dShooter_Enemy CreateEnemy()
    {
        // The template is drawn only when an enemy is created, so a reused one keeps its kind.
        var enemy = Rng.Pick(_enemies).Instantiate(_enemyPoolParent.Object, Vertical2dShooter_Enemy.WaitingPlace);
        enemy.EnemyPool = EnemyPool;
        return enemy;
    }

    private void Replace(Vertical2dShooter_Enemy enemy)
    {
        enemy.Object.SetActive(false);
        // The routine belongs to the manager, not to the enemy that has just been switched off.
        StartRoutine(SpawnEnemyWithin(LongestReplacementDelay));
    }
}
