namespace SpriteColoring;

/// <summary>Draws the queued stamps into the active part's buffer, after the render camera that it sits on.</summary>
public sealed class RenderingController : Component, IAfterRender
{
    private const float REF_WIDTH = 1024;
    private const float REF_HEIGHT = 1024;
    private const float ScaleFactor = 0.1f;
    private const float MarkerWidth = 0.5f;
    private const int Droplets = 10;
    private const float DropletSize = 0.1f;
    private const float PatternDensity = 0.4f;

    public required InputController inputController;
    public required BrushController brushController;

    private float finalAspect;

    private RenderTexture Buffer => inputController.ActivePaintable!.Buffer;

    /// <summary>A vector turned counter-clockwise by degrees.</summary>
    public static Vector2 RotateVector(Vector2 v, float angle) => v.Rotated(angle);

    /// <summary>
    /// Readies the driver for the stamps of the brush and of the eraser while the picture is built, so that the first stroke of
    /// each does not wait for it.
    /// </summary>
    protected override void OnFirstFrame()
    {
        foreach (var blend in (Blend[])[Blend.Erase, Blend.Over])
        {
            brushController.BrushMat.Blend = blend;
            Graphics.WarmUp(Texture.White, brushController.BrushMat);
        }
    }

    void IAfterRender.OnAfterRender(Camera camera)
    {
        if (inputController.ActivePaintable is null) return;
        finalAspect = Screen.Aspect * Buffer.Height / Buffer.Width;
        var ratio = Buffer.Width <= Buffer.Height ? REF_WIDTH / Buffer.Width : REF_HEIGHT / Buffer.Height;
        var size = ratio * brushController.BrushScale;
        var scale = new Vector3(size * finalAspect, size, 1) * ScaleFactor;
        foreach (var point in inputController.Points) DrawBrush(point, scale, ratio);
        inputController.Points.Clear();
    }

    public void DrawBrush(Vector3 pos, Vector3 scale, float ratio)
    {
        switch (brushController.BrushType)
        {
            case BrushType.Stroke: DrawStroke(pos, scale); break;
            case BrushType.Marker: DrawMarker(pos, scale); break;
            case BrushType.Spray: DrawSpray(pos, scale); break;
            case BrushType.Pattern: DrawPattern(pos, scale, ratio); break;
            case BrushType.Fill: DrawFill(); break;
            case BrushType.Mirror: DrawMirror(pos, scale); break;
            case BrushType.Eraser: DrawEraser(pos, scale); break;
            case BrushType.Clear: DrawClear(); break;
        }
    }

    public void DrawStroke(Vector3 pos, Vector3 scale) => Dab(pos, scale, brushController.BrushColor);

    public void DrawMarker(Vector3 pos, Vector3 scale) => DrawStroke(pos, scale with { X = scale.X * MarkerWidth });

    public void DrawSpray(Vector3 pos, Vector3 scale)
    {
        var spread = new Vector2(finalAspect, 1) * brushController.BrushScale;
        for (var i = 0; i < Droplets; i++) DrawStroke(pos + (Rng.InsideUnitCircle * spread).WithZ(0), scale * DropletSize);
    }

    public void DrawPattern(Vector3 pos, Vector3 scale, float ratio)
    {
        brushController.PatternMat
            .Set(PaintShaders.BrushColor, brushController.BrushColor)
            .Set(PaintShaders.BrushScale, new Vector2(1, finalAspect) * PatternDensity / ratio);
        Stamp(brushController.PatternMesh, brushController.PatternMat, pos, scale);
    }

    /// <summary>Stamps copies all round the part's centre.</summary>
    public void DrawMirror(Vector3 pos, Vector3 scale)
    {
        for (var i = 0; i < brushController.LineCount; i++)
        {
            var color = brushController.UseMultipleColors ? brushController.LineColors[i] : brushController.BrushColor;
            Dab(RotateVector(pos.XY, i * 360 / brushController.LineCount).WithZ(0), scale, color);
        }
    }

    public void DrawEraser(Vector3 pos, Vector3 scale) => Dab(pos, scale, Color.Black, Blend.Erase);

    public void DrawFill() => Graphics.Clear(Buffer, brushController.BrushColor);

    public void DrawClear() => Graphics.Clear(Buffer, Color.Clear);

    private void Dab(Vector3 pos, Vector3 scale, Color color, Blend blend = Blend.Over)
    {
        brushController.BrushMat.Set(PaintShaders.BrushColor, color).Blend = blend;
        Stamp(brushController.BrushMesh, brushController.BrushMat, pos, scale);
    }

    private void Stamp(Mesh mesh, Material material, Vector3 pos, Vector3 scale)
    {
        var trs = Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateRotationZ(brushController.BrushRotation * Maths.DegreesToRadians)
            * Matrix4x4.CreateTranslation(pos);
        using var drawing = Graphics.DrawInto(Buffer, Object.Get<Camera>().ViewProjection);
        drawing.List.AddMesh(mesh, material, trs, Color.White);
    }
}
