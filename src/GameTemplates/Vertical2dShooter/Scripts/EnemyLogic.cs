namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>Goes with the first bullet that touches it, or on leaving the view.</summary>
public sealed class EnemyLogic : Component
{
    /// <summary>The object that carries it, and is removed as a whole.</summary>
    public SceneObject? Anchor;
    public bool _destroyOnInvisible = true;
    public LayerMask _bulletLayer;
    public Action? OnHit;

    private Collider2D? _collider;
    private Renderer? _renderer;
    private ContactFilter _contactFilter;
    private bool _wasSeen;

    protected override void OnFirstFrame()
    {
        _collider = Object.Get<Collider2D>();
        _renderer = Object.Find<Renderer>();
        _contactFilter = _bulletLayer;
    }

    protected override void OnLateFrame()
    {
        if (_collider?.FirstOverlap(_contactFilter) is { } bullet)
        {
            bullet.Object.Find<BulletLogic>()?.OnHit();
            OnHit?.Invoke();
            Anchor?.Destroy();
        }
        else if (_renderer is not null && _renderer.Bounds.Rect.Overlaps(Camera.Main.View)) _wasSeen = true;
        else if (_wasSeen && _destroyOnInvisible) Anchor?.Destroy();
    }
}
