namespace SketchQuest.Engine;

/// <summary>Draws the screen, and lets code draw straight into render textures. Direct drawing works in every kind of run.</summary>
public static class Graphics
{
    // Above these shares of changed pixels a frame at rest is redrawn whole, straight into the window. Drawing only the
    // regions costs their share of the frame and a pass over the draw calls for each; through the window target it costs
    // the copy into the window besides, as much as one more layer over all of it, which on flat screens of one to two
    // layers makes regions dearer from about two fifths up (a list at rest: 47% of a core at a threshold of four fifths, 33%
    // at two fifths). Straight into the window they pay up to about seven tenths. Regions of most of a 3D view cost less
    // but take longer than the whole frame, even with its buffer resolved once for all of them and each solid drawn only in
    // the regions it may cover, and a touch would wait for them: chop_belt in play, whose pauses are at rest, had a frame
    // p95 of 36 ms with such regions up to seven tenths against 31 with two fifths.
    private const float MostChangedShare = 0.4f;
    private const float MostChangedShareIntoWindow = 0.7f;

    private static readonly Color letterbox = Color.Hex("#3B2A50");
    private static readonly HashSet<(Texture Texture, Material Material)> toWarmUpOnScreen = [];

    private static bool isStale;
    private static Scene? warmedUpScene;
    private static RenderTexture? windowTarget;

    // Whether the window target lacks the last frame shown, which was drawn straight into the window.
    private static bool isTargetBehind;

    // Whether the window's back buffer may lack the last frame shown, as after a swap.
    private static bool isWindowBehind = true;

    /// <summary>Whether the last frame skipped draws whose vector textures were not yet uploaded; if so, the next frame is drawn.</summary>
    public static bool IsLeavingOut { get; private set; }

    /// <summary>
    /// Whether the window is at rest, untouched for a while. Only then is a frame in which little changed drawn in its
    /// changed regions, through the window target, whose shader programs and pipeline states a driver may compile at the
    /// first such frame: at rest nobody sees that frame take longer.
    /// </summary>
    public static bool IsAtRest { get; set; }

    /// <summary>
    /// Whether the window's back buffer keeps its picture as long as frames at rest are presented by copying the parts of
    /// it that they drew (<see cref="LastDrawnRegions"/>, all of it for null) into the window instead of by a swap; set by
    /// a window that presents so. Then a frame at rest is drawn in its regions straight into the window, with no target
    /// between, and only they are presented. Every frame in play is presented by a swap.
    /// </summary>
    public static bool KeepsWindowPicture { get; set; }

    /// <summary>The draw calls of the last frame.</summary>
    public static int DrawCalls => Shown.Count;

    /// <summary>The share of the window's resolution at which 3D views are drawn into it now.</summary>
    public static float SolidViewShare => ViewResolution.OfWindow.Share;

    internal static Material CopyMaterial { get; } = new(Shader.Plain) { Blend = Blend.Replace };

    private static RenderQueue Queue => field ??= new RenderQueue();
    private static DrawList Direct => field ??= new DrawList();
    private static DrawList Next { get => field ??= new DrawList(); set; }
    private static DrawList Shown { get => field ??= new DrawList(); set; }
    private static DrawList WarmUpList => field ??= new DrawList { IsWarmUp = true };
    private static DrawList PresentList => field ??= new DrawList();

    /// <summary>The parts of the window that the last frame drew again, in real pixels; null for all of it.</summary>
    public static IReadOnlyList<Rect>? LastDrawnRegions { get; private set; }

    /// <summary>The off-screen target that stands for the window, as the frames left it.</summary>
    internal static RenderTexture? WindowTargetAsLeft => windowTarget;

    /// <summary>Has the next frame drawn even if nothing in it changed, as after the window was covered.</summary>
    public static void Invalidate() => isStale = true;

    public static void Clear(RenderTexture target, Color color)
    {
        using var pass = DrawInto(target);
        pass.List.Clear(color);
    }

    /// <summary>Stretches a texture over a whole target, replacing its content unless a material says otherwise.</summary>
    public static void Copy(Texture source, RenderTexture target, Material? material = null)
    {
        using var pass = DrawInto(target);
        pass.List.AddQuad(source, material ?? CopyMaterial, Matrix4x4.Identity, target.Area, Rect.Unit, Color.White);
    }

