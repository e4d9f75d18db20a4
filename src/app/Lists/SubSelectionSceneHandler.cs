/*
 * Runs the sub-selection scene from loading to leaving. The first frame sets the system back
 * action and starts LoadList, which instantiates the template at the address kept in
 * SelectionScenePreference and gives a click action to each button whose name it can read. A tap
 * then leaves the game's address and index in SubSelectionScenePreference and switches to the game
 * scene.
 */
using System.Globalization;
using SketchQuest.Ads;
using SketchQuest.Core;
using SketchQuest.Utils;

namespace SketchQuest.App;

/// <summary>
/// Loads the chosen list of games and wires its buttons. A list with nothing to play leads back to the selection.
/// </summary>
public sealed class SubSelectionSceneHandler : Component
{
    public bool showBannerAd = true;

    private int _gameIndex;

    private static PluginManager Hub => PluginManager.Instance;

    public void HandleSubCategoryButtonClicked(string gamePrefabName)
    {
        var cleanName = AnalyticsHandler.RemovePrefabAndCloneText(gamePrefabName);
        AnalyticsHandler.LogEvent("sub_category_selected", new AnalyticsParameter("sub_category_name", cleanName));
        Hub.PlaySound(CommonSound.ButtonClick);
        SubSelectionScenePreference.GameIndex = _gameIndex++;
        // Keeps the name as given, not the one cleaned for analytics, because ListScreen compares
        // it with each game's Address to find the tile again.
        SubSelectionScenePreference.GameData = new() { gamePrefabName = gamePrefabName };
        Hub.SwitchSceneAndWait(GameScenes.GameScene);
    }

    public void OnBackButtonClicked()
    {
        AnalyticsHandler.LogEvent("back_button", new AnalyticsParameter("from_screen", "sub_selection_screen"));
        Hub.PlaySound(CommonSound.ButtonClick);
        Hub.SwitchSceneAndWait(GameScenes.SelectionScene, behindLoading: () => AdsHandler.Instance?.ShowInterstitialAd());
    }

    protected override void OnFirstFrame()
    {
        SystemBackHandler.SetCurrentScene(SystemBackHandler.Scenes.SubSelection, OnBackButtonClicked);
        StartRoutine(LoadList());
    }

    private IEnumerator LoadList()
    {
        // An empty address is part of every other, and would load whatever comes first.
        ObjectTemplate? template = null;
        if (SelectionScenePreference.CategoryData?.categoryName is { Length: > 0 } address)
        {
            yield return AssetCatalogHelper.WaitForInit;
            yield return AssetCatalogHelper.Instance.LoadAsset<ObjectTemplate>(address, loaded => template = loaded);
        }

        var list = template?.Instantiate();
        yield return null;
        // The camera belongs to the scene and not to the template, so the list's canvas is joined
        // to it here.
        if (list?.FindBelow<Canvas>() is { } canvas) (canvas.Camera, canvas.Enabled) = (Camera.Main, true);

        var buttonDataList = Stage.FindAll<SubSelectionButton>();
        // Count does the wiring as it goes, by calling TryWire on every button; Any would stop
        // after the first success.
        if (buttonDataList.Count(TryWire) == 0)
        {
            AppLog.Error("The list has no games.");
            Hub.SwitchSceneAndWait(GameScenes.SelectionScene);
            yield break;
        }

        Hub.RevealScene();
        MenuParts.ShowBanner(showBannerAd);
    }

    private bool TryWire(SubSelectionButton button)
    {
        if (ReadName(button.Object.Name) is not var (address, index))
        {
            AppLog.Error($"The button \"{button.Object.Name}\" names no game.");
            button.buttonReference.Interactable = false;
            return false;
        }

        button.buttonReference.Clicked += () =>
        {
            HandleSubCategoryButtonClicked(address);
            // Must follow the call, which writes the running counter to GameIndex. Where all names
            // have numbers, a first tap on "x~3" stores 0, then 3.
            SubSelectionScenePreference.GameIndex = index;
        };
        return true;
    }

    /// <summary>
    /// "x~3" gives ("x", 3), and a bare "x" takes the next value of the counter. "~3", "x~" and
    /// "x~y" give null, as does the index reserved for games not from a list.
    /// </summary>
    private (string Address, int Index)? ReadName(string name) =>
        name.Split(SubSelectionButton.Separator, StringSplitOptions.TrimEntries) switch
        {
            [not ""] => (name, _gameIndex++),
            [not "" and var address, var number, ..] when int.TryParse(number, CultureInfo.InvariantCulture, out var index)
                && index != SubSelectionScenePreference.NotFromAList => (address, index),
            _ => null,
        };
}
