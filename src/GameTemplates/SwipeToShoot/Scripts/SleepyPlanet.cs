/*
 * Keeps the sleeping state in the character itself: OnCreate sets it, Wake clears it and IsAsleep
 * reads it back.
 */
namespace QuorvinBase.GameTemplates.SwipeToShoot.Scripts;

/// <summary>Dozes, dim and small, until a comet wakes it.</summary>
public sealed class SleepyPlanet(Character planet) : Component
{
    private const float DozingSize = 0.8f;

    private static readonly Color dusk = Color.Hex("#D8D0F4");

    public event Action? Woke;

    public bool IsAsleep => planet.IsAsleep;

    /// <summary>
    /// Cheers and raises Woke on every call, even when already awake. Listeners run while the
    /// planet is still growing.
    /// </summary>
    public void Wake()
    {
        (planet.IsAsleep, planet.Color) = (false, Color.White);
        planet.Cheer();
        Transform.TweenScale(1, 0.5f).Eased(Ease.OutBack);
        Woke?.Invoke();
    }

    protected override void OnCreate()
    {
        (planet.IsAsleep, planet.Color) = (true, dusk);
        Object.Scaled(DozingSize);
    }
}
