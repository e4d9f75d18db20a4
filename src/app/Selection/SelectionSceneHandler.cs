using KidsAppPlugin.Modules.InterstitialVideoMoreApp.Scripts;
using SketchQuest.Ads;
using SketchQuest.Core;

namespace SketchQuest.App;

/// <summary>Wires the entries of the selection scene, and leads from a tap on one to its scene.</summary>
public sealed class SelectionSceneHandler : Component
{
    private const string THUMB_PATH = PaintableScreenshot.ThumbnailFolder;

    public required List<ButtonData> buttonDataList;
    public bool showBannerAd = true;
    public ScrollView? scrollRect;

    /// <summary>The built-in thumbnails, by entry id.</summary>
    public required SpriteAtlas ThumbNails;

    public required ThumbnailLoader thumbnailLoader;
    public required SelectionSceneTransition SelectionSceneTransition;

    private static Vector2 _scrollPosition;
    private static bool _3dGameLoaded;

    private readonly Dictionary<string, int> _sceneDictionary = [];

    private static PluginManager Hub => PluginManager.Instance;

    public void OnBackButtonClicked()
    {
        _scrollPosition = Vector2.Zero;
        Hub.PlaySound(CommonSound.PlayButtonClick);
        Hub.SwitchScene(GameScenes.HomeScene, behindLoading: () =>
        {
            AdsHandler.Instance?.ShowInterstitialAd();
            InterstitialMoreAppsHandler.Instance?.ShowMoreApps();
        });
    }

    /// <summary>Opens a category that a JSON list describes.</summary>
    public void HandleCategoryButtonClicked(string jsonName)
    {
        Hub.PlaySound(CommonSound.PlayButtonClick);
        SelectionScenePreference.CategoryData = new() { categoryJsonName = $"{jsonName}.json" };
        AnalyticsHandler.LogEvent("category_selected", new AnalyticsParameter("category_name", jsonName));
        Hub.SwitchScene(GameScenes.SubSelectionScene);
    }

    /// <summary>
    /// Stores a choice and switches to its scene. A 3D game without a scene is logged, and the child stays here.
    /// </summary>
    public void SetGameSceneData(ButtonData buttonData)
    {
        if (buttonData.Is3dGame && !_sceneDictionary.ContainsKey(buttonData.TemplateName))
        {
            AppLog.Error($"There is no scene called {buttonData.TemplateName}.");
            return;
        }

        (SelectionScenePreference.CategoryData ??= new()).categoryName = buttonData.TemplateName;
        if (buttonData.IsSubSelection) Hub.SwitchSceneAndWait(GameScenes.SubSelectionScene);
        else Open(buttonData);
        Hub.PlaySound(CommonSound.PlayButtonClick);
    }

    /// <summary>
    /// Lays the scene out below the banner, and has every entry show the child's painting or else its own picture.
    /// </summary>
    public void ShowCharacters()
    {
        const int Size = PaintableScreenshot.ThumbnailSize;
        SelectionSceneTransition.OnGameSceneRevealed();
        foreach (var (button, id, _, _) in buttonDataList)
        {
            var image = button.Transform.Children[0].Object.Get<Image>();
            thumbnailLoader.Add(image, ThumbNails.Find(id), () => PaintableScreenshot.Load(THUMB_PATH, id, Size, Size));
        }
    }

    protected override void OnCreate()
    {
        foreach (var scene in Stage.Scenes) _sceneDictionary[scene.Name] = scene.BuildIndex;
    }

    protected override void OnFirstFrame()
    {
        SystemBackHandler.SetCurrentScene(SystemBackHandler.Scenes.Selection, OnBackButtonClicked);
        scrollRect?.NormalizedPosition = _scrollPosition;
        SelectionScenePreference.CategoryData ??= new();
        foreach (var entry in buttonDataList) entry.ButtonReference.Clicked += () => Choose(entry);

        ShowCharacters();
        Hub.RevealScene();
        MenuParts.ShowBanner(showBannerAd);
        if (!_3dGameLoaded) return;
        _3dGameLoaded = false;
        RateUsOffer.OfferIfDue(ref RateUsOffer.PicturesOpened);
    }

    private void Choose(ButtonData entry)
    {
        if (scrollRect is not null) _scrollPosition = scrollRect.NormalizedPosition;
        AllInOnHomeScene.SelectionSceneName = entry.TemplateName;
        SetGameSceneData(entry);
    }

    private void Open(ButtonData entry)
    {
        var category_name = Hub.CategoryType.ToString();
        RateUsOffer.PicturesOpened++;
        AnalyticsHandler.SendCategoryClickEvent(category_name);
        AnalyticsHandler.SendSubCategoryClickEvent(entry.TemplateName);
        SubSelectionScenePreference.GameIndex = SubSelectionScenePreference.NotFromAList;

        if (entry.Is3dGame)
        {
            _3dGameLoaded = true;
            Hub.SwitchScene(_sceneDictionary[entry.TemplateName]);
            RateUsOffer.GamesStarted++;
        }
        else
        {
            Hub.SwitchSceneAndWait(GameScenes.FinalColoringScene);
        }
    }

    /// <summary>One entry: a picture, unless it says otherwise.</summary>
    /// <param name="ButtonReference">Its button, whose first child holds the thumbnail.</param>
    /// <param name="TemplateName">The address of a picture or of a list of games, or the name of a 3D game's scene.</param>
    /// <param name="IsSubSelection">Whether it is a list of games.</param>
    /// <param name="Is3dGame">Whether it is a 3D game.</param>
    public sealed record ButtonData(
        Button ButtonReference, string TemplateName, bool IsSubSelection = false, bool Is3dGame = false);
}