    /// <summary>
    /// Opens a render pass into a target, submitted when it is disposed. Coordinates are the target's pixels unless a
    /// view-projection is given. Materials are read at submission, so what varies between shapes belongs in their vertex
    /// colours.
    /// </summary>
    public static RenderPass DrawInto(RenderTexture target, Matrix4x4? viewProjection = null)
    {
        Direct.Reset();
        Direct.SetView(target, target.Area, viewProjection ?? PixelView(target.Size));
        return new RenderPass(Direct, target);
    }

    /// <summary>
    /// Warms up the shader program and pipeline state that drawing a texture with a material into a target needs, by
    /// drawing a degenerate triangle. A driver may compile that state at its first draw call, which is better paid for
    /// while a scene is built than in the middle of play.
    /// </summary>
    public static void WarmUp(RenderTexture target, Texture texture, Material material)
    {
        using var pass = DrawInto(target);
        pass.List.AddDegenerateTriangle(texture, material);
    }

    /// <summary>
    /// As <see cref="WarmUp(RenderTexture, Texture, Material)"/>, for drawing into any render texture: the state a driver
    /// compiles depends on the target's format and not on its size, so a target of one pixel stands in for all of them.
    /// </summary>
    public static void WarmUp(Texture texture, Material material)
    {
        using var pixel = new RenderTexture(1, 1);
        WarmUp(pixel, texture, material);
    }

    /// <summary>
    /// As <see cref="WarmUp(RenderTexture, Texture, Material)"/>, for drawing into the window, at the next frame: for what a
    /// scene draws only later, such as the line that a finger draws.
    /// </summary>
    public static void WarmUpOnScreen(Texture texture, Material material) => toWarmUpOnScreen.Add((texture, material));

    /// <summary>
    /// Warms up the lit shader program for a material at the next frame that draws a 3D view, without drawing anything:
    /// for what a scene shows only later, such as the inside of a fruit once it is cut.
    /// </summary>
    public static void WarmUpSolid(Material material) => LitPass.WarmUp(material);

    /// <summary>The screen as it is now, at the window's resolution.</summary>
    public static PixelTexture CaptureScreen()
    {
        using var target = new RenderTexture((int)Screen.Viewport.Width, (int)Screen.Viewport.Height);
        using (var pass = DrawInto(target)) RecordScreen(pass.List, target, pass.List.Viewport);
        return new PixelTexture(target.Width, target.Height, target.GetPixels()) { Mipmaps = true };
    }

    internal static void Render(Camera camera)
    {
        using var pass = DrawInto(camera.Target ?? throw new InvalidOperationException($"{camera.Object} has no target."));
        RecordCamera(pass.List, camera, camera.Target, pass.List.Viewport);
    }

    /// <summary>
    /// Draws the frame into the window unless its draw list is the same as the last one. Returns whether it did. In play,
    /// and at rest when most of it changed, a frame is drawn whole straight into the window, with the shader programs and
    /// pipeline states warmed up for it. At rest, a frame in which little changed is rendered only where it differs from
    /// the last: straight into the window's back buffer where that keeps its picture (<see cref="KeepsWindowPicture"/>);
    /// otherwise into an off-screen target the size of the window that persists from frame to frame (the back buffer's
    /// content after a swap is undefined), and that target is copied into the window. A software rasteriser pays for the
    /// copy as for one more layer over the whole window: at rest that is far less than a whole frame, but in play it
    /// would lengthen every frame.
    /// </summary>
    internal static bool DrawScreen()
    {
        if (Stage.ActiveScene != warmedUpScene || toWarmUpOnScreen.Count > 0) WarmUp();
        var window = WindowTarget();
        Next.Reset();
        RecordScreen(Next, window, Screen.Viewport);

        // Little changes between most frames, and a software rasteriser's frame costs as many pixels as it fills.
        var isSame = !isStale && Next.Matches(Shown);
        var changes = Next.Changes;
        var isIntoWindow = KeepsWindowPicture && IsAtRest;
        var isWhole = !isSame && (isStale || !IsAtRest || (isIntoWindow && isWindowBehind) || !Next.FindChanges(Shown, window, MostChangedShare)
            || changes.Share > (isIntoWindow && !changes.HasLayer ? MostChangedShareIntoWindow : MostChangedShare));
        var isNew = isWhole || (!isSame && changes.All.Count > 0);
        (Next, Shown, isStale) = (Shown, Next, false);
        if (!isNew)
        {
            Shown.KeepResident();
            return false;
        }

        // A frame in real time skips draws whose textures are not ready rather than stall; a simulated one has no one waiting.
        var maySkip = !Host.Current.IsSimulated;
        if (isWhole)
        {
            isStale = IsLeavingOut = Shown.Submit(maySkip, straightToWindow: window);
            (LastDrawnRegions, isTargetBehind, isWindowBehind) = (null, true, !isIntoWindow);

            // In play the target waits unused, and it is as large as the window: its memory goes back to the driver until the
            // next rest, which draws it whole again anyway.
            if (!IsAtRest) window.Evict();
            return true;
        }

        if (isIntoWindow)
        {
            isStale = IsLeavingOut = Shown.Submit(maySkip, (window, changes), straightToWindow: window);
            (LastDrawnRegions, isTargetBehind) = ([.. changes.All], true);
            return true;
        }

        // The target is drawn whole if the frames before went straight into the window.
        isStale = IsLeavingOut = Shown.Submit(maySkip, isTargetBehind ? null : (window, changes));
        (LastDrawnRegions, isTargetBehind, isWindowBehind) = (isTargetBehind ? null : [.. changes.All], false, true);
        window.Revision++;
        PresentList.Reset();
        PresentList.SetView(null, window.Area, PixelView(window.Size));
        PresentList.AddQuad(window, CopyMaterial, Matrix4x4.Identity, window.Area, Rect.Unit, Color.White);
        PresentList.Submit();
        return true;
    }

