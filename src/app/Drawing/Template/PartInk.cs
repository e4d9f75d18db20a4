using SpriteColoring;

namespace SketchQuest.App;

/// <summary>Shows where a part stands: a faint sketch before its turn, a dotted guide during it, and full ink that blinks after.</summary>
internal sealed class PartInk(Paintable part, PartSprites sprites, bool hasEyes) : Component
{
    private const float SketchAlpha = 0.22f;
    private const float FadeRate = 4;
    private const float SecondsBetweenBlinks = 4;
    private const float BlinkSeconds = 0.14f;

    private readonly Sprite awake = sprites.Ink();
    private readonly Sprite? blinking = hasEyes ? sprites.Ink(eyesShut: true) : null;
    private readonly Sprite guide = sprites.Guide();
    private Rect lastView;
    private float restingSeconds;

    public required SpriteRenderer Ink { get; init; }
    public required SceneObject Silhouette { get; init; }

    /// <summary>Stands in for the part while that is hidden, so that what lies behind it stays covered.</summary>
    public required SceneObject Paper { get; init; }

    protected override void OnCreate()
    {
        foreach (var sprite in new[] { awake, guide, blinking }) sprite?.Texture.Prepare();
    }

    protected override void OnLateFrame()
    {
        var (isShown, isOpen) = (part.Object.IsActiveSelf, part.PolyCollider.Enabled);

        // Eyes stay open while the camera moves, which is when thumbnails are taken.
        restingSeconds = Camera.Main.View == lastView ? restingSeconds + Time.Delta : 0;
        lastView = Camera.Main.View;
        var blinks = restingSeconds % SecondsBetweenBlinks > SecondsBetweenBlinks - BlinkSeconds;
        Ink.Sprite = isOpen ? guide : blinks ? blinking ?? awake : awake;
        Ink.Alpha = Maths.MoveTowards(Ink.Alpha, isShown ? 1 : SketchAlpha, FadeRate * Time.Delta);
        Silhouette.SetActive(isShown && !isOpen);
        Paper.SetActive(!isShown);
    }
}
