namespace CurveTracing;

/// <summary>Stamps the brush into the mask. Positions are in the picture's pixels, and each operation is one draw.</summary>
public sealed class TraceBrushRenderer
{
    private const int MostStamps = 16384;

    private static readonly Color revealed = new(1, 0, 0);

    /// <summary>Called once a frame, by <see cref="Refresh"/>.</summary>
    public Action? OnUpdate;

    private Material brush = null!;
    private RenderTexture target = null!;
    private Vector2 brushScale;
    private Vector2 imageSize;
    private bool isFirstFrame = true;
    private int lastFrameId;
    private int renderTextureQuality;

    private Texture Shape => brush.GetTexture(Material.MainTexture) ?? Texture.White;

    /// <summary>The quality is the number of pixels from one stamp to the next.</summary>
    public void Init(int renderTextureQuality, Material brush) =>
        (this.renderTextureQuality, this.brush) = (renderTextureQuality, brush);

    public void SetBrushScale(Vector2 scale) => brushScale = scale;

    public void SetImage(Vector2 image) => imageSize = image;

    public void SetTexture(RenderTexture renderTexture) => target = renderTexture;

    /// <summary>Empties the mask if that is due, then calls <see cref="OnUpdate"/>; once a frame at most.</summary>
    public void Refresh()
    {
        if (lastFrameId == Time.Frame) return;
        if (isFirstFrame)
        {
            Graphics.Clear(target, Color.Clear);
            Graphics.WarmUp(target, Shape, brush);
        }

        (isFirstFrame, lastFrameId) = (false, Time.Frame);
        OnUpdate?.Invoke();
    }

    /// <summary>Reveals everything at once.</summary>
    public void Fill() => Graphics.Clear(target, revealed);

    /// <summary>Hides everything at the next <see cref="Refresh"/>.</summary>
    public void Clear() => isFirstFrame = true;

    public void DrawHole(Vector2 drawPosition) => DrawLine(drawPosition, drawPosition);

    public void DrawLine(Vector2 drawStartPosition, Vector2 drawEndPosition) => DrawLines([drawStartPosition, drawEndPosition]);

    /// <summary>Stamps from point to point, up to but not on the last one, where the next line will begin.</summary>
    public void DrawLines(ReadOnlySpan<Vector2> lines)
    {
        if (imageSize.X <= 0 || imageSize.Y <= 0) return;
        var shape = Shape;
        var toMask = Matrix4x4.CreateScale((target.Size / imageSize).WithZ(1));
        var left = MostStamps;
        using var drawing = Graphics.DrawInto(target);
        for (var line = 1; line < lines.Length && left > 0; line++)
        {
            var (from, to) = (lines[line - 1], lines[line]);
            var stamps = Math.Clamp((int)(Vector2.Distance(from, to) / renderTextureQuality), 1, left);
            left -= stamps;
            for (var i = 0f; i < stamps; i++)
            {
                var stamp = Rect.Around(Vector2.Lerp(from, to, i / stamps), brushScale * shape.Size);
                drawing.List.AddQuad(shape, brush, toMask, stamp, Rect.Unit, Color.White);
            }
        }
    }
}
