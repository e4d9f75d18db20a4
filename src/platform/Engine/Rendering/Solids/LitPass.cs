namespace SketchQuest.Engine;

/// <summary>
/// How a camera renders once it sees solids: a shadow pass into the shadow map; then solids, sky and everything else
/// into a multisampled colour and depth buffer; then a resolve, and a copy of that buffer onto the camera's target. Into
/// the window, the buffer may be of a lower resolution where the machine is slow (see <see cref="ViewResolution"/>);
/// into a render texture, it always matches the texture.
/// </summary>
internal sealed class LitPass(Camera camera) : IDisposable
{
    private const float SkyShareOfFar = 0.9f;
    private const float SkyOverhang = 1.05f;

    private static readonly Shader sky = new("Sky", """
        uniform vec3 zenith, horizon;
        vec4 shade() {
            float height = clamp(uv.y * 3.2 - 2.1, 0.0, 1.0);
            return vec4(mix(horizon, zenith, height), 1.0);
        }
        """);

    // Lit materials to warm up at the next recording of a 3D view, drawn once each as a degenerate triangle.
    private static readonly HashSet<Material> toWarmUp = [];

    /// <summary>Draws the sky, and carries the lighting uniforms of the solids.</summary>
    private readonly Material lighting = new(sky) { Blend = Blend.Replace };

    private readonly Mesh nowhere = new()
    {
        Name = "Nowhere",
        Vertices = new Vector3[3],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        Triangles = [0, 1, 2],
    };

    private readonly RenderTexture shadows = new(SunView.MapSize, SunView.MapSize) { Kind = TargetKind.ShadowMap };
    private readonly SolidBatches batches = new();
    private RenderTexture? multisampled;

    /// <summary>Warms up a lit material at the next recording of a 3D view, without drawing anything.</summary>
    public static void WarmUp(Material material) => toWarmUp.Add(material);

    /// <summary>Records the sorted queue for the list's current target and view.</summary>
    public void Record(DrawList list, RenderQueue queue)
    {
        var (target, viewport, view) = (list.Target, list.Viewport, list.ViewProjection);
        var daylight = Daylight.Current;
        var sun = SunView.For(camera, daylight.Direction);
        Light(daylight, sun);
        RecordShadows(list, queue.Solids, sun);

        var buffer = BufferOf(viewport.Size);
        var area = AreaOf(buffer, Graphics.IsWindow(target) ? ViewResolution.OfWindow.ForThisFrame() : ViewResolution.Finest);
        list.SetView(buffer, area, view, camera);
        list.SetLighting(lighting, shadows);

        // The whole buffer, beyond the share drawn: a driver clears a whole target at once, but a scissored part by drawing.
        list.Clear(camera.Background ?? Color.Clear, beyondViewport: true);

        // Grounds and the sky come last, so that the depth test spares them the shading of pixels that get covered (overdraw).
        RecordSolids(list, queue.Solids, casters: true);
        RecordSolids(list, queue.Solids, casters: false);
        if (daylight.ShowsSky && camera.Background is not { A: 0 }) RecordSky(list);
        queue.Record(list);
        list.Resolve();
        list.SetLighting(null, null);

        list.SetView(target, viewport, Graphics.PixelView(area.Size));
        var material = camera.Background is null ? Material.Default : Graphics.CopyMaterial;
        list.AddQuad(buffer, material, Matrix4x4.Identity, area, UvOf(area, buffer), Color.White);
    }

    /// <summary>Records, into a warm-up list, what the sorted queue holds besides solids, into this pass's buffer.</summary>
    public void WarmUp(DrawList list, RenderQueue queue)
    {
        var buffer = BufferOf(list.Viewport.Size);
        list.SetView(buffer, buffer.Area, list.ViewProjection, camera);
        queue.Record(list);
    }

    public void Dispose()
    {
        shadows.Dispose();
        multisampled?.Dispose();
    }

