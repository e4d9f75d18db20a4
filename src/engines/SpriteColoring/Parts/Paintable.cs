namespace SpriteColoring;

/// <summary>One part of a picture: a sprite with a buffer of paint over it, and the points by which it is judged painted.</summary>
public sealed class Paintable : Component
{
    private const int MarksForHalfPainted = 2;

    public string part_name = "";
    public Color initColor = Color.White;
    public Texture? initTexture;
    public bool transparent = true;
    public bool useTexture;
    public bool useScreenSize;
    public bool hideBase;
    public int texScale = 1;
    public List<BorderPoint> borderPoints = [];

    public static event Action? PaintingCompleted;

    public static event Action? HalfPaintingCompleted;

    public Material Mat { get; set; } = null!;
    public SaveLoad SaveLoad { get; set; } = null!;
    public RenderTexture Buffer { get; set; } = null!;
    public PaintableProgress Progress { get; set; } = null!;
    public SpriteRenderer Renderer { get; set; } = null!;

    /// <summary>What presses hit. The part can be painted only while this is enabled.</summary>
    public BoxCollider2D PolyCollider { get; set; } = null!;

    /// <summary>The part's own sprite, whatever its renderer shows now.</summary>
    public Sprite Sprite { get; set; } = null!;

    public int TexWidth { get; set; }
    public int TexHeight { get; set; }
    public int TexScale => texScale;

    /// <summary>Whether a stroke is moving over the part.</summary>
    public bool IsEditing { get; set; }

    public bool IsPaintingDone { get; private set; }

    /// <summary>Whether the pointer has passed every point.</summary>
    public bool IsCovered => borderPoints.TrueForAll(static point => point.HasBeenPainted);

    /// <summary>Builds the collider, the buffer and the material.</summary>
    public void Setup()
    {
        PolyCollider = Object.Add<BoxCollider2D>();
        SaveLoad = Object.Add<SaveLoad>();
        Progress = Object.Add<PaintableProgress>();
        Progress.Setup();
        Renderer = Object.Get<SpriteRenderer>();
        Sprite = Renderer.Sprite ?? throw new InvalidOperationException($"{Object} has no sprite to paint.");

        (TexWidth, TexHeight) = useScreenSize ? (Screen.Width, Screen.Height) : (Sprite.Texture.Width, Sprite.Texture.Height);
        if (useScreenSize) Transform.LocalScale = Camera.Main.View.Size.WithZ(1);
        Buffer = Own(new RenderTexture(texScale * TexWidth, texScale * TexHeight));

        Renderer.Material = Mat = new Material(PaintShaders.Part)
            .Set(Material.MainTexture, Sprite.Texture)
            .Set(PaintShaders.OverlayTex, Buffer)
            .Set(PaintShaders.OverlayOpacity, 1)
            .Set(PaintShaders.HideBase, hideBase ? 1 : 0);
        ClearBuffer();
    }

    public void ClearBuffer()
    {
        Graphics.Clear(Buffer, transparent ? Color.Clear : initColor);
        if (useTexture && initTexture is not null) Graphics.Copy(initTexture, Buffer);
    }

    /// <summary>
    /// Marks the points near the pointer's way since the last frame, all of which the stroke paints, so that a quick stroke
    /// marks what it passes over. The eraser takes every mark away, wherever it is.
    /// </summary>
    public void UpdateBorderPoints(Vector3 touchPos, Vector3 lastTouchPos)
    {
        if (BrushController.Instance.BrushType == BrushType.Eraser) ClearMarks();
        else foreach (var point in borderPoints) point.CheckStatus(touchPos, lastTouchPos);
    }

    /// <summary>Judges whether the part is half painted.</summary>
    public void CheckNextButtonStatus()
    {
        var marks = borderPoints.Count(point => point.HasBeenPainted);
        if (PolyCollider.Enabled && marks >= MarksForHalfPainted) HalfPaintingCompleted?.Invoke();
    }

    /// <summary>Judges whether the part is painted.</summary>
    public void CheckProgress()
    {
        // Listeners cannot tell which part speaks, so one that the child has left since the stroke keeps quiet.
        if (IsEditing || !IsCovered || !PolyCollider.Enabled) return;
        IsPaintingDone = true;
        PaintingCompleted?.Invoke();
        ClearMarks();
    }

    public void ResetPaintable()
    {
        IsPaintingDone = false;
        ClearMarks();
    }

    protected override void OnCreate() => Setup();

    private void ClearMarks() => borderPoints.ForEach(static point => point.Reset());
}
