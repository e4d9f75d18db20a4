namespace SketchQuest.Scripts.Core;

/// <summary>The names of the older layer's scenes.</summary>
public static class Constants
{
    public const string SCENE_HOME = "HomeScene";
    public const string SCENE_SELECTION = "SelectionScene";
    public const string SCENE_COLORING = "FinalColoringScene";
}
