using System.Runtime.InteropServices;

namespace CurveTracing;

/// <summary>Reveals a picture under a brush: along the paths it is handed, or along the brush's own movement.</summary>
public sealed class TracePainter : Component
{
    private const string Unmeasurable = "Can't find Renderer or RectTransform Component!";

    public Quality RenderTextureQuality = Quality.High;

    /// <summary>The picture: a sprite, a mesh or an image, held by its centre.</summary>
    public required Transform TraceObject;

    public required Transform BrushObject;

    /// <summary>The shape of one stamp.</summary>
    public required Texture BrushTexture;

    public Vector2 BrushScale = Vector2.One;

    /// <summary>How much larger than the brush the area is in which a press takes hold of it.</summary>
    public Vector2 BrushExtraBounds;

    public Shader BrushShader = TraceShaders.Brush;
    public Shader MaskShader = TraceShaders.Mask;

    /// <summary>Asks for paint at the brush once, even if it has not moved.</summary>
    public bool UpdateOnce;

    private readonly TraceBrush traceBrush = new();
    private readonly TraceBrushRenderer traceBrushRenderer = new();
    private readonly List<Vector2> queuedPoints = [];
    private readonly List<Range> renderPositionsQueue = [];
    private Vector2 boundsSize;
    private Vector2 imageSize;
    private Vector3 prevBrushObjectPosition;
    private Vector2 drawStartPosition;
    private Vector2? drawEndPosition;
    private bool isStartPosition = true;

    /// <summary>By how much the mask's resolution, and the number of stamps, is divided.</summary>
    public enum Quality { High = 1, Medium = 2, Low = 4 }

    /// <summary>The mask, from the first frame on.</summary>
    public RenderTexture RenderTexture { get; private set; } = null!;

    /// <summary>While this is off, queued paths wait.</summary>
    public bool CanDraw { get; set => Switch(ref field, value); } = true;

    /// <summary>Whether the brush's own movement is painted when nothing is queued.</summary>
    public bool CanFillByPositions { get; set => Switch(ref field, value); }

    public bool SetBrushAngleFollowPath { get; set; }

    /// <summary>Degrees added to the angle of the path.</summary>
    public float BrushAngleOffset { get; set; }

    public UIRect? BrushRectTransform { get; private set; }

    public Vector2 BrushBoundsSize { get; private set; }

    /// <summary>Whether the picture is on an overlay, where positions are screen pixels.</summary>
    public bool IsCanvasOverlay { get; private set; }

    /// <summary>Has a path of world points painted at the end of the frame. A single point is dropped.</summary>
    public void AddToRenderQueue(ReadOnlySpan<Vector2> positions)
    {
        if (positions.Length < 2) return;
        renderPositionsQueue.Add(queuedPoints.Count..(queuedPoints.Count + positions.Length));
        foreach (var position in positions) queuedPoints.Add(GetDrawPosition(position));
    }

    /// <summary>The pixel of the picture, from its bottom left, under a world point.</summary>
    public Vector2 GetDrawPosition(Vector2 position) =>
        imageSize / boundsSize * (boundsSize / 2 + (TraceObject.ToLocal(position.WithZ(0)) * TraceObject.Scale).XY);

    /// <summary>Reveals the whole picture at once.</summary>
    public void Fill() => traceBrushRenderer.Fill();

    /// <summary>Hides the whole picture before the next paint.</summary>
    public void Clear() => traceBrushRenderer.Clear();

    /// <summary>Has the brush's next position begin a line of its own.</summary>
    public void ForgetPendingLine() => (drawEndPosition, isStartPosition) = (null, true);

    protected override void OnCreate()
    {
        prevBrushObjectPosition = BrushObject.Position;
        traceBrush.Init(TraceObject, BrushShader, MaskShader);
        traceBrushRenderer.Init((int)RenderTextureQuality, traceBrush.BrushMaterial);
        traceBrushRenderer.OnUpdate = UpdatePositions;
    }

    protected override void OnFirstFrame()
    {
        GetBounds();
        CreateRenderTexture();
    }

    protected override void OnLateFrame()
    {
        traceBrush.SetBrushTexture(BrushTexture);
        traceBrushRenderer.SetBrushScale(BrushScale);
        traceBrushRenderer.Refresh();
    }

    private static Vector2? WorldSize(Transform of) =>
        of.Object.Find<Renderer>()?.Bounds.Size.XY ?? of.Object.Find<UIRect>()?.Rect.Size * of.Scale.XY;

    private void Switch(ref bool permission, bool isOn)
    {
        permission = isOn;
        if (!isOn) ForgetPendingLine();
    }

    private void GetBounds()
    {
        var (pictureSize, brushSize) = (WorldSize(TraceObject), WorldSize(BrushObject));
        if (pictureSize is null) AppLog.Error(Unmeasurable);
        if (brushSize is null) AppLog.Warning(Unmeasurable);

        var rectangle = TraceObject.Object.Find<UIRect>();
        boundsSize = pictureSize ?? default;
        imageSize = traceBrush.Mask.GetTexture(Material.MainTexture)?.Size ?? rectangle?.Rect.Size ?? default;
        IsCanvasOverlay = rectangle?.Canvas is { Camera: null };
        traceBrushRenderer.SetImage(imageSize);

        BrushRectTransform = BrushObject.Object.Find<UIRect>();
        BrushBoundsSize = brushSize ?? BrushTexture.Size * boundsSize / imageSize * BrushObject.Scale.XY;
    }

    private void CreateRenderTexture()
    {
        var size = imageSize / (int)RenderTextureQuality;
        RenderTexture = Own(new RenderTexture((int)size.X, (int)size.Y));
        traceBrush.SetMaskTexture(RenderTexture);
        traceBrushRenderer.SetTexture(RenderTexture);
    }

    private void UpdatePositions()
    {
        if (!CanDraw) return;
        var shouldUpdate = UpdateOnce || MathHelper.Differ(BrushObject.Position, prevBrushObjectPosition);
        if (shouldUpdate) OnDraw(BrushObject.Position2D);
        prevBrushObjectPosition = BrushObject.Position;

        if (renderPositionsQueue.Count > 0) DrawQueue();
        else if (UpdateOnce || (shouldUpdate && CanFillByPositions)) DrawPendingLine();
    }

    /// <summary>Makes a position one end of the pending line, the start and the end by turns.</summary>
    private void OnDraw(Vector2 position)
    {
        var drawPosition = GetDrawPosition(position);
        drawEndPosition = isStartPosition && drawEndPosition is not null ? drawStartPosition : drawPosition;
        if (isStartPosition) drawStartPosition = drawPosition;
        isStartPosition = !isStartPosition;
    }

    private void DrawQueue()
    {
        foreach (var path in renderPositionsQueue) traceBrushRenderer.DrawLines(CollectionsMarshal.AsSpan(queuedPoints)[path]);
        renderPositionsQueue.Clear();
        queuedPoints.Clear();
        drawStartPosition = drawEndPosition ?? drawStartPosition;
    }

    private void DrawPendingLine()
    {
        var end = drawEndPosition ?? drawStartPosition;
        if (MathHelper.Differ(drawStartPosition, end)) traceBrushRenderer.DrawLine(drawStartPosition, end);
        else traceBrushRenderer.DrawHole(drawStartPosition);
        UpdateOnce = false;
    }
}
