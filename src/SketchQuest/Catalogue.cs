using SketchQuest.App;

namespace SketchQuest;

/// <summary>The one table of the app's scenes and games.</summary>
public static class Catalogue
{
    public static IReadOnlyList<Scene> Scenes =>
    [
        new(0, "StartScene", StartScene.Compose),
        new(1, "HomeScene", HomeScreen.Compose),
        new(2, "SelectionScene", root => SelectionScreen.Compose(root, Games)),
        new(3, "SubSelectionScene", ListScreen.Compose),
    ];
}
