namespace SketchQuest.App;

// Ways to keep the place of a plain scroll view, and to show it off.
public sealed partial class SelectionSceneTransition
{
    private const float ReturnDistance = 0.5f;
    private const float ReturnSeconds = 1;
    private const float ReturnOvershoot = 0.05f;
    private const float SlideFromX = 1500;
    private const float SlideToX = 125;
    private const float SlideDelay = 0.6f;
    private const float SlideSeconds = 1.5f;

    public static float ScrollNormalizedPos;

    public required ScrollView scrollRect;

    public void SaveScrollPos() => ScrollNormalizedPos = scrollRect.NormalizedPosition.X;

    /// <summary>Scrolls up to the saved position from some way before it.</summary>
    public void DisplayCacheScroll()
    {
        scrollRect.NormalizedPosition = new(ScrollNormalizedPos - ReturnDistance, 0);
        scrollRect.TweenNormalizedPosition(new(ScrollNormalizedPos, 0), ReturnSeconds).Eased(Ease.OutBack, ReturnOvershoot);
    }

    /// <summary>Slides the whole view in from the right.</summary>
    public IEnumerator moveScroll()
    {
        var view = scrollRect.UIRect;
        view.AnchoredPosition = view.AnchoredPosition with { X = SlideFromX };
        yield return Wait.Seconds(SlideDelay);
        view.TweenAnchoredX(SlideToX, SlideSeconds);
    }
}