    /// <summary>Whether a target is the window, or the off-screen target that stands for it.</summary>
    internal static bool IsWindow(RenderTexture? target) => target is null || target == windowTarget;

    /// <summary>The off-screen target for the window, at its size; a new one has the next frame drawn whole.</summary>
    private static RenderTexture WindowTarget()
    {
        var (width, height) = ((int)Screen.Window.X, (int)Screen.Window.Y);
        if (windowTarget is { } kept && kept.Width == width && kept.Height == height) return kept;
        windowTarget?.Dispose();
        isStale = true;
        return windowTarget = new RenderTexture(width, height) { Name = "Window" };
    }

    /// <summary>
    /// Warms up every shader program and pipeline state that a new scene may use, such as for its panels, its particles
    /// and the toys that come later, by submitting all of it once as degenerate triangles: a driver may compile each new
    /// combination of shader and state at its first draw call. That waits for the textures to be uploaded, so it is done
    /// in the frame that builds the scene, behind the curtain. The first scene is shown as soon as it can be, and warmed
    /// up with the next one. What was asked for with <see cref="WarmUpOnScreen"/> is warmed up at the next frame.
    /// </summary>
    private static void WarmUp()
    {
        var isNewScene = warmedUpScene is not null && Stage.ActiveScene != warmedUpScene;
        warmedUpScene = Stage.ActiveScene;
        if (!Host.Current.IsSimulated)
        {
            if (isNewScene) RecordWarmUp(WarmUpList);
            WarmUpList.SetView(null, Screen.Viewport, PixelView(Screen.Size));
            foreach (var (texture, material) in toWarmUpOnScreen) WarmUpList.AddDegenerateTriangle(texture, material);

            // The states any scene may come to use with nothing drawing them at first: a plain shape, and a plain line.
            if (isNewScene)
            {
                WarmUpList.AddDegenerateTriangle(Texture.White, Material.Default);
                WarmUpList.AddDegenerateTriangle(Texture.White, LineMaterial.Create());
            }

            WarmUpList.Submit();

            // Textures that only the warm-up touched are marked unused, so the next eviction sweep frees them and they are
            // uploaded again when something really draws them; what the frame itself shows stays resident.
            WarmUpList.MarkUnused();
            WarmUpList.Reset();
        }

        toWarmUpOnScreen.Clear();
    }

    /// <summary>Records, into a warm-up list, what the cameras and overlays could draw and was not warmed up before.</summary>
    internal static void RecordWarmUp(DrawList list)
    {
        foreach (var camera in Camera.All)
        {
            if (!camera.IsRunning) continue;
            list.SetView(camera.Target, camera.Target?.Area ?? Screen.Viewport, camera.ViewProjection, camera);
            Queue.SortForWarmUp(camera);
            if (Queue.Solids.Count > 0) camera.LitPass.WarmUp(list, Queue);
            else Queue.Record(list);
        }

        list.SetView(null, Screen.Viewport, PixelView(Screen.Size));
        Queue.SortForWarmUp(null);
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
            camera.LitPass.Record(list, Queue);
            return;
        }

        if (camera.Background is { } background) list.Clear(background);
        Queue.Record(list);
    }

    internal static Matrix4x4 PixelView(Vector2 size) =>
        Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    /// <summary>An open pass into a render texture: its draw list is submitted when it is disposed.</summary>
    public readonly ref struct RenderPass(DrawList list, RenderTexture target)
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
