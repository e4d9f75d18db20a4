namespace SketchQuest.Engine;

/// <summary>A component that hears the clip events of the animator on its object.</summary>
public interface IClipEventListener
{
    void OnClipEvent(ClipEvent clipEvent);
}
