namespace CuttingGame.Extensions;

/// <summary>Routines that wait across frames for work on another thread.</summary>
public static class TaskWaitExtensions
{
    /// <summary>Waits until a task has ended, however it ends, and calls back only if it succeeded.</summary>
    public static IEnumerator WaitForTask(this Task task, Action? callback = null)
    {
        yield return Wait.For(task);
        if (task.IsCompletedSuccessfully) callback?.Invoke();
    }

    /// <inheritdoc cref="WaitForTask(Task, Action?)"/>
    public static IEnumerator WaitForTask<T>(this Task<T> task, Action<T> callback) =>
        task.WaitForTask(() => callback(task.Result));

    /// <summary>Whether no component is NaN.</summary>
    public static bool IsValid(this Quaternion quaternion) => Vector4.IsNaN(quaternion.AsVector4()) == Vector4.Zero;
}
