namespace SketchQuest.App;

/// <summary>Carries the child's choice from one scene to the next.</summary>
public static class AllInOnHomeScene
{
    /// <summary>The id of the entry chosen last: a picture, a list of games or a 3D game's scene.</summary>
    public static string SelectionSceneName { get; set; } = "";
}
