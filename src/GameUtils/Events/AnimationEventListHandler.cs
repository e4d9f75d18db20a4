namespace SketchQuest.GameUtils;

/// <summary>
/// Raises the events that the clips of the animator on its object call for. Of two with one name, the first counts.
/// </summary>
public sealed class AnimationEventListHandler : Component, IClipEventListener
{
    public List<EventData> mAnimationEventList = [];

    private readonly Dictionary<string, Action?> _mAnimationEventDictionary = [];

    /// <summary>The mark that makes a clip call an event at a time in seconds.</summary>
    public static ClipEvent CallAt(float time, string eventName) => new(time, nameof(CallAnimationEventByName), Text: eventName);

    public void CallAnimationEventByName(string eventName) => _mAnimationEventDictionary.GetValueOrDefault(eventName)?.Invoke();

    public void RemoveAnimationEventByName(string eventName) => _mAnimationEventDictionary.Remove(eventName);

    void IClipEventListener.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(CallAnimationEventByName)) CallAnimationEventByName(clipEvent.Text);
    }

    protected override void OnFirstFrame()
    {
        foreach (var (name, call) in mAnimationEventList) _mAnimationEventDictionary.TryAdd(name, call);
    }
}
