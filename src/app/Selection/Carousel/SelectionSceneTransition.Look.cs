namespace SketchQuest.App;

// The colours of the current tab, and the room left for the banner.
public sealed partial class SelectionSceneTransition
{
    private const float TintDelay = 0.5f;
    private const float TintSeconds = 0.1f;
    private const float BackButtonTop = 100 + 15;
    private const float TabsTop = 135 + 13;
    private const float MakeRoomSeconds = 0.2f;

    /// <summary>The colours of every tab, by its index.</summary>
    public required List<CategoryColor> m_CategoryColor;

    public required Image m_SelectionBackgroundImage;
    public required Image m_SelectionBackgroundOverlay;
    public required SceneObject SelectionBack;

    /// <summary>Moves the back button and the tabs below the banner.</summary>
    public void OnGameSceneRevealed()
    {
        var ad_height = MenuParts.BannerHeight;
        SelectionBack.UIRect.TweenAnchoredY(-BackButtonTop - ad_height, MakeRoomSeconds);
        m_CategoryTabsScroll.UIRect.TweenAnchoredY(-TabsTop - ad_height, MakeRoomSeconds);
    }

    private IEnumerator ChangeColors(int tab)
    {
        yield return Wait.Seconds(TintDelay);
        m_SelectionBackgroundImage.TweenColor(m_CategoryColor[tab].color, TintSeconds);
        m_SelectionBackgroundOverlay.TweenColor(m_CategoryColor[tab].OverLay, TintSeconds);
    }
}
