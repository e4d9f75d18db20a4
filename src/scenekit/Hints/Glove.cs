namespace SketchQuest.SceneKit;

/// <summary>The hand's picture: over everything and at one size, with its fingertip where the main camera shows its object.</summary>
internal sealed class Glove : Renderer
{
    private const float Pixels = 220;
    private const float RingPixels = 130;

    private readonly Sprite glove = Art.Sprite("ui/hand") with { Pivot = new(0.25f, 0.89f) };
    private readonly Sprite ring = Art.Sprite("fx/ring");

    // Under the shell's pop-ups and its transition.
    public Glove() => SortingLayer = SortingLayer.Background;

    /// <summary>The scale of its object at which the finger is right down and the ring around it is widest.</summary>
    public required float PressedSize { get; init; }

    protected override bool IsOverlay => true;

    protected override void Draw(DrawList list)
    {
        if (Camera.MainOrNull is not { } camera) return;
        var place = Matrix4x4.CreateTranslation(camera.WorldToScreen(Transform.Position).WithZ(0));
        var size = Transform.LocalScale.X;
        var pressure = (1 - size) / (1 - PressedSize);
        list.AddSprite(ring, Material.Default, place, Rect.Around(default, new(RingPixels * pressure)), Palette.Yellow);

        var side = new Vector2(Pixels * size);
        list.AddSprite(glove, Material.Default, place, Rect.FromCorners(-glove.Pivot * side, side - glove.Pivot * side), Color.White);
    }
}
