namespace SideScroller;

/// <summary>A creature on the track, with a star for a runner who gets past without touching it. Bumped, it hops aside.</summary>
public sealed class Obstacle : Component, IOverlapHandler3D
{
    private const float PassedBy = 1;
    private const float HopAside = -2.2f;
    private const float HopSeconds = 0.4f;

    public required Transform runner;
    public required SceneObject creature;
    public required SceneObject star;

    /// <summary>Whether the way past it is underneath.</summary>
    public bool isOverhead;

    private bool isSettled;

    public event Action? Cleared;

    /// <summary>How far the runner still has to go to it.</summary>
    public float Distance => Transform.Position.Z - runner.Position.Z;

    public bool IsBumped { get; private set; }

    public void OnOverlapStart(Collider3D other)
    {
        if (isSettled || other.Transform != runner) return;
        (isSettled, IsBumped) = (true, true);
        Sounds.Boing.PlayVaried();
        creature.Transform.TweenLocalJump(new(HopAside, 0, 0), height: 0.8f, HopSeconds);
        star.Transform.Wobble();
    }

    protected override void OnEnable()
    {
        (isSettled, IsBumped) = (false, false);
        creature.At(Vector3.Zero);
        star.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (isSettled || Distance > -PassedBy) return;
        isSettled = true;
        star.SetActive(false);
        Effects.Sparkle(star.Transform.Position);
        Cleared?.Invoke();
    }
}
