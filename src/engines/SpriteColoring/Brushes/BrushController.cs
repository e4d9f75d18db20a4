/*
 * Holds the brush settings in fields, which the setters change and the read-only properties hand
 * out. Most setters only store a value; those for the two images and the pattern scale also update
 * a material, and the image setters rebuild a mesh. OnCreate has to run before an image is set,
 * since it makes the converter that builds the meshes.
 */
namespace SpriteColoring;

/// <summary>The current brush. The palette sets it, a gradient stroke walks its colour, and the stamps are drawn with it.</summary>
public sealed class BrushController : Component
{
    public BrushType brushType;
    public bool useMultipleColors;
    public bool isGradientON;
    public int lineCount;
    public float brushScale;
    public float brushRotation;
    public float patternScale;
    public Color brushColor;
    public required Sprite brushTexture;
    public required Sprite patternTexture;
    public GradientType gradientType;
    public Material brushMat = new(PaintShaders.Brush);
    public Material patternhMat = new(PaintShaders.Pattern);
    public Color[] lineColors = [];

    /// <summary>Made when the brush is created.</summary>
    public SpriteToMesh spriteToMesh = null!;

    /// <summary>The brush created last.</summary>
    public static BrushController Instance { get; private set; } = null!;

    public Mesh BrushMesh { get; set; } = new();
    public Mesh PatternMesh { get; set; } = new();

    public BrushType BrushType => brushType;
    public bool UseMultipleColors => useMultipleColors;
    public float LineCount => lineCount;
    public float BrushScale => brushScale;
    public float BrushRotation => brushRotation;
    public Color BrushColor => brushColor;
    public Material BrushMat => brushMat;
    public Material PatternMat => patternhMat;
    public Color[] LineColors => lineColors;
    public GradientType GradientType => gradientType;
    public bool IsGradientON => isGradientON;

    public void SetBrushType(BrushType type) => brushType = type;

    public void SetBrushScale(float value) => brushScale = value;

    public void SetBrushRotation(float value) => brushRotation = value;

    /// <summary>Sets the colour, for every copy of the mirror brush too.</summary>
    public void SetBrushColor(Color color) => (brushColor, useMultipleColors) = (color, false);

    /// <summary>
    /// Field, material and mesh change together here; writing brushTexture directly would leave the
    /// other two on the old image.
    /// </summary>
    public void SetBrushTexture(Sprite sprite) => BrushMesh = Dress(brushMat, brushTexture = sprite);

    public void SetPatternTexture(Sprite sprite) => PatternMesh = Dress(patternhMat, patternTexture = sprite);

    /// <summary>
    /// The pattern shader multiplies the world position by this, so at 2 the image repeats twice as
    /// often as at 1.
    /// </summary>
    public void SetPatternScale(float scale) => patternhMat.Set(PaintShaders.PatternScale, patternScale = scale);

    public void SetMirrorPatternCount(int count) => lineCount = count;

    /// <summary>
    /// SetBrushColor turns this off again, so set it after the colour.
    /// </summary>
    public void SetBrushColorMultiple(bool state) => useMultipleColors = state;

    public void SetGradientMode(bool value) => isGradientON = value;

    public void SetGradientType(GradientType Type) => gradientType = Type;

    /// <summary>
    /// Passing the fields through their own setters brings the starting values to the materials and
    /// meshes. The three values set last replace whatever those fields held before.
    /// </summary>
    protected override void OnCreate()
    {
        Instance = this;
        spriteToMesh = new SpriteToMesh();
        SetBrushTexture(brushTexture);
        SetPatternTexture(patternTexture);
        SetPatternScale(patternScale);
        (useMultipleColors, gradientType, isGradientON) = (false, GradientType.RainbowGradient, true);
    }

    /// <summary>
    /// Both shaders sample their image as _BrushTex, so one property name serves either material.
    /// </summary>
    private Mesh Dress(Material material, Sprite sprite)
    {
        material.Set(PaintShaders.BrushTex, sprite.Texture);
        return spriteToMesh.ConvertToMesh(sprite);
    }
}
