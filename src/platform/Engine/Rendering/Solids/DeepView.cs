namespace SketchQuest.Engine;

/// <summary>
/// How a camera draws once it sees solids: their shadows into a map; then solids, sky and everything else into a buffer
/// with depth and smooth edges; then that buffer onto its target. Into the window, the buffer may be coarser than the
/// screen where the machine is slow (see <see cref="ViewResolution"/>); into a texture, it is always as fine as the texture.
/// </summary>
internal sealed class DeepView(Camera camera) : IDisposable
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

    // Materials to ready at the next recording of a 3D view, which are drawn once each as a triangle with no area.
    private static readonly HashSet<Material> toPrepare = [];

    /// <summary>Draws the sky, and carries the values that light the solids.</summary>
    private readonly Material lighting = new(sky) { Blend = Blend.Replace };

    private readonly Mesh nowhere = new()
    {
        Name = "Nowhere",
        Vertices = new Vector3[3],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        Triangles = [0, 1, 2],
    };

    private readonly RenderTexture shadows = new(SunView.MapSize, SunView.MapSize) { Kind = TargetKind.Shadows };
    private readonly SolidBatches batches = new();
    private RenderTexture? buffer;

    /// <summary>Readies a lit material at the next recording of a 3D view, without drawing anything.</summary>
    public static void Prepare(Material material) => toPrepare.Add(material);

    /// <summary>Records the sorted queue into the list's present view.</summary>
    public void Record(DrawList list, RenderQueue queue)
    {
        var (target, viewport, view) = (list.Target, list.Viewport, list.ViewProjection);
        var daylight = Daylight.Current;
        var sun = SunView.For(camera, daylight.Direction);
        Light(daylight, sun);
        RecordShadows(list, queue.Solids, sun);

        var picture = BufferOf(viewport.Size);
        var area = AreaOf(picture, Graphics.IsWindow(target) ? ViewResolution.OfWindow.ForThisFrame() : ViewResolution.Finest);
        list.SetView(picture, area, view, camera);
        list.SetLighting(lighting, shadows);

        // The whole buffer, beyond the share drawn: a driver clears a whole target at once, but a part of one by drawing.
        list.Clear(camera.Background ?? Color.Clear, beyondViewport: true);

        // Grounds and the sky come last, so that none of their many pixels is shaded only to be covered.
        RecordSolids(list, queue.Solids, casters: true);
        RecordSolids(list, queue.Solids, casters: false);
        if (daylight.ShowsSky && camera.Background is not { A: 0 }) RecordSky(list);
        queue.Record(list);
        list.Resolve();
        list.SetLighting(null, null);

        list.SetView(target, viewport, Graphics.PixelView(area.Size));
        var material = camera.Background is null ? Material.Default : Graphics.Copying;
        list.AddQuad(picture, material, Matrix4x4.Identity, area, UvOf(area, picture), Color.White);
    }

    /// <summary>Records, into a list that readies, what the sorted queue holds besides solids, into this view's buffer.</summary>
    public void Ready(DrawList list, RenderQueue queue)
    {
        var picture = BufferOf(list.Viewport.Size);
        list.SetView(picture, picture.Area, list.ViewProjection, camera);
        queue.Record(list);
    }

    public void Dispose()
    {
        shadows.Dispose();
        buffer?.Dispose();
    }

    /// <summary>
    /// The part of the buffer drawn into, from its corner: all of it, or a share of it to be stretched. The buffer keeps its
    /// size and its smooth sampling, which copies a whole buffer pixel for pixel, so a change of share costs nothing.
    /// </summary>
    private static Rect AreaOf(RenderTexture picture, float share) =>
        Rect.FromCorners(Vector2.Zero, Vector2.Clamp(Vector2.Round(picture.Size * share), Vector2.One, picture.Size));

    /// <summary>What was drawn, short of the half pixel beyond it that a smooth stretch would blend in from a finer frame.</summary>
    private static Rect UvOf(Rect area, RenderTexture picture) =>
        area.Size == picture.Size ? Rect.Unit : Rect.FromCorners(Vector2.Zero, (area.Size - new Vector2(0.5f)) / picture.Size);

    private RenderTexture BufferOf(Vector2 size)
    {
        if (buffer?.Size == size) return buffer;
        buffer?.Dispose();
        return buffer = new RenderTexture((int)size.X, (int)size.Y) { Kind = TargetKind.Deep };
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
            foreach (var material in toPrepare) batches.Add(new SolidKey(nowhere, 0, material, IsMirrored: false), anywhere);
            toPrepare.Clear();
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
