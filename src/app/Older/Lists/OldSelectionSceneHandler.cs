/*
 * Builds one button for each category in a JSON list, once, on the first frame. A click logs the
 * choice, leaves the category in SelectionScenePreference and asks for the sub-selection scene. A
 * missing or malformed list arrives here as an empty description.
 */
using SketchQuest.Core;
using SketchQuest.Shell;

namespace SketchQuest.Scripts;

/// <summary>The older category screen, whose buttons come from a JSON list.</summary>
public class OldSelectionSceneHandler : Component
{
    public TextAsset? _selectionSceneJson;
    public required ObjectTemplate selectionButtonPrefab;
    public required Transform selectionButtonsParentTransform;

    public virtual void OnBackButtonClicked()
    {
        PluginManager.Instance.SwitchScene(GameScenes.HomeScene);
        AnalyticsHandler.LogEvent("back_button", [new("from_screen", "selection_screen")]);
    }

    protected override void OnFirstFrame() => GenerateButton(JsonList.Read<SelectionSceneData>(_selectionSceneJson));

    protected virtual void GenerateButton(SelectionSceneData selectionSceneData)
    {
        // A null entry in the JSON array is skipped and gets no button.
        foreach (var category in selectionSceneData.categoryDataArray.Where(entry => entry is not null))
        {
            var view = selectionButtonsParentTransform.Object.Add(selectionButtonPrefab).Get<SelectionButtonHandler>();
            view.SetThumbnail(null);
            view.SetTitle(category.categoryName);
            view.SetAction(() =>
            {
                AnalyticsHandler.LogEvent("category_selected", [new("category_name", category.categoryJsonName)]);
                // Stored before the switch is asked for, so that the choice is in place by the
                // time the next scene starts.
                SelectionScenePreference.CategoryData = category;
                PluginManager.Instance.SwitchScene(GameScenes.SubSelectionScene);
            });
        }
    }
}
