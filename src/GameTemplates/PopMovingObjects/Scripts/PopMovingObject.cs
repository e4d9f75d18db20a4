namespace QuorvinBase.GameTemplates.Pop_Moving_Objects.Scripts;

/// <summary>A body that never comes to rest, and pops for a star when it is tapped.</summary>
public sealed class PopMovingObject : Tappable
{
    private Body2D _rigidbody2D = null!;
    private PopMovingObjectsHandler _popMovingObjectsHandler = null!;

    public void Initialize(float speed, Vector2 direction) => _rigidbody2D.Velocity = direction * speed;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rigidbody2D = Object.Get<Body2D>();
        _popMovingObjectsHandler = Object.FindAbove<PopMovingObjectsHandler>()!;
        onTap += SelfDestroy;
        onTap += _popMovingObjectsHandler.OnTap;
    }

    protected override void OnFrame()
    {
        if (_rigidbody2D.Velocity.Length() < _popMovingObjectsHandler.minMaxSpeed.Min) _popMovingObjectsHandler.Launch(this);
    }
}
