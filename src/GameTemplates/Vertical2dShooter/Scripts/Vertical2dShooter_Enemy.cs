using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>Falls until it is hit or has left the view, and then returns to its pool.</summary>
public sealed class Vertical2dShooter_Enemy : Component
{
    public float _fallSpeed;

    /// <summary>Seconds between a hit and the return to the pool.</summary>
    public float _destroyDelay;
    public Action? OnBulletHit;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnOutOfBounds;

    /// <summary>Above the view, where every fall begins.</summary>
    public static Vector3 WaitingPlace => new(0, 10, 0);

    /// <summary>Whether it is already hit or gone.</summary>
    public bool HasTriggered { get; private set; }

    public SpriteRendererGroup EnemySpriteRenderers { get; private set; } = null!;

    public Collider2D EnemyCollider { get; private set; } = null!;

    public Pool<Vertical2dShooter_Enemy>? EnemyPool { get; set; }

    /// <summary>Puts it in play.</summary>
    public void Activate()
    {
        SetInPlay(true);
        Object.SetActive(true);
    }

    protected override void OnCreate()
    {
        EnemyCollider = Object.Get<Collider2D>();
        EnemySpriteRenderers = SpriteRendererGroup.Of(Object);
    }

    protected override void OnFirstFrame() => OnBulletHit += () => Deactivate(_destroyDelay);

    protected override void OnFrame()
    {
        if (HasTriggered) return;
        if (Transform.Position.Y < -ScreenBoundsManager.CameraOrthographicSize - EnemyCollider.Bounds.Extents.Y)
        {
            OnOutOfBounds?.Invoke();
            Deactivate(delay: 0);
        }
        else Transform.Position2D -= Vector2.UnitY * _fallSpeed * Time.Delta;
    }

    private void Deactivate(float delay)
    {
        if (HasTriggered) return;
        SetInPlay(false);
        StartRoutine(ReturnAfter(delay));
    }

    private void SetInPlay(bool isInPlay)
    {
        HasTriggered = !isInPlay;
        EnemyCollider.Enabled = EnemySpriteRenderers.Enabled = isInPlay;
    }

    private IEnumerator ReturnAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        EnemyPool?.TakeBack(this);
        Transform.LocalPosition = WaitingPlace;
    }
}
