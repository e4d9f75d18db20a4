using System.Collections.Concurrent;

namespace SketchQuest.Engine;

/// <summary>Work on other threads, and the way back to the main one.</summary>
public static class Jobs
{
    private static ConcurrentQueue<Action> posted = new();
    private static readonly List<Task> running = [];

    /// <summary>Computes something on a worker thread. On a simulated clock it is done by the next frame, so runs repeat.</summary>
    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Action work) => Track(Task.Run(work));

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Func<Task> work) => Track(Task.Run(work));

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Hands a task to an action on the main thread once it has ended, however it ended.</summary>
    public static void WhenDone<TTask>(TTask task, Action<TTask> action) where TTask : Task
    {
        // The queue is the one of this run, so a late answer cannot reach the next.
        var queue = posted;
        task.ContinueWith(_ => queue.Enqueue(() => action(task)), TaskContinuationOptions.ExecuteSynchronously);
    }

    internal static void Begin() => posted = new ConcurrentQueue<Action>();

    internal static void Deliver()
    {
        if (Host.Current.IsSimulated) Finish();
        running.RemoveAll(static task => task.IsCompleted);
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--) AppLog.Guard(action);
    }

    /// <summary>Waits for all work in hand; whoever started a job hears of its failure through its task.</summary>
    internal static void Finish()
    {
        foreach (var task in running)
        {
            // Waiting on a continuation lets those added earlier post their results first.
            task.ContinueWith(static _ => { }, TaskContinuationOptions.ExecuteSynchronously).Wait();
        }
    }

    private static TTask Track<TTask>(TTask task) where TTask : Task
    {
        running.Add(task);
        return task;
    }
}
