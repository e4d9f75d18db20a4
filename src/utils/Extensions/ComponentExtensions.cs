namespace Library.Extensions;

/// <summary>Runs actions later. They never run if their component is destroyed or its object deactivated first.</summary>
public static class ComponentExtensions
{
    /// <summary>Runs an action after a delay; with no delay, in the next frame.</summary>
    public static void Invoke(this Component component, Action? action, float delay, bool realTime = false) =>
        component.StartRoutine(InvokeRoutine(action, delay, realTime));

    /// <summary>The steps of <see cref="Invoke"/>, to be yielded from another routine.</summary>
    public static IEnumerator InvokeRoutine(Action? action, float delay, bool realTime = false)
    {
        yield return realTime ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        action?.Invoke();
    }

    /// <summary>Runs an action once a condition holds. Stop the routine to call it off.</summary>
    public static Routine WaitUntilAndInvoke(this Component component, Func<bool> predicate, Action action)
    {
        return component.StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Until(predicate);
            action();
        }
    }

    /// <summary>Runs an action after a delay and then so many more times, a delay apart; a negative count never ends.</summary>
    public static void InvokeContinuous(this Component component, Action action, float delay, int times)
    {
        AppLog.Info($"Times: {times}");
        component.Invoke(Step, delay);

        void Step()
        {
            action();
            if (times != 0) component.InvokeContinuous(action, delay, times > 0 ? times - 1 : times);
        }
    }
}
