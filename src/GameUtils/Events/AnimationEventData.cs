namespace SketchQuest.GameUtils;

/// <summary>An event at a frame of a clip, counted at 60 frames a second. Its id is unique within the clip.</summary>
public sealed record AnimationEventData(string EventId, int Frame, Action? Event = null)
{
    public Action? Event { get; set; } = Event;
}
