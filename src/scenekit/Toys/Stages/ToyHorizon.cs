namespace SketchQuest.SceneKit;

/// <summary>
/// For a camera that looks down too steeply to see the sky: the ground ends, fading into haze, at a share of the view's
/// height, and far hills and clouds stand there under the graded sky. It follows the camera as it moves.
/// </summary>
public sealed class ToyHorizon(Daylight daylight) : Component
{
    // The sky is drawn a little short of the far plane, and the hills a little short of the sky.
    private const float SkyShareOfFar = 0.9f;
    private const float HillsShareOfSky = 0.97f;
    private const float HazeFromShare = 0.88f;
    private const float HazeToShare = 1.2f;
    private const float UnitsPerHalfView = 4.5f;

    private static readonly Color farHill = Color.Hex("#BDEBC8");
    private static readonly Color nearHill = Color.Hex("#A9E496");

    private Camera camera = null!;
    private SceneObject distance = null!;

    /// <summary>The share of the view's height, from its bottom, at which the ground meets the sky.</summary>
    public float Height { get; init; } = 0.84f;

    /// <summary>The height of the ground that ends there.</summary>
    public float Ground { get; init; }

    private static Mesh Hill => ToyMesh.Shared(() =>
    {
        var skyline = ToyOutlines.Arc(1, 20, 160, steps: 24);
        return new Mesh { Vertices = [.. skyline.Select(point => point.WithZ(0))], Triangles = EarClipper.Triangulate(skyline) };
    });

    protected override void OnCreate()
    {
        camera = Object.Get<Camera>();
        distance = Object.AddChild("Distance");
        for (var i = -4; i <= 4; i++)
        {
            var isFar = i % 2 == 0;
            distance.AddChild("Hill").At(4.4f * i + 1.2f, isFar ? -0.4f : -0.45f, isFar ? 0.3f : 0).Scaled(5, isFar ? 1.1f : 0.8f)
                .Add(new FlatMeshRenderer { Mesh = Hill, Color = isFar ? farHill : nearHill, SortingLayer = SortingLayer.Background });
            distance.AddScenery("Cloud", ToyNature.Cloud, material: ToyMaterials.Bright)
                .At(5.1f * i - 1.7f, isFar ? 1.12f : 0.92f, -0.2f).Scaled(isFar ? 0.3f : 0.24f);
        }

        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var ray = camera.ScreenToRay(Screen.Size * new Vector2(0.5f, Height));
        if (ray.MeetPlane(Vector3.UnitY * Ground, Vector3.UnitY) is not { } meeting) return;
        var depth = camera.DistanceTo(meeting);
        camera.Far = depth / SkyShareOfFar;
        var reach = Vector3.Distance(camera.Transform.Position, meeting);
        (daylight.HazeFrom, daylight.HazeTo) = (HazeFromShare * reach, HazeToShare * reach);

        // The distance keeps its size on the screen, and its foot on the line where the ground ends.
        var at = HillsShareOfSky * depth;
        var unit = camera.HalfViewAt(at).Y / UnitsPerHalfView;
        distance.Transform.LocalPosition = new Vector3(0, (2 * Height - 1) * camera.HalfViewAt(at).Y, at);
        distance.Transform.LocalScale = new Vector3(unit);
    }
}
