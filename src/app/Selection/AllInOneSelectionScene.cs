namespace SketchQuest.App;

/// <summary>
/// Shows, of several hidden panels, the one that belongs to the entry chosen last. Kept for scenes that use it; nothing in code
/// does.
/// </summary>
public sealed class AllInOneSelectionScene : Component
{
    /// <summary>The panels by entry id.</summary>
    public required Dictionary<string, SceneObject> _selectionSceneDictionary;

    protected override void OnCreate()
    {
        var id = AllInOnHomeScene.SelectionSceneName;
        if (!_selectionSceneDictionary.TryGetValue(id, out var panel)) return;
        panel.SetActive(true);
        AnalyticsHandler.LogEvent(
            "category_selected", new AnalyticsParameter("category_name", AnalyticsHandler.RemovePrefabAndCloneText(id)));
    }
}
