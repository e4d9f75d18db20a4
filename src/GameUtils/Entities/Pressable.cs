namespace SketchQuest.GameUtils;

/// <summary>Reports the moment it is touched, for things that will not wait for the release as a <see cref="Tappable"/> does.</summary>
public sealed class Pressable(Action onPress) : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) => onPress();
}
