namespace SketchQuest.GameUtils;

/// <summary>A row of events, to be raised all in order or one by its index.</summary>
public sealed class EventSequence : Component
{
    public Action?[] sequenceEvents = [];

    public void InvokeEventSequence()
    {
        foreach (var step in sequenceEvents) step?.Invoke();
    }

    public void InvokeAtIndex(int index)
    {
        var length = sequenceEvents.Length;
        if (index < 0 || index >= length) Object.ThrowException($"Index out of bounds, index: {index}, length: {length}");
        sequenceEvents[index]?.Invoke();
    }
}
