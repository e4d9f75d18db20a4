namespace SketchQuest.Engine;

/// <summary>
/// Lets the sprite on its object be painted, by the pointer or by code. The paint goes on a copy of the sprite's texture, which
/// the renderer then shows. Positions are that texture's pixels.
/// </summary>
public sealed class PaintSurface : Component
{
    /// <summary>The gap between the stamps of a stroke, as a share of their width.</summary>
    private const float Spacing = 0.08f;

    private static readonly Shader stampShader = new("Stamp", """
        uniform sampler2D _Pattern;
        uniform vec2 _Repeats;
        uniform float _Hardness;
        uniform float _Roundness;
        vec4 shade()
        {
            float reach = length(uv * 2.0 - 1.0);
            float disc = clamp((1.0 - reach) / max(1.0 - _Hardness, fwidth(reach)), 0.0, 1.0);
            vec4 pattern = texture(_Pattern, world.xy * _Repeats);
            return texture(_MainTex, uv) * tint * pattern * mix(1.0, disc, _Roundness);
        }
        """);

    private readonly Material stamping = new(stampShader);
    private SpriteRenderer? renderer;
    private Texture? source;
    private RenderTexture? canvas;
    private Vector2? strokeEnd;

    /// <summary>Whether it can be painted: from the end of the first frame in which its object shows a sprite.</summary>
    public bool IsReady => canvas is not null;

    public Brush Brush { get; } = new();
    public PaintHistory History { get; } = new();
    public PaintMode Mode { get; set; }

    /// <summary>The tile that <see cref="PaintMode.Additive"/> paints with. It lies still, so stamps join up.</summary>
    public Texture? Pattern { get; set; }

    /// <summary>How much the pattern is enlarged; zero counts as one.</summary>
    public Vector2 PatternScale { get; set; }

    /// <summary>Whether the pointer paints here while it is down, wherever it was pressed.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>How the paint is smoothed when it is shown.</summary>
    public TextureFilter Filter
    {
        get;
        set
        {
            field = value;
            canvas?.Filter = value;
        }
    }

    /// <summary>The picture as painted so far.</summary>
    public RenderTexture Result => canvas ?? throw new InvalidOperationException($"{Object} is not ready to be painted.");

    /// <summary>Wipes off the paint and its history. If the renderer was given another sprite, it starts from that.</summary>
    public void Restart()
    {
        renderer ??= Object.Get<SpriteRenderer>();
        if (renderer.Sprite is not { } sprite) return;
        if (sprite.Texture != canvas) source = sprite.Texture;
        if (canvas?.Size != source!.Size)
        {
            canvas?.Dispose();
            canvas = new RenderTexture(source.Width, source.Height) { Filter = Filter };
        }

        Graphics.Copy(source, canvas);
        ReadyBrush();
        renderer.Sprite = sprite with { Texture = canvas };
        History.Reset(canvas);
        strokeEnd = null;
    }

    /// <summary>
    /// Readies the driver, while a scene is built, for the stamps of a brush (a new one if none is given), with or without a
    /// pattern, that a surface will paint only later: one made in play, or a pattern offered in play. A surface readies its
    /// own brush as it starts, but a way of sampling met for the first time in the middle of a stroke would hold up its frame.
    /// </summary>
    public static void ReadyStamps(Brush? brush = null, Texture? pattern = null)
    {
        var stamping = new Material(stampShader);
        Load(stamping, brush ?? new Brush(), pattern, Vector2.One);
        Graphics.WarmUp(brush?.Texture ?? Texture.White, stamping);
    }

    /// <summary>The place on the surface that shows at a point of the screen.</summary>
    public Vector2 ScreenToPixel(Vector2 screenPosition)
    {
        var (shown, world) = (renderer!.WholeRect, Camera.Main.ScreenToWorld(screenPosition));
        return renderer.Sprite!.Area.PointAt((Transform.ToLocal(world.WithZ(0)).XY - shown.Min) / shown.Size);
    }

    /// <summary>Stamps the surface's own brush on the middle of a pixel.</summary>
    public void Stamp(Int2 pixel) => Stamp(pixel.ToVector() + new Vector2(0.5f));

    /// <summary>Stamps the surface's own brush.</summary>
    public void Stamp(Vector2 at) => Paint(Brush, at, at);

    /// <summary>Ends the stroke, which makes one step of the <see cref="History"/>.</summary>
    public void Finish()
    {
        strokeEnd = null;
        History.EndStep();
    }

    protected override void OnLateFrame()
    {
        if (!IsReady) Restart();
        if (IsReady && TakesInput && SharedPaint.TakesInput && Pointer.IsDown) FollowPointer();
        else if (strokeEnd is not null) Finish();
    }

    protected override void OnDestroy()
    {
        History.Reset(null);
        canvas?.Dispose();
    }

    private void FollowPointer()
    {
        var at = ScreenToPixel(Pointer.Position);
        if (at == strokeEnd) return;
        Paint(SharedPaint.UsesSharedBrush ? SharedPaint.Brush : Brush, strokeEnd ?? at, at);
        strokeEnd = at;
    }

    private void Paint(Brush brush, Vector2 from, Vector2 to)
    {
        History.BeginStep();
        Load(brush);
        var gap = Math.Max(1, brush.Footprint.X * Spacing);
        var stamps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / gap));

        using var drawing = Graphics.DrawInto(Result);
        for (var stamp = 1; stamp <= stamps; stamp++)
        {
            var area = Rect.Around(Vector2.Lerp(from, to, (float)stamp / stamps), brush.Footprint);
            drawing.List.AddQuad(brush.Texture ?? Texture.White, stamping, Matrix4x4.Identity, area, Rect.Unit, brush.Color);
        }
    }

    /// <summary>Readies the driver for the brush's stamps as the surface is made, so that the first stroke does not wait.</summary>
    private void ReadyBrush()
    {
        var brush = SharedPaint.UsesSharedBrush ? SharedPaint.Brush : Brush;
        Load(brush);
        Graphics.WarmUp(canvas!, brush.Texture ?? Texture.White, stamping);
    }

    private void Load(Brush brush) => Load(stamping, brush, Mode == PaintMode.Additive ? Pattern : null, PatternScale);

    private static void Load(Material stamping, Brush brush, Texture? pattern, Vector2 scale)
    {
        pattern?.Wrap = TextureWrap.Repeat;
        pattern ??= Texture.White;
        stamping
            .Set("_Pattern", pattern)
            .Set("_Repeats", Vector2.One / (pattern.Size * (scale == default ? Vector2.One : scale)))
            .Set("_Hardness", brush.Hardness)
            .Set("_Roundness", brush.Texture is null || brush.Hardness < 1 ? 1 : 0);
    }
}
