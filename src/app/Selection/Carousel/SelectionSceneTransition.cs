namespace SketchQuest.App;

/// <summary>Keeps the category tabs and the picture carousel in step, and remembers the centred picture.</summary>
public sealed partial class SelectionSceneTransition : Component
{
    public const string TabsName = "CategoryTabsScroll";
    public const string CarouselName = "ColoringImagesScroll";
    public const string CenterPanelKey = "ColoringImagesCenterPanel";

    private const string ClickCountKey = "ObjectClickCount";
    private const int MostClicks = 4;

    // A child who has not got past this picture is shown that the tabs move, by a nudge from this tab.
    private const int LastPictureWithNudge = 10;
    private const int NudgeTab = (int)CategorType.Insects;

    public required SnapList m_CategoryTabsScroll;
    public required SnapList m_ColoringImagesScroll;

    /// <summary>The tab on each panel of the tabs list. A tab that is left out keeps its index.</summary>
    public required List<CategoryTab> shownTabs;

    private int m_CenteredPanel;
    private int m_ColoringImageCenterPanel;

    /// <summary>Whether the next change of tab moves the carousel. It is off while the tabs are following the carousel.</summary>
    private bool m_ShouldFireCategoryScrollEvent;

    /// <summary>Raised when a tab is made the current one, by a tap or by the carousel.</summary>
    public event Action<CategoryTab>? TabChosen;

    public void ScrollingStarted(string scrollName)
    {
        if (scrollName is TabsName or CarouselName) m_ShouldFireCategoryScrollEvent = scrollName == TabsName;
    }

    public void ClickedOnCategory(int index)
    {
        if (index == m_CenteredPanel) return;
        if (CategoryTab.All[index] is { Family: null } storeTab)
        {
            Links.Open(storeTab.StoreLink);
            return;
        }

        m_ShouldFireCategoryScrollEvent = true;
        GoToCategory(index);
    }

    /// <summary>Hears the tabs list; the numbers are those of its panels.</summary>
    public void OnPanelCentered(int centeredPanel, int selectedPanel)
    {
        if (!m_ShouldFireCategoryScrollEvent) return;
        m_ShouldFireCategoryScrollEvent = false;
        m_CenteredPanel = shownTabs[centeredPanel].Index;
        m_ColoringImageCenterPanel = shownTabs[centeredPanel].FirstPicture;
        m_ColoringImagesScroll.GoToPanel(m_ColoringImageCenterPanel);
    }

    /// <summary>Hears the carousel.</summary>
    public void OnColoringImagesPanelCentered(int centeredPanel, int selectedPanel)
    {
        ShowCharacters(centeredPanel);
        m_ColoringImageCenterPanel = centeredPanel;
        if (CategoryTab.OfPicture(centeredPanel) is { } tab) GoToCategory(tab.Index);
    }

    public void GoToCategory(int index)
    {
        if (CategoryTab.All.ElementAtOrDefault(index) is not { } tab) return;
        m_CenteredPanel = index;
        PluginManager.Instance.CategoryType = tab.Type;
        StartRoutine(ChangeColors(index));
        TabChosen?.Invoke(tab);
        m_CategoryTabsScroll.GoToPanel(PanelOf(index));
    }

    /// <summary>Stores the picture on which the next visit opens.</summary>
    public void ShowCharacters(int index) => Preferences.SetInt(CenterPanelKey, index);

    protected override void OnEnable() => MouseInputsOnScroll.ScrollingStarted += ScrollingStarted;

    protected override void OnDisable() => MouseInputsOnScroll.ScrollingStarted -= ScrollingStarted;

    protected override void OnFirstFrame()
    {
        AppDataHandler.IsScrollOpen = true;
        StartRoutine(Restore());
        if (Preferences.GetInt(ClickCountKey) > MostClicks) Preferences.SetInt(ClickCountKey, AppData.ObjectClickCount = 0);
    }

    private int PanelOf(int tab) => shownTabs.FindLastIndex(shown => shown.Index <= tab);

    private IEnumerator Restore()
    {
        yield return Wait.EndOfFrame;
        m_ColoringImageCenterPanel = Preferences.GetInt(CenterPanelKey);
        var nudges = AppDataHandler.IsScrollOpen && m_ColoringImageCenterPanel <= LastPictureWithNudge;
        if (nudges) m_CategoryTabsScroll.JumpToPanel(PanelOf(NudgeTab));

        yield return Wait.Until(() => m_CategoryTabsScroll.Panels.Count > 0);
        AppDataHandler.IsScrollOpen = false;
        if (nudges) m_CategoryTabsScroll.GoToPanel(0);

        // A jump, since a glide would have every picture on the way loaded.
        m_ShouldFireCategoryScrollEvent = false;
        m_ColoringImagesScroll.JumpToPanel(m_ColoringImageCenterPanel);
    }
}
