namespace SketchQuest.Core;

/// <summary>What the game scene is to play, whichever menu it was chosen on.</summary>
internal static class ChosenEntry
{
    public static string Address
    {
        get => (IsFromAList ? SubSelectionScenePreference.GameData?.gamePrefabName : SelectionScenePreference.CategoryData?.categoryName) ?? "";
        set
        {
            if (IsFromAList) (SubSelectionScenePreference.GameData ??= new()).gamePrefabName = value;
            else (SelectionScenePreference.CategoryData ??= new()).categoryName = value;
        }
    }

    /// <summary>Where it was chosen, and so where back leads.</summary>
    public static GameScenes Menu => IsFromAList ? GameScenes.SubSelectionScene : GameScenes.SelectionScene;

    private static bool IsFromAList => SubSelectionScenePreference.GameIndex != SubSelectionScenePreference.NotFromAList;
}
