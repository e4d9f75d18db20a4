/*
 * Moves the vehicle each frame by top speed times frame time, and switches to LoadingState within
 * 0.1 units of the goal. Without a load point the goal is its own position, so loading begins at
 * the first update.
 */
namespace StackingGame;

/// <summary>The vehicle drives to the load point.</summary>
public sealed class CollectorApproachState : CollectorBaseState
{
    private const float NearEnough = 0.1f;

    public override void EnterState(CollectorStateManager collector) => collector.OnCollectorMovementStart?.Invoke();

    public override void UpdaterState(CollectorStateManager collector)
    {
        var (vehicle, goal) = (collector.Transform, collector.GetLoadingPoint());
        vehicle.Position = vehicle.Position.MovedTowards(goal, collector.TopSpeed() * Time.Delta);
        if (Vector3.Distance(vehicle.Position, goal) < NearEnough) collector.SwitchState(collector.LoadingState);
    }

    public override void ExitState(CollectorStateManager collector) => collector.OnCollectorMovementStop?.Invoke();
}
