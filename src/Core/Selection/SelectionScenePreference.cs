namespace SketchQuest.Core;

/// <summary>Carries the choice made on the selection scene into the next scene.</summary>
public static class SelectionScenePreference
{
    public static SelectionSceneData.CategoryData? CategoryData { get; set; }
}
