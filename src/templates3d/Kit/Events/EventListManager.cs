using System.Globalization;
using Library.Extensions;

namespace QuorvinCore3d;

/// <summary>A list of events that a scene sets off by index, each with a delay and a switch.</summary>
public sealed class EventListManager : Component
{
    public List<EventData> EventList = [];

    /// <summary>Sets an entry off after its delay, or at once if it has none.</summary>
    public void InvokeEventAtIndex(int index)
    {
        var entry = EventList[index];
        if (!entry.IsInvokable) return;
        if (entry.Delay > 0) this.Invoke(entry.Event, entry.Delay);
        else entry.Event?.Invoke();
    }

    /// <summary>Sets an entry off after another delay than its own: "2_1.5" is entry 2 in one and a half seconds.</summary>
    public void InvokeEventAtIndexWithDelay(string indexAndDelay)
    {
        try
        {
            if (indexAndDelay.Split('_') is not [var index, var seconds, ..]) throw new FormatException("It has no _.");
            var entry = EventList[int.Parse(index, CultureInfo.InvariantCulture)];
            var delay = float.Parse(seconds, NumberStyles.Float, CultureInfo.InvariantCulture);
            if (entry.IsInvokable) this.Invoke(entry.Event, delay);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            AppLog.Error($"Error while parsing index and delay: {error.Message}");
        }
    }

    public void EnableEvent(int index) => EventList[index] = EventList[index] with { IsInvokable = true };

    public void DisableEvent(int index) => EventList[index] = EventList[index] with { IsInvokable = false };
}
