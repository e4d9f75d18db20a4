namespace SketchQuest.Shell;

/// <summary>The app's scenes by build index. Index 0 is the start scene, to which nothing switches.</summary>
public enum GameScenes
{
    HomeScene = 1,
    SelectionScene = 2,
    SubSelectionScene = 3,
    GameScene = 4,
    MoreAppsScene = 6,
    FinalColoringScene = 7,
}
