namespace SketchQuest.Engine;

/// <summary>A step for components on a camera's object. It runs every frame, also when the screen is not drawn.</summary>
public interface IAfterRender
{
    void OnAfterRender(Camera camera);
}

/// <summary>Looks along its z axis and draws the layers it sees, to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The half-height of a 2D scene's view.</summary>
    public const float StandardSize = 5.76f;

    private static readonly List<Camera> all = [];

    private ColliderPicker2D? picker;

    /// <summary>The scene's main camera; it must have one.</summary>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("The scene has no main camera.");

    public static Camera? MainOrNull => all.Find(static camera => camera.IsMain && camera.Object.IsActive);

    /// <summary>Off for a camera that only assists. The pointer reaches 2D colliders through a main camera.</summary>
    public bool IsMain { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = StandardSize;

    /// <summary>The height of a perspective view in degrees; null for a flat view of <see cref="Size"/>.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>The least distance that a perspective view shows.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>The greatest distance that the view shows.</summary>
    public float Far { get; set; } = 1000;

    /// <summary>What the view is cleared to; null keeps what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.White;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Cameras draw in the order of their depths.</summary>
    public float Depth { get; init; }

    /// <summary>What the camera draws into instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    /// <summary>What the camera sees of the world, when it is not turned.</summary>
    public Rect View => Rect.Around(Transform.Position2D, 2 * Size * new Vector2(Aspect, 1));

    /// <summary>Takes world points to the view, which runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Projection;

    /// <summary>Every created camera, by depth.</summary>
    internal static List<Camera> All => all;

    internal LitPass LitPass => field ??= Own(new LitPass(this));

    private Matrix4x4 Projection => FieldOfView is null
        ? Matrix4x4.CreateScale(1 / (Size * Aspect), 1 / Size, 1 / Far)
        : new Matrix4x4
        {
            M11 = 1 / HalfViewAt(1).X,
            M22 = 1 / HalfViewAt(1).Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = 2 * Far * Near / (Near - Far),
        };

    /// <summary>Half the width and height of what shows at a distance in front of the camera.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1) * (FieldOfView is { } degrees ? distance * MathF.Tan(degrees / 2 * Maths.DegreesToRadians) : Size);

    /// <summary>The point that shows at a screen position, a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float distance)
    {
        var aside = (2 * screen / Screen.Size - Vector2.One) * HalfViewAt(distance);
        return Transform.Position + Vector3.Transform(aside.WithZ(distance), Transform.Rotation);
    }

    /// <summary>The ray through everything that shows at a screen position.</summary>
    public Ray ScreenToRay(Vector2 screen)
    {
        var origin = ScreenToWorld(screen, 0);
        return new Ray(origin, (ScreenToWorld(screen, Far) - origin).Normalized);
    }

    /// <summary>The x and y in the world of a screen position.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) =>
        Transform.Position2D + Vector2.Transform((screen - Screen.Size / 2) * (2 * Size / Screen.Height), Transform.Rotation);

    /// <summary>The screen position at which a world point shows.</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(world, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    /// <inheritdoc cref="WorldToScreen(Vector3)"/>
    public Vector2 WorldToScreen(Vector2 world) => WorldToScreen(world.WithZ(0));

    /// <summary>How far in front of the camera a point lies.</summary>
    public float DistanceTo(Vector3 world) => Vector3.Dot(world - Transform.Position, Transform.Forward);

    /// <summary>Draws into <see cref="Target"/> at once, even while the camera is disabled.</summary>
    public void Render() => Graphics.Render(this);

    /// <summary>Takes over another camera's place and view.</summary>
    public void CopyFrom(Camera other)
    {
        (Transform.Position, Transform.Rotation) = (other.Transform.Position, other.Transform.Rotation);
        (Size, Background, CullingMask) = (other.Size, other.Background, other.CullingMask);
        (FieldOfView, Near, Far) = (other.FieldOfView, other.Near, other.Far);
    }

    /// <summary>Cameras of a negative depth come early, so what their steps draw shows on the screen in the same frame.</summary>
    internal static void RunAfterRenderSteps(bool early)
    {
        for (var i = 0; i < all.Count; i++)
        {
            if (!all[i].IsRunning || all[i].Depth < 0 != early) continue;
            all[i].Object.Tell<IAfterRender, Camera>(all[i], static (step, camera) => step.OnAfterRender(camera));
        }
    }

    protected override void OnCreate() => all.Insert(all.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnEnable()
    {
        if (IsMain) PointerEvents.Add(picker ??= new ColliderPicker2D(this));
    }

    protected override void OnDisable()
    {
        if (picker is not null) PointerEvents.Remove(picker);
    }

    protected override void OnDestroy() => all.Remove(this);
}
