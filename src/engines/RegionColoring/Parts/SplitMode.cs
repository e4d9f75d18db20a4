namespace SketchQuest.Engines.RegionColoring;

/// <summary>When the masks of a picture's regions are made.</summary>
public enum SplitMode
{
    /// <summary>While the app runs.</summary>
    Runtime,

    /// <summary>Beforehand, by <see cref="ColoringMultipleSprites.Bake"/>. The part objects are in the scene already.</summary>
    Editor,
}
