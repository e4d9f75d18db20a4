namespace SketchQuest.Services;

/// <summary>Takes usage events and crash reports.</summary>
public interface IAnalyticsService
{
    /// <summary>Finds out whether the service can work here. Completes on a worker thread.</summary>
    Task<DependencyStatus> CheckDependencies();

    /// <summary>Until this is called, events are dropped.</summary>
    void EnableCollection();

    /// <summary>From now on, every exception that nothing handled is reported as fatal.</summary>
    void ReportUncaughtExceptionsAsFatal();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

public enum DependencyStatus { Available, StorageUnavailable }
