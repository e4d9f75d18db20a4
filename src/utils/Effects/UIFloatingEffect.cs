namespace SketchQuest.Utils;

/// <summary>Bobs a UI element about the place that layout gave it in its first frame.</summary>
public sealed class UIFloatingEffect : SwayingEffect
{
    private Vector2? _targetPos;

    protected override void OnFrame()
    {
        if (_targetPos is { } center) Object.UIRect.AnchoredPosition = center + Vector2.UnitY * Sway;
        else StartRoutine(FindCenter());
    }

    private IEnumerator FindCenter()
    {
        yield return Wait.EndOfFrame;
        _targetPos = Object.UIRect.AnchoredPosition;
    }
}
