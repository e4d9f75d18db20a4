/*
 * Brings in a pooled vehicle after a two-second delay, once a subclass starts CollectorRutine. The
 * vehicle becomes the current collector, which DropPoint reads through GetCurrentCollector.
 */
namespace StackingGame;

/// <summary>Sends for the vehicles that take the harvest away.</summary>
public abstract class FarmManager : Component
{
    private const float CollectorDelay = 2;

    public required Transform _CollectorSpwanLocation;
    public required Transform _CollectorLoadPoint;

    private Hauler? _currentCollector;

    public event Action? OnNewCollectorSpwan;

    public event Action? OnGameStart;

    public virtual void StartGame() => OnGameStart?.Invoke();

    public Hauler? GetCurrentCollector() => _currentCollector;

    protected IEnumerator CollectorRutine(Action<Hauler> prepare)
    {
        yield return Wait.Seconds(CollectorDelay);
        var start = _CollectorSpwanLocation;
        if (ObjectPool.instance.SpwanFromPool(Farming.Collector, start.Position, start.Rotation) is not { } vehicle) yield break;
        _currentCollector = vehicle.Get<Hauler>();
        _currentCollector.Driver.SetLoadPoint(_CollectorLoadPoint);
        // The caller's setup runs before the event, so listeners meet a vehicle that is prepared
        // and already current. If the pool gave none, neither happens.
        prepare(_currentCollector);
        OnNewCollectorSpwan?.Invoke();
    }
}
