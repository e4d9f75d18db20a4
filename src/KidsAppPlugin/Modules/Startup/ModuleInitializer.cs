namespace SketchQuest.Shell;

/// <summary>A start-up module as <see cref="TheInitializer"/> runs it. It must outlive the start scene.</summary>
public abstract class ModuleInitializer : Component, IModuleInitializer
{
    /// <summary>Whether the module waits until the device is on a network.</summary>
    public bool RequiresInternet { get; init; }

    /// <summary>Whether a failure sends the module to the back of the queue.</summary>
    public bool RetryOnFailure { get; init; } = true;

    /// <summary>Whether the module's service is ready. It never goes back to false.</summary>
    public bool IsInitialized { get; protected set; }

    /// <summary>How long the module lets itself wait.</summary>
    protected float TimeoutInSeconds { get; set; } = 10;

    /// <inheritdoc/>
    public abstract void Initialize(Action? onSuccess, Action? onFailure);

    /// <summary>Reports success. An override must end by running the callback.</summary>
    public virtual void OnSuccess(Action? onSuccessCallback) => onSuccessCallback?.Invoke();

    /// <summary>Logs the reason and reports failure. An override must end by running the callback.</summary>
    public virtual void OnFailure(string failureReason, Action? onFailureCallback)
    {
        AppLog.Info(failureReason);
        onFailureCallback?.Invoke();
    }

    /// <summary>Lets the queue go on without starting anything.</summary>
    public void SkipInitialization(Action? onSkip) => onSkip?.Invoke();

    /// <summary>As <see cref="SkipInitialization"/>, with the reason in the log.</summary>
    protected void Skip(Action? onSkip, string reason)
    {
        SkipInitialization(onSkip);
        AppLog.Info(reason);
    }

    /// <summary>Waits until a condition holds, but no longer than <see cref="TimeoutInSeconds"/> from now.</summary>
    protected Wait UntilOrTimeout(Func<bool> condition)
    {
        var startTime = Time.Game;
        return Wait.Until(() => condition() || Time.Game - startTime > TimeoutInSeconds);
    }
}
