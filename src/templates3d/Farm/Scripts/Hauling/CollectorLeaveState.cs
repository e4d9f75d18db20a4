/*
 * Runs on one clock that EnterState sets to zero: the vehicle stands until waitSeconds, then
 * drives until GoneSeconds. With a top speed of 55, a wait of 1 and a share of 0.5, it covers
 * about 27.5 * 4 = 110 units.
 */
namespace StackingGame;

/// <summary>The full vehicle waits a moment, drives off at a share of its top speed, and goes back into the pool.</summary>
public sealed class CollectorLeaveState(float waitSeconds, float speedShare) : CollectorBaseState
{
    private const float GoneSeconds = 5;

    private float _time;
    private bool _invoke;

    public override void EnterState(CollectorStateManager collector) => (_time, _invoke) = (0, false);

    public override void UpdaterState(CollectorStateManager collector)
    {
        if (_time >= waitSeconds) Drive(collector);
        if (_time >= GoneSeconds) Retire(collector);
        _time += Time.Delta;
    }

    public override void ExitState(CollectorStateManager collector) => collector.OnCollectorMovementStop?.Invoke();

    private static void Retire(CollectorStateManager collector)
    {
        // Reset empties the load and re-enters ApproachState before the object is switched off, so
        // the pool hands out a vehicle ready to approach.
        collector.Reset();
        collector.OnCollectorDisable?.Invoke();
        collector.Object.SetActive(false);
    }

    private void Drive(CollectorStateManager collector)
    {
        if (!_invoke) collector.OnCollectorMovementStart?.Invoke();
        _invoke = true;
        collector.Transform.Position += collector.Transform.Forward * collector.TopSpeed() * speedShare * Time.Delta;
    }
}
