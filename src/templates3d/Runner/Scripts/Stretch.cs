namespace SideScroller;

/// <summary>A piece of the endless track. Once it is far behind, it goes to the front and shows one of its obstacles.</summary>
public sealed class Stretch(Transform runner, Obstacle[] obstacles) : Component
{
    public const float Length = 15;
    public const int Count = 5;

    private const float OutOfSight = 2 * Length;

    protected override void OnFirstFrame() => Show(Transform.Position.Z >= Length ? Rng.Pick(obstacles) : null);

    protected override void OnFrame()
    {
        if (runner.Position.Z - Transform.Position.Z < OutOfSight) return;
        Transform.Position += Vector3.UnitZ * Length * Count;
        Show(Rng.Pick(obstacles));
    }

    private void Show(Obstacle? chosen)
    {
        foreach (var obstacle in obstacles) obstacle.Object.SetActive(false);
        chosen?.Object.SetActive(true);
    }
}
