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

    /// <summary>What the camera shows whole in this step: the part with its sticker edge; the part itself when empty.</summary>
    public SpriteRenderer? frame;

    /// <summary>Where the part and its edge lie in the world now.</summary>
    public Rect Frame => (frame ?? base_image.Get<SpriteRenderer>()).Bounds.Rect;
}
