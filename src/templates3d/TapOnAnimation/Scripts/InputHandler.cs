namespace TapOnAnimation;

/// <summary>Has the dancer do a picture's dance when the picture is pressed.</summary>
public sealed class InputHandler : Component, IPressHandler
{
    private AnimationClip animationClip = null!;

    public event Action? PointerDownEvent;

    public event Action? OnEnableEvent;

    public AnimationClip Clip => animationClip;

    /// <summary>Brings hidden pictures back after a while, if the spawner's pictures are standing ones.</summary>
    public void FixedPositionSpawner(float seconds)
    {
        if (Spawner.Instance is { TypeOfSpawner: Spawner.SpawnerType.FixedPosition } spawner) spawner.DelaySpawning(seconds);
    }

    public void SetAnimationClip(AnimationClip clip) => animationClip = clip;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (ChangeAnimationClip.Instance is { } dancer) dancer.StartRoutine(dancer.ChangeClip(animationClip));
        PointerDownEvent?.Invoke();
    }

    protected override void OnEnable() => OnEnableEvent?.Invoke();
}
