using SketchQuest.Utils;
using SpriteColoring;

namespace SketchQuest.App;

/// <summary>Builds a character's drawing from its file alone: parts, steps, zooms, outline points and the final animation.</summary>
public sealed class DrawingTemplate
{
    // World units to a canvas unit while painting, so that the character just fits its thumbnail.
    private const float UsualUnit = 0.0116f;
    private const float CloseUnit = 0.0098f;

    // The closest that a step comes, so that enough of the character shows around a small part to know it. A larger part
    // is framed farther out, as it needs, to show it whole.
    private const float ContextZoom = 4.8f;

    // In world units, against the pointer's reach: a scribble may leave small gaps, but not whole corners.
    private const float PointSpacing = 0.7f;
    private const float PointInset = 0.26f;

    // The paint is raised within its own part, whose ink must stay above it.
    private const int InkOrder = 50;

    private readonly Picture picture;
    private readonly float unit;
    private readonly SceneObject body;
    private readonly Dictionary<PicturePart, SceneObject> joints = [];
    private readonly AnimationClip final = new(Step_by_Step_Coloring.FinalTrigger, FinalAnimation.Duration);

    private DrawingTemplate(Picture picture, SceneObject root)
    {
        this.picture = picture;
        unit = Step_by_Step_Coloring.HasCloseThumbnail(picture.Id) ? CloseUnit : UsualUnit;
        var canvas = root.Scaled(Step_by_Step_Coloring.PaintingScale).AddChild("Canvas")
            .Scaled(unit * Sprite.DefaultPixelsPerUnit / Step_by_Step_Coloring.PaintingScale);
        body = AddJoint(canvas, "Body", new(Picture.CanvasSize / 2), picture.Final);

        root.Add(new Step_by_Step_Coloring
        {
            folderName = picture.Id,
            m_states = [.. picture.Steps.Select(picture.Part).Select(AddPart)],
            animationPos = new(0, 4, 0),
        });

        var herald = canvas.Add<AnimationCompleted>();
        final.AddEvent(FinalAnimation.Duration, _ => herald.HasReachedEndPoint());
        var idle = new AnimationClip("Idle", 1);
        canvas.Add(new Animator(idle, final).OnTrigger(Step_by_Step_Coloring.FinalTrigger, final.Name).After(final.Name, idle.Name));
    }

    public static ObjectTemplate Of(string id) => new(id, root => _ = new DrawingTemplate(Pictures.Get(id), root));

    /// <summary>Puts every picture into the asset catalogue under its id.</summary>
    public static void RegisterAssets()
    {
        foreach (var id in Pictures.Ids) AssetCatalog.Register(id, "Drawings", () => Of(id));
    }

    /// <summary>A stretch of the canvas, whose y runs downwards, in the units of the sprites.</summary>
    private static Vector2 Local(Vector2 onCanvas) => onCanvas * new Vector2(1, -1) / Sprite.DefaultPixelsPerUnit;

    private State AddPart(PicturePart part)
    {
        var sprites = new PartSprites(part);
        var area = new VisibleArea(picture, part);
        var place = JointOf(part).AddChild("Part").At(Local(sprites.Centre - part.Final.Pivot));
        var edge = place.AddSprite("Sticker edge", sprites.StickerEdge(), order: -2);

        var layers = place.AddChild("Layers").Add(new SortingGroup { Order = picture.Parts.IndexOf(part) }).Object;
        var paper = layers.AddSprite("Paper", sprites.Paper(), order: -2);
        var dotted = layers.AddSprite("Dotted image", sprite: null, order: -1);
        var paintable = layers.AddSprite(part.Id, sprites.Pale()).Add(new Paintable
        {
            part_name = part.Id,
            borderPoints = [.. area.CoveragePoints(PointSpacing / unit, PointInset / unit).Select(point => new BorderPoint(InWorld(point)))],
        });

        place.Add(new PartInk(paintable, sprites, part.HasEyes)
        {
            Ink = layers.AddSprite("Ink", sprite: null, InkOrder).Get<SpriteRenderer>(),
            Silhouette = place.AddSprite("Silhouette", sprites.Silhouette(), order: -1),
            Paper = paper,
        });

        return new State
        {
            stateName = part.Id,
            cameraZoom = ContextZoom,
            base_image = paintable.Object,
            dotted_image = dotted,
            frame = edge.Get<SpriteRenderer>(),
        };
    }

    private Vector3 InWorld(Vector2 onCanvas) => body.Transform.ToWorld(Local(onCanvas - picture.Final.Pivot).WithZ(0));

    private SceneObject JointOf(PicturePart part)
    {
        if (joints.TryGetValue(part, out var joint)) return joint;
        var (parent, origin) = picture.ParentOf(part) is { } other ? (JointOf(other), other.Final.Pivot) : (body, picture.Final.Pivot);
        return joints[part] = AddJoint(parent, $"{part.Id} joint", origin, part.Final);
    }

    private SceneObject AddJoint(SceneObject parent, string name, Vector2 origin, FinalAnimation motion)
    {
        var rest = Local(motion.Pivot - origin);
        var joint = parent.AddChild(name).At(rest);
        final.Pose((_, share) =>
        {
            var pose = motion.PoseAt(share * FinalAnimation.Duration);
            joint.At(rest + Local(pose.Offset)).Turned(-pose.Angle).Scaled(pose.Scale.X, pose.Scale.Y);
        });
        return joint;
    }
}
