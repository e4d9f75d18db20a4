namespace SketchQuest.App;

/// <summary>One step of a drawing.</summary>
public sealed class State
{
    /// <summary>The name of the part that is painted in this step.</summary>
    public required string stateName;

    public float cameraZoom = 5;
    public AudioClip? startClip;
    public AudioClip? endClip;
    public string animationTrigger = "";

    /// <summary>A copy of the part that keeps its own sprite while the part shows its white one.</summary>
    public required SceneObject dotted_image;

    /// <summary>The part itself.</summary>
    public required SceneObject base_image;
}
