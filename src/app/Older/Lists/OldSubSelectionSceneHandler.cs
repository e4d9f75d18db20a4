/*
 * Loads a JSON list from the asset catalogue on the first frame and builds one button per game
 * from it in a routine. A click logs the cleaned name, leaves the game and its index in
 * SubSelectionScenePreference and then switches to the game scene. JsonList turns a list that is
 * missing or malformed into an empty description.
 */
using SketchQuest.Core;
using SketchQuest.Shell;
using SketchQuest.Utils;

namespace SketchQuest.Scripts;

/// <summary>The older game list, whose buttons come from a JSON list in the asset catalogue.</summary>
public class OldSubSelectionSceneHandler : Component
{
    public const string _selectionScreenJsonName = "/Brisquell.json";

    public required ObjectTemplate selectionButtonPrefab;
    public required Transform selectionButtonsParentTransform;

    public static string RemovePrefabAndCloneText(string str) => AnalyticsHandler.RemovePrefabAndCloneText(str)!;

    public virtual void OnBackButtonClicked()
    {
        PluginManager.Instance.PlaySound(CommonSound.ButtonClick);
        AnalyticsHandler.LogEvent("back_button", [new("from_screen", "sub_selection_screen")]);
        PluginManager.Instance.SwitchScene(GameScenes.HomeScene);
    }

    protected override void OnFirstFrame() => AssetCatalogHelper.Instance.LoadAsset<TextAsset>(
        _selectionScreenJsonName, list => StartRoutine(GenerateButton(JsonList.Read<SubSelectionSceneData>(list))), false);

    protected virtual IEnumerator GenerateButton(SubSelectionSceneData subSelectionSceneData)
    {
        // Gives up one frame before the first button is made.
        yield return null;
        // The index is taken before null entries are dropped, so it remains the position in the
        // JSON array: a list of A, null, C gives buttons with 0 and 2.
        foreach (var (index, game) in subSelectionSceneData.gameDataArray.Index().Where(entry => entry.Item is not null))
        {
            var view = selectionButtonsParentTransform.Object.Add(selectionButtonPrefab).Get<SubSelectionButtonHandler>();
            view.SetTitle(game.gameName);
            view.SetAction(() =>
            {
                PluginManager.Instance.PlaySound(CommonSound.ButtonClick);
                // Cleaned for the log only; the stored game keeps its own prefab name.
                var name = RemovePrefabAndCloneText(game.gamePrefabName);
                AnalyticsHandler.LogEvent("sub_category_selected", [new("sub_category_name", name)]);
                (SubSelectionScenePreference.GameData, SubSelectionScenePreference.GameIndex) = (game, index);
                PluginManager.Instance.SwitchSceneAndWait(GameScenes.GameScene);
            });
        }
    }
}
