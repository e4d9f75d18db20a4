using SpriteColoring;

namespace SketchQuest.App;

// A part that is done loses its pale colour: its paint then lies on a white silhouette.
public sealed partial class Step_by_Step_Coloring
{
    private const byte FaintestSolidAlpha = 26;

    private readonly Dictionary<Paintable, Sprite> whiteSprites = [];

    /// <summary>Opaque white wherever a texture is more than faintly there, and clear elsewhere.</summary>
    public static PixelTexture CopyTexture2D(Texture texture)
    {
        Color32 white = Color.White;
        var pixels = texture.GetPixels();
        foreach (ref var pixel in pixels.AsSpan()) pixel = pixel.A >= FaintestSolidAlpha ? white : default;
        return new PixelTexture(texture.Width, texture.Height, pixels) { Filter = TextureFilter.Point };
    }

    /// <summary>The current part's white sprite.</summary>
    public Sprite MakeSpriteWhite() => Whiten(m_Current_Paintable!);

    /// <summary>Gives the current part its own sprite back.</summary>
    public void MakeSpriteOriginal()
    {
        var part = m_Current_Paintable!;
        part.Renderer.Sprite = part.Sprite;
        part.Mat.Set(Material.MainTexture, part.Sprite.Texture);
    }

    /// <summary>
    /// Readies the driver, while the picture is built, for a part that is done, on screen and in the thumbnail: a white
    /// silhouette is sampled by point, which the driver meets only then.
    /// </summary>
    private void ReadyWhiteParts()
    {
        if (m_Paintables.FirstOrDefault() is not { } part) return;
        var silhouette = Own(new PixelTexture(3, 3) { Filter = TextureFilter.Point });
        Graphics.WarmUpOnScreen(silhouette, part.Mat);
        Graphics.WarmUp(silhouette, part.Mat);
    }

    private Sprite Whiten(Paintable part)
    {
        if (!whiteSprites.TryGetValue(part, out var white)) whiteSprites[part] = white = new Sprite(CopyTexture2D(part.Sprite.Texture));
        part.Mat.Set(Material.MainTexture, white.Texture);
        return white;
    }

    private void TreatAsDone(int lastStep)
    {
        foreach (var state in m_states.Take(lastStep + 1))
        {
            state.dotted_image.SetActive(false);
            state.base_image.SetActive(true);
            var part = state.base_image.Get<Paintable>();
            part.PolyCollider.Enabled = false;
            part.Renderer.Sprite = Whiten(part);
        }
    }
}
