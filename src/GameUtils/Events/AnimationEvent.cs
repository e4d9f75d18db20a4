namespace SketchQuest.GameUtils;

/// <summary>
/// Raises events as the animator on its object passes given frames. The marks go on the clips themselves, so objects that
/// share a clip share its marks, and each raises the entry that has the same position in its own table.
/// </summary>
public sealed class AnimationEvent : Component, IClipEventListener
{
    private const float FramesPerSecond = 60;
    private const int EventsPerClip = 100000;

    public ClipEventData[] _clipData = [];

    /// <summary>Raises the entry with the number that was given to its mark, if this table has one of that number.</summary>
    public void InvokeEventAtIndex(int index)
    {
        // The marks are on shared clips, so a table shorter than the one that marked a clip hears numbers beyond its end.
        var (clip, entry) = Math.DivRem(index, EventsPerClip);
        if (_clipData.ElementAtOrDefault(clip)?.EventData.ElementAtOrDefault(entry) is { } found) found.Event?.Invoke();
    }

    public AnimationClip[] GetAnimationClips() => [.. _clipData.Select(data => data.Clip)];

    /// <summary>The event of the first entry with an id, or null.</summary>
    public Action? GetEventById(string eventId) =>
        _clipData.SelectMany(data => data.EventData).FirstOrDefault(entry => entry.EventId == eventId)?.Event;

    void IClipEventListener.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(InvokeEventAtIndex)) InvokeEventAtIndex(clipEvent.Number);
    }

    protected override void OnFirstFrame()
    {
        foreach (var (clipIndex, (clip, entries)) in _clipData.Index())
        {
            foreach (var (entryIndex, entry) in entries.Index()) Mark(clip, entry, clipIndex * EventsPerClip + entryIndex);
        }
    }

    private static void Mark(AnimationClip clip, AnimationEventData entry, int index)
    {
        var isMarked = !string.IsNullOrWhiteSpace(entry.EventId) && clip.Events.Any(mark => mark.Text == entry.EventId);
        if (isMarked) AppLog.Info("Duplicate event id. Ignoring current event.");
        else clip.AddEvent(new ClipEvent(entry.Frame / FramesPerSecond, nameof(InvokeEventAtIndex), index, entry.EventId));
    }
}
