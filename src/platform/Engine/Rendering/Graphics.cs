namespace SketchQuest.Engine;

/// <summary>Draws the screen, and lets code draw straight into render textures. Direct drawing works in every kind of run.</summary>
public static class Graphics
{
    private static readonly Color letterbox = Color.Hex("#3B2A50");

    private static bool isStale;

    /// <summary>Whether the last picture left out a drawing that was not yet on the device; if so, the next is drawn.</summary>
    public static bool IsLeavingOut { get; private set; }

    /// <summary>The draw calls of the last frame.</summary>
    public static int DrawCalls => Shown.Count;

    /// <summary>The share of the window's resolution at which 3D views are drawn into it now.</summary>
    public static float SolidViewShare => ViewResolution.OfWindow.Share;

    internal static Material Copying { get; } = new(Shader.Plain) { Blend = Blend.Replace };

    private static RenderQueue Queue => field ??= new RenderQueue();
    private static DrawList Direct => field ??= new DrawList();
    private static DrawList Next { get => field ??= new DrawList(); set; }
    private static DrawList Shown { get => field ??= new DrawList(); set; }

    /// <summary>Has the next frame drawn even if nothing in it changed, as after the window was covered.</summary>
    public static void Invalidate() => isStale = true;

    public static void Clear(RenderTexture target, Color color)
    {
        using var drawing = DrawInto(target);
        drawing.List.Clear(color);
    }

    /// <summary>Stretches a texture over a whole target, replacing its content unless a material says otherwise.</summary>
    public static void Copy(Texture source, RenderTexture target, Material? material = null)
    {
        using var drawing = DrawInto(target);
        drawing.List.AddQuad(source, material ?? Copying, Matrix4x4.Identity, target.Area, Rect.Unit, Color.White);
    }

    /// <summary>
    /// Opens a recording that is drawn into a target when it is disposed. Coordinates are the target's pixels unless a
    /// view is given. Materials are read at that moment, so what varies between shapes belongs in their colours.
    /// </summary>
    public static Drawing DrawInto(RenderTexture target, Matrix4x4? viewProjection = null)
    {
        Direct.Reset();
        Direct.SetView(target, target.Area, viewProjection ?? PixelView(target.Size));
        return new Drawing(Direct, target);
    }

    /// <summary>
    /// Has the device ready what drawing a texture with a material into a target takes, without drawing anything. A driver
    /// may prepare that at the first such drawing, which is better done while a scene is built than in the middle of play.
    /// </summary>
    public static void Prepare(RenderTexture target, Texture texture, Material material)
    {
        using var drawing = DrawInto(target);
        var nowhere = new Vertex(Vector3.Zero, Vector2.Zero, default);
        drawing.List.AddTriangles(texture, material, [nowhere, nowhere, nowhere], [0, 1, 2]);
    }

    /// <summary>
    /// As <see cref="Prepare(RenderTexture, Texture, Material)"/>, for drawing into any texture: what a driver readies depends on
    /// the kind of target and not on its size, so a target of one pixel stands in for all of them.
    /// </summary>
    public static void Prepare(Texture texture, Material material)
    {
        using var pixel = new RenderTexture(1, 1);
        Prepare(pixel, texture, material);
    }

    /// <summary>
    /// Has the device ready what drawing a solid with a lit material takes, at the next frame that draws a 3D view, without
    /// drawing anything: for what a scene shows only later, such as the inside of a fruit once it is cut.
    /// </summary>
    public static void PrepareSolid(Material material) => DeepView.Prepare(material);

    /// <summary>The screen as it is now, at the window's resolution.</summary>
    public static PixelTexture CaptureScreen()
    {
        using var target = new RenderTexture((int)Screen.Viewport.Width, (int)Screen.Viewport.Height);
        using (var drawing = DrawInto(target)) RecordScreen(drawing.List, target, drawing.List.Viewport);
        return new PixelTexture(target.Width, target.Height, target.GetPixels()) { Mipmaps = true };
    }

    internal static void Render(Camera camera)
    {
        using var drawing = DrawInto(camera.Target ?? throw new InvalidOperationException($"{camera.Object} has no target."));
        RecordCamera(drawing.List, camera, camera.Target, drawing.List.Viewport);
    }

    /// <summary>Draws the frame into the window unless it is the same as the last one. Returns whether it did.</summary>
    internal static bool DrawScreen()
    {
        Next.Reset();
        RecordScreen(Next, null, Screen.Viewport);
        var isNew = isStale || !Next.Matches(Shown);
        (Next, Shown, isStale) = (Shown, Next, false);

        // A frame in real time goes on without what is not ready, rather than wait; a simulated one has no one waiting.
        if (isNew) isStale = IsLeavingOut = Shown.Submit(mayLeaveOut: !Host.Current.IsSimulated);
        else Shown.KeepResident();
        return isNew;
    }

    private static void RecordScreen(DrawList list, RenderTexture? screen, Rect viewport)
    {
        list.SetView(screen, viewport, Matrix4x4.Identity);
        list.Clear(letterbox, beyondViewport: true);
        foreach (var camera in Camera.All)
        {
            if (!camera.IsRunning) continue;
            if (camera.Target is { } target) RecordCamera(list, camera, target, target.Area);
            else RecordCamera(list, camera, screen, viewport);
        }

        list.SetView(screen, viewport, PixelView(Screen.Size));
        Queue.Sort(null);
        Queue.Record(list);
    }

    private static void RecordCamera(DrawList list, Camera camera, RenderTexture? target, Rect viewport)
    {
        list.SetView(target, viewport, camera.ViewProjection, camera);
        Queue.Sort(camera);
        if (Queue.Solids.Count > 0)
        {
            camera.DeepView.Record(list, Queue);
            return;
        }

        if (camera.Background is { } background) list.Clear(background);
        Queue.Record(list);
    }

    internal static Matrix4x4 PixelView(Vector2 size) =>
        Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    /// <summary>An open recording for a render texture.</summary>
    public readonly ref struct Drawing(DrawList list, RenderTexture target)
    {
        public DrawList List { get; } = list;

        public void Dispose()
        {
            List.Submit();
            List.Reset();
            target.Revision++;
        }
    }
}
