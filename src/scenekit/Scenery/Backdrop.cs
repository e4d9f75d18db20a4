namespace SketchQuest.SceneKit;

/// <summary>Covers the view of whichever 2D camera draws it, wherever that looks and however far it zooms.</summary>
public sealed class Backdrop(Sprite sprite) : Renderer
{
    /// <summary>Backdrops have a layer of their own, so that a camera can take a picture without them.</summary>
    public static Layer Layer => Layer.Named("Backdrop");

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>The name of the drawing, such as "backdrops/meadow"; null for a sprite that was made some other way.</summary>
    public string? Art { get; init; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    protected override void OnEnable() => Sprite.Texture.Prepare();

    protected override void Draw(DrawList list)
    {
        if (list.Camera is not { } camera) return;
        var fit = camera.View.Size / Sprite.Size;
        var cover = Rect.Around(default, Sprite.Size * Math.Max(fit.X, fit.Y));
        var place = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation) with { Translation = camera.View.Center.WithZ(0) };
        list.AddSprite(Sprite, Material.Default, place, cover, Color);
    }
}
