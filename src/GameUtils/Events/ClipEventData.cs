namespace SketchQuest.GameUtils;

/// <summary>A clip and the events that an <see cref="AnimationEvent"/> puts on it.</summary>
public sealed record ClipEventData(AnimationClip Clip, params AnimationEventData[] EventData);
