namespace SketchQuest.Utils;

/// <summary>Anchors its panel to the safe area from its first frame on, and lets touches through the panel's image.</summary>
public sealed class SafeAreaSetter : Component
{
    /// <summary>The canvas whose size on the screen the anchors are shares of.</summary>
    public required Canvas canvas;

    private UIRect? panleSafeAre;
    private Rect _currentSafeArea;

    protected override void OnFirstFrame()
    {
        panleSafeAre = Object.Find<UIRect>();
        Object.Find<Image>()?.TakesHits = false;
        Apply();
    }

    protected override void OnFrame()
    {
        if (Screen.SafeArea != _currentSafeArea) Apply();
    }

    private void Apply()
    {
        _currentSafeArea = Screen.SafeArea;
        var pixels = canvas.UIRect.ScreenRect.Size;
        panleSafeAre?.Anchor = new Anchor(_currentSafeArea.Min / pixels, _currentSafeArea.Max / pixels);
    }
}
