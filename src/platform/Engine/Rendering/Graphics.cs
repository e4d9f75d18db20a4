namespace SketchQuest.Engine;

/// <summary>Draws the screen, and lets code draw straight into render textures. Direct drawing works in every kind of run.</summary>
public static class Graphics
{
    // Above this share a frame is drawn whole, which costs no more and passes over its draw calls only once.
    private const float MostChangedShare = 0.8f;

    private static readonly Color letterbox = Color.Hex("#3B2A50");
    private static readonly HashSet<(Texture Texture, Material Material)> toPrepareOnScreen = [];

    private static bool isStale;
    private static Scene? readiedScene;
    private static RenderTexture? windowPicture;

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
    private static DrawList Readying => field ??= new DrawList { IsReadying = true };
    private static DrawList Presenting => field ??= new DrawList();

    /// <summary>The parts of the window that the last frame drew again, in real pixels; null for all of it.</summary>
    internal static IReadOnlyList<Rect>? LastDrawnRegions { get; private set; }

    /// <summary>The picture of the window as the frames left it.</summary>
    internal static RenderTexture? WindowPictureAsLeft => windowPicture;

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
        drawing.List.AddNothing(texture, material);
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
    /// As <see cref="Prepare(RenderTexture, Texture, Material)"/>, for drawing into the window, at the next frame: for what a
    /// scene makes only later, such as the line that a finger draws.
    /// </summary>
    public static void PrepareOnScreen(Texture texture, Material material) => toPrepareOnScreen.Add((texture, material));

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

    /// <summary>
    /// Draws the frame into the window unless it is the same as the last one. Returns whether it did. The frame is drawn
    /// into a picture of the window that lasts from frame to frame, and only where it differs from the last, for what a
    /// window holds after it has been presented is not to be relied on; then the picture is copied into the window.
    /// </summary>
    internal static bool DrawScreen()
    {
        if (Stage.ActiveScene != readiedScene || toPrepareOnScreen.Count > 0) Ready();
        var picture = WindowPicture();
        Next.Reset();
        RecordScreen(Next, picture, Screen.Viewport);

        // Little changes between most frames, and a software driver's frame costs as many pixels as it draws.
        var isSame = !isStale && Next.Matches(Shown);
        var changes = Next.Changes;
        var isWhole = !isSame && (isStale || !Next.FindChanges(Shown, picture) || changes.Share > MostChangedShare);
        var isNew = isWhole || (!isSame && changes.All.Count > 0);
        (Next, Shown, isStale) = (Shown, Next, false);
        if (!isNew)
        {
            Shown.KeepResident();
            return false;
        }

        // A frame in real time goes on without what is not ready, rather than wait; a simulated one has no one waiting.
        isStale = IsLeavingOut = Shown.Submit(mayLeaveOut: !Host.Current.IsSimulated, isWhole ? null : (picture, changes.All));
        LastDrawnRegions = isWhole ? null : [.. changes.All];
        picture.Revision++;
        Presenting.Reset();
        Presenting.SetView(null, picture.Area, PixelView(picture.Size));
        Presenting.AddQuad(picture, Copying, Matrix4x4.Identity, picture.Area, Rect.Unit, Color.White);
        Presenting.Submit();
        return true;
    }

    /// <summary>Whether a target is the window, or the picture that stands for it.</summary>
    internal static bool IsWindow(RenderTexture? target) => target is null || target == windowPicture;

    /// <summary>The picture of the window, at its size; a new one leaves the next frame to draw all of it.</summary>
    private static RenderTexture WindowPicture()
    {
        var (width, height) = ((int)Screen.Window.X, (int)Screen.Window.Y);
        if (windowPicture is { } kept && kept.Width == width && kept.Height == height) return kept;
        windowPicture?.Dispose();
        isStale = true;
        return windowPicture = new RenderTexture(width, height) { Name = "Window" };
    }

    /// <summary>
    /// Has the device ready for all that a new scene may show, such as its panels, its particles and the toys that come
    /// later, by drawing all of it once where nothing shows: a driver may prepare for each new way of drawing as it first
    /// meets it. That waits for the pictures, so it is done in the frame that builds the scene, behind the curtain. The
    /// first scene is shown as soon as it can be, and what it holds is readied with the next one. What was asked for with
    /// <see cref="PrepareOnScreen"/> is readied at the next frame.
    /// </summary>
    private static void Ready()
    {
        var isNewScene = readiedScene is not null && Stage.ActiveScene != readiedScene;
        readiedScene = Stage.ActiveScene;
        if (!Host.Current.IsSimulated)
        {
            if (isNewScene) RecordToReady(Readying);
            Readying.SetView(WindowPicture(), Screen.Viewport, PixelView(Screen.Size));
            foreach (var (texture, material) in toPrepareOnScreen) Readying.AddNothing(texture, material);

            // What any scene may come to draw with nothing like it there at first: a plain shape, and a plain line.
            if (isNewScene)
            {
                Readying.AddNothing(Texture.White, Material.Default);
                Readying.AddNothing(Texture.White, LineMaterial.Create());
            }

            Readying.Submit();

            // The frame keeps what it shows. What only this drew goes with the next sweep of idle pictures, and is made anew.
            Readying.ForgetUse();
            Readying.Reset();
        }

        toPrepareOnScreen.Clear();
    }

    /// <summary>Records, into a list that readies, what the cameras and overlays could show and was not readied before.</summary>
    internal static void RecordToReady(DrawList list)
    {
        foreach (var camera in Camera.All)
        {
            if (!camera.IsRunning) continue;
            list.SetView(camera.Target ?? WindowPicture(), camera.Target?.Area ?? Screen.Viewport, camera.ViewProjection, camera);
            Queue.SortToReady(camera);
            if (Queue.Solids.Count > 0) camera.DeepView.Ready(list, Queue);
            else Queue.Record(list);
        }

        list.SetView(WindowPicture(), Screen.Viewport, PixelView(Screen.Size));
        Queue.SortToReady(null);
        Queue.Record(list);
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
