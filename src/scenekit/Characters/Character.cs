namespace SketchQuest.SceneKit;

/// <summary>
/// A living picture, centred on its object. It blinks and bobs by itself. All its movements happen in the drawing, so the
/// object's transform stays the game's own. It is a single quad unless its parts are moving.
/// </summary>
public sealed class Character(string name, float size, PictureLook look = default) : Renderer
{
    private const float BlinkSeconds = 0.14f;
    private const float ShortestGaze = 2.5f;
    private const float LongestGaze = 5;

    private readonly float blinkPeriod = Rng.Range(ShortestGaze, LongestGaze);
    private readonly HashSet<PicturePart> keptMoving = [];
    private readonly bool isGlyph = IsGlyph(name);
    private Sprite awake = Cast.Sprite(name, size, look);
    private Sprite eyesShut = Cast.Sprite(name, size, look with { EyesShut = true });
    private Puppet? puppet;
    private Gesture? gesture;
    private float gestureTime;
    private float finalTime = FinalAnimation.Duration;
    private float partsTime;

    // Each starts at another point of its life, so that a crowd does not breathe in step.
    private float age = Rng.Range(0, LongestGaze);

    public Picture Picture { get; private set; } = Pictures.Get(name);

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Mirrors the picture. Characters are drawn facing left or straight ahead. Letters and numerals never turn: a child who
    /// is learning them must not see one backwards.
    /// </summary>
    public bool FacesRight { get; set => field = value && !isGlyph; }

    /// <summary>Whether it bobs while it waits. Off suits whatever is rigid.</summary>
    public bool Bobs { get; set; } = true;

    /// <summary>Keeps the eyes shut.</summary>
    public bool IsAsleep { get; set; }

    /// <summary>How fast the parts of <see cref="KeepMoving"/> go: 0 holds them, and below 0 they run backwards.</summary>
    public float Pace { get; set; } = 1;

    public bool IsPlayingFinal => finalTime < FinalAnimation.Duration;

    public override Bounds Bounds => new Bounds(awake.Rect).Transformed(Transform.LocalToWorld);

    private bool HasEyesShut => IsAsleep || gesture is { ShutsEyes: true } || age % blinkPeriod > blinkPeriod - BlinkSeconds;

    private Matrix3x2 CanvasToLocal =>
        Matrix3x2.CreateTranslation(-Picture.Canvas.MidX, -Picture.Canvas.MidY)
        * Matrix3x2.CreateScale(new Vector2(FacesRight ? -1 : 1, -1) / awake.PixelsPerUnit);

    /// <summary>Mirrors its picture or not, so that it looks towards a point across the world, such as the middle.</summary>
    public void LookTowards(float x) => FacesRight = x > Transform.Position.X != Picture.LooksRight;

    private static bool IsGlyph(string name) =>
        !name.Contains('/') && Pictures.CategoryOf(name) is Category.Alphabets or Category.Numbers;

    /// <summary>Hops for joy.</summary>
    public void Cheer() => (gesture, gestureTime) = (Gesture.Cheer, 0);

    /// <summary>Rocks from side to side: not quite right.</summary>
    public void Wobble() => (gesture, gestureTime) = (Gesture.Wobble, 0);

    /// <summary>Plays the "Final" animation of its file once.</summary>
    public void PlayFinal() => (puppet, finalTime) = (Puppet.Of(Picture, size, look), 0);

    /// <summary>Lets the named parts, or else all, repeat their own motions without end: wheels turn, wings beat.</summary>
    public Character KeepMoving(params string[] parts)
    {
        keptMoving.UnionWith(parts.Length > 0 ? parts.Select(Picture.Part) : Picture.Parts);
        puppet = Puppet.Of(Picture, size, look);
        return this;
    }

    /// <summary>Puts the parts that were kept moving back at rest.</summary>
    public void StopMoving() => keptMoving.Clear();

    /// <summary>Turns into another picture, or another look of the same one, at the same size and at rest.</summary>
    public void Become(string other, PictureLook otherLook = default)
    {
        (Picture, look, finalTime) = (Pictures.Get(other), otherLook, FinalAnimation.Duration);
        (awake, eyesShut) = (Cast.Sprite(other, size, look), Cast.Sprite(other, size, look with { EyesShut = true }));
        StopMoving();
        PrepareTextures();
    }

    /// <summary>
    /// Where a point of the picture's file lies at rest in the object's own axes: the place for a hat or a collider.
    /// </summary>
    public Vector2 LocalPointOf(Vector2 onCanvas) => Vector2.Transform(onCanvas, CanvasToLocal);

    protected override void OnEnable() => PrepareTextures();

    protected override void OnFrame()
    {
        age += Time.Delta;
        finalTime += Time.Delta;
        gestureTime += Time.Delta;
        partsTime += Pace * Time.Delta;
        if (gestureTime >= gesture?.Seconds) gesture = null;
    }

    protected override void Draw(DrawList list)
    {
        var body = Picture.Final.TransformAt(finalTime) * BodyPose() * CanvasToLocal;
        if (puppet is null || (!IsPlayingFinal && keptMoving.Count == 0))
        {
            var canvas = Picture.Canvas;
            var place = new Rect(canvas.Left, canvas.Bottom, canvas.Width, -canvas.Height);
            DrawQuad(list, (HasEyesShut ? eyesShut : awake).Texture, place, Rect.Unit, body);
            return;
        }

        foreach (var card in puppet.Cards)
        {
            DrawQuad(list, puppet.Sheet, card.Place, HasEyesShut ? card.EyesShut : card.Awake, PoseOf(card.Part) * body);
        }
    }

    private void DrawQuad(DrawList list, Texture texture, Rect place, Rect uv, Matrix3x2 toLocal) =>
        list.AddQuad(texture, Material.Default, new Matrix4x4(toLocal) * Transform.LocalToWorld, place, uv, Color);

    private Matrix3x2 BodyPose()
    {
        var pose = Bobs ? Gesture.Breath.PoseAt(age / Gesture.Breath.Seconds) : PartPose.Rest;
        if (gesture is not null) pose = pose.And(gesture.PoseAt(gestureTime / gesture.Seconds));
        return (pose with { Offset = pose.Offset * Picture.Bounds.Height }).About(Picture.Final.Pivot);
    }

    private Matrix3x2 PoseOf(PicturePart part) =>
        (keptMoving.Contains(part) ? part.Final.EndlessTransformAt(partsTime) : part.Final.TransformAt(finalTime))
        * (Picture.ParentOf(part) is { } parent ? PoseOf(parent) : Matrix3x2.Identity);

    private void PrepareTextures()
    {
        awake.Texture.Prepare();
        eyesShut.Texture.Prepare();
    }
}
