namespace SketchQuest.SceneKit;

/// <summary>The camera and the light of a toy scene.</summary>
public static class ToyStaging
{
    private const float FieldOfView = 32;

    /// <summary>The share of the view that a framed box may fill, which leaves room for the buttons and the scenery.</summary>
    private static readonly Vector2 fill = new(0.9f, 0.78f);

    extension(SceneObject parent)
    {
        /// <summary>Adds the main camera of a 3D scene, looking down by some degrees at a box.</summary>
        public Camera AddToyCamera(Bounds box, float pitch)
        {
            var camera = parent.AddCamera(Palette.Sky);
            camera.FieldOfView = FieldOfView;
            camera.Object.Turned(pitch, 0, 0);
            camera.Frame(box);
            return camera;
        }

        /// <summary>Adds a warm sun, over the left shoulder of a camera that looks along z, and its sky.</summary>
        public Daylight AddDaylight() => parent.AddChild("Sun").Turned(50, 42, 0).Add<Daylight>();
    }

    /// <summary>Moves a perspective camera, without turning it, to where a box fills its view at any window shape.</summary>
    public static void Frame(this Camera camera, Bounds box)
    {
        var toCamera = Quaternion.Conjugate(camera.Transform.Rotation);
        var slope = camera.HalfViewAt(1) * fill;
        var distance = Enumerable.Range(0, 8).Max(corner =>
        {
            var sides = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var seen = Vector3.Transform(box.Extents * sides, toCamera);
            return Math.Max(Math.Abs(seen.X) / slope.X, Math.Abs(seen.Y) / slope.Y) - seen.Z;
        });
        camera.Transform.Position = box.Center - camera.Transform.Forward * distance;
    }
}
