namespace SketchQuest.GameUtils;

/// <summary>Reports the moment it is touched, where a <see cref="Tappable"/> waits for the release.</summary>
public sealed class Pressable(Action onPress) : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) => onPress();
}
