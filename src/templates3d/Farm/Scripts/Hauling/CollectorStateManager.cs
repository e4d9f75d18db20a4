namespace StackingGame;

/// <summary>Drives a vehicle through its trip: approach, loading, leaving.</summary>
public sealed class CollectorStateManager : Component
{
    public readonly CollectorApproachState ApproachState = new();
    public readonly CollectorLoadingState LoadingState = new();
    public required CollectorLeaveState LeaveState;
    public float _topSpeed = 55;

    /// <summary>Kept for scenes that bind it and the next; nothing in code listens to either.</summary>
    public Action? OnCollectorMovementStart;
    public Action? OnCollectorMovementStop;

    public Action? OnCollectorReadyToCollect;

    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnCollectorDisable;

    private Transform? _loadingPosition;
    private CollectorBaseState? _currentState;

    public bool IsLoading() => _currentState == LoadingState;

    public float TopSpeed() => _topSpeed;

    public Vector3 GetLoadingPoint() => (_loadingPosition ?? Transform).Position;

    public void SetLoadPoint(Transform point) => _loadingPosition = point;

    public void SwitchState(CollectorBaseState state)
    {
        _currentState?.ExitState(this);
        Enter(state);
    }

    /// <summary>Makes the vehicle ready for its next trip.</summary>
    public void Reset()
    {
        Enter(ApproachState);
        Object.Get<Hauler>().Reset();
    }

    protected override void OnFirstFrame() => Enter(ApproachState);

    protected override void OnFrame() => _currentState?.UpdaterState(this);

    private void Enter(CollectorBaseState state)
    {
        _currentState = state;
        state.EnterState(this);
    }
}
