using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>A body that returns to its pool on hitting an enemy, or a moment after passing the top of the view.</summary>
public sealed class Vertical2dShooter_Bullet : Component, IContactHandler2D
{
    private const float DEACTIVATE_DELAY = 1;

    public required Body2D BulletRigidbody;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnBulletCollision;

    private float? _returnTime;

    public Pool<Vertical2dShooter_Bullet>? BulletPool { get; set; }

    public void OnContactStart(Contact2D contact)
    {
        if (contact.Other.Object.Find<Vertical2dShooter_Enemy>() is not { } enemy) return;
        enemy.OnBulletHit?.Invoke();
        OnBulletCollision?.Invoke();
        _returnTime = Time.Game;
    }

    protected override void OnFrame()
    {
        if (Transform.Position.Y > ScreenBoundsManager.CameraOrthographicSize) _returnTime ??= Time.Game + DEACTIVATE_DELAY;
        if (Time.Game >= _returnTime) Return();
    }

    private void Return()
    {
        _returnTime = null;
        Transform.Position = Vector3.Zero;
        BulletRigidbody.Velocity = Vector2.Zero;
        BulletRigidbody.AngularVelocity = 0;
        BulletPool?.TakeBack(this);
    }
}
