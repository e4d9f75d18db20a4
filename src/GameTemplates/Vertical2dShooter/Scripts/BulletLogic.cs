namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>Flies straight until it hits something or is well out of sight.</summary>
public sealed class BulletLogic : Component
{
    /// <summary>That of the circle through the corners of the view, in shares of its width and height.</summary>
    private const float RangeSquared = 0.5f;

    public bool _destroyOnOutOfBounds = true;
    public Pool<BulletLogic>? BulletPool;
    public Vector2 Direction;
    public float Speed;

    private Camera? _cam;

    /// <summary>Returns the bullet to its pool.</summary>
    public void OnHit() => BulletPool?.TakeBack(this);

    protected override void OnFirstFrame() => _cam = Camera.Main;

    protected override void OnFrame() => Transform.Position2D += Direction * Speed * Time.Delta;

    protected override void OnLateFrame()
    {
        if (!_destroyOnOutOfBounds || _cam?.View is not { } view) return;
        if (((Transform.Position2D - view.Center) / view.Size).LengthSquared() >= RangeSquared) BulletPool?.TakeBack(this);
    }
}