    /// <summary>
    /// The viewport within the buffer, from its corner: all of it, or a share of it to be upscaled. The buffer keeps its
    /// size, and bilinear sampling copies a whole buffer texel for texel, so a change of share costs no reallocation.
    /// </summary>
    private static Rect AreaOf(RenderTexture buffer, float share) =>
        Rect.FromCorners(Vector2.Zero, Vector2.Clamp(Vector2.Round(buffer.Size * share), Vector2.One, buffer.Size));

    /// <summary>The UVs of the viewport, short of the half texel beyond it that bilinear filtering would blend in from a finer frame.</summary>
    private static Rect UvOf(Rect area, RenderTexture buffer) =>
        area.Size == buffer.Size ? Rect.Unit : Rect.FromCorners(Vector2.Zero, (area.Size - new Vector2(0.5f)) / buffer.Size);

    private RenderTexture BufferOf(Vector2 size)
    {
        if (multisampled?.Size == size) return multisampled;
        multisampled?.Dispose();
        return multisampled = new RenderTexture((int)size.X, (int)size.Y) { Kind = TargetKind.Multisampled };
    }

    private void Light(Daylight daylight, SunView sun)
    {
        var columns = Matrix4x4.Transpose(sun.Matrix);
        lighting.Set("eye", camera.Transform.Position).Set("toSun", -daylight.Direction).Set("sun", daylight.Sun)
            .Set("fromAbove", daylight.FromAbove).Set("fromBelow", daylight.FromBelow)
            .Set("zenith", daylight.Zenith).Set("horizon", daylight.Horizon)
            .Set("haze", new Vector2(daylight.HazeFrom, 1 / (daylight.HazeTo - daylight.HazeFrom)))
            .Set("shadowX", columns.X).Set("shadowY", columns.Y).Set("shadowZ", columns.Z)
            .Set("shadowTexel", new Vector2(sun.Texel, 1f / SunView.MapSize));
    }

    private void RecordShadows(DrawList list, List<MeshRenderer> solids, SunView sun)
    {
        list.SetView(shadows, shadows.Area, sun.Matrix);
        list.Clear(Color.Clear);
        foreach (var solid in solids)
        {
            if (!solid.CastsShadow || solid.Color.A <= 0 || !list.Shows(solid.Bounds)) continue;
            for (var submesh = 0; submesh < solid.Mesh!.Submeshes.Length; submesh++)
            {
                batches.Add(solid.ShadowKeyOf(submesh), solid.InstanceOf(submesh));
            }
        }

        batches.Flush(list, DrawKind.Shadows);
    }

    private void RecordSolids(DrawList list, List<MeshRenderer> solids, bool casters)
    {
        foreach (var solid in solids)
        {
            if (solid.CastsShadow != casters || !list.Shows(solid.Bounds)) continue;
            for (var submesh = 0; submesh < solid.Mesh!.Submeshes.Length; submesh++)
            {
                if (!solid.IsSeeThrough(submesh)) batches.Add(solid.KeyOf(submesh), solid.InstanceOf(submesh));
            }
        }

        if (casters)
        {
            var anywhere = new MeshInstance(Matrix4x4.Identity, default);
            foreach (var material in toWarmUp) batches.Add(new SolidKey(nowhere, 0, material, IsMirrored: false), anywhere);
            toWarmUp.Clear();
        }

        batches.Flush(list, DrawKind.Solids);
    }

    private void RecordSky(DrawList list)
    {
        var distance = camera.Far * SkyShareOfFar;
        var toWorld = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        toWorld.Translation = camera.ScreenToWorld(Screen.Size / 2, distance);
        var backdrop = Rect.Around(Vector2.Zero, 2 * SkyOverhang * camera.HalfViewAt(distance));
        list.AddQuad(Texture.White, lighting, toWorld, backdrop, Rect.Unit, Color.White);
    }
}
