namespace SketchQuest.Engine;

/// <summary>
/// The root of a user interface. It draws the graphics below it in tree order and finds the one under the pointer.
/// </summary>
public sealed class Canvas : Renderer, IHitTester
{
    private const float NearPlanesAway = 8;

    public Canvas() => SortingLayer = SortingLayer.UI;

    public CanvasMode Mode { get; init; }

    public CanvasScaler Scaler { get; init; } = CanvasScaler.Standard;

    /// <summary>The camera it is seen through: the one given, else the main one. With none, the canvas is an overlay.</summary>
    public Camera? Camera
    {
        get => Mode == CanvasMode.Overlay ? null : field.Exists() ? field : Camera.MainOrNull;
        set
        {
            field = value;
            if (Object is not null) Fit();
        }
    }

    /// <summary>How far in front of its camera a canvas that fills the view stands.</summary>
    public float Distance { get; init; } = 10;

    public UIRect UIRect { get; private set; } = null!;

    public override Bounds Bounds => UIRect.WorldBounds;

    /// <summary>About how many screen pixels one canvas unit covers.</summary>
    internal float PixelsPerUnit => Mode == CanvasMode.World ? Transform.Scale.Y * Sprite.DefaultPixelsPerUnit : Scaler.Factor;

    protected internal override bool IsOverlay => Camera is null;

    /// <summary>The screen position at which a world point on the canvas shows.</summary>
    public Vector2 ToScreen(Vector3 world) => Camera?.WorldToScreen(world) ?? world.XY;

    /// <summary>The world point on the canvas that shows at a screen position.</summary>
    public Vector3 ToWorld(Vector2 screen)
    {
        if (Camera is not { } camera) return screen.WithZ(0);

        // The canvas's x and y that project to this point of the view are the answer to two linear equations.
        var view = screen / Screen.Size * 2 - Vector2.One;
        var toView = Transform.LocalToWorld * camera.ViewProjection;
        var (x, y, origin) = (Miss(toView.X), Miss(toView.Y), Miss(toView.W));
        var local = new Vector2(Vector2.Cross(y, origin), Vector2.Cross(origin, x)) / Vector2.Cross(x, y);
        return Transform.ToWorld(local.WithZ(0));

        Vector2 Miss(Vector4 row) => row.AsVector2() - view * row.W;
    }

    PointerHit? IHitTester.HitTest(Vector2 screenPosition)
    {
        var point = ToWorld(screenPosition);
        var order = new DrawOrder(SortingLayer, Order, Camera?.DistanceTo(Transform.Position) ?? 0);
        return TopmostAt(point, Object, UIStyle.Plain) is { } hit ? new PointerHit(hit, point, Camera, order) : null;
    }

    internal override void OnAttach()
    {
        UIRect = Object.Find<UIRect>() ?? Object.Add(new UIRect { AnchoredPosition = Transform.LocalPosition2D });
        Object.Layer = Layer.UI;
        Fit();
    }

    protected override void OnCreate() => Fit();

    protected override void OnEnable()
    {
        PointerEvents.Add(this);
        Stage.SceneLoaded += FitNewScene;
        Fit();
    }

    protected override void OnLateFrame() => Fit();

    protected override void OnDisable()
    {
        PointerEvents.Remove(this);
        Stage.SceneLoaded -= FitNewScene;
    }

    protected internal override void Draw(DrawList list)
    {
        // The camera may have moved after this canvas's late step.
        Fit();
        Draw(list, Object, UIStyle.Plain);
        list.Clip = null;
    }

    /// <summary>Warms up the graphics below it that were not warmed up before, shown or not.</summary>
    protected internal override void WarmUp(DrawList list)
    {
        Fit();
        WarmUp(list, Object);
    }

    private void FitNewScene(Scene scene) => Fit();

    private void Fit()
    {
        if (Mode == CanvasMode.World) return;
        UIRect.Anchor = Anchor.Center;
        UIRect.Size = Screen.Size / Scaler.Factor;

        var (center, rotation, pixelsPerWorldUnit) = ((Screen.Size / 2).WithZ(0), Quaternion.Identity, 1f);
        if (Camera is { } camera)
        {
            // In perspective it keeps close to the lens, where the ground and the toys cannot cut through it.
            var distance = camera.FieldOfView is null ? Distance : MathF.Min(Distance, NearPlanesAway * camera.Near);
            (center, rotation) = (camera.Transform.Position + camera.Transform.Forward * distance, camera.Transform.Rotation);
            pixelsPerWorldUnit = camera.WorldToScreen(center + camera.Transform.Up).Y - Screen.Height / 2f;
        }

        // Touching the transform has every matrix below it worked out again, so it is left alone while it is right.
        var scale = new Vector3(Scaler.Factor / pixelsPerWorldUnit) / (Transform.Parent?.Scale ?? Vector3.One);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
        if (Transform.Rotation != rotation) Transform.Rotation = rotation;
        if (Transform.Position != center) Transform.Position = center;
    }

    /// <summary>Whether an object is this canvas's to show; a canvas further down looks after its own.</summary>
    private bool Shows(SceneObject node) => node.IsActive && (node == Object || node.Find<Canvas>() is null);

    private void Draw(DrawList list, SceneObject node, UIStyle inherited)
    {
        if (!Shows(node)) return;
        var style = inherited.Within(node);
        if (style.Tint.A <= 0) return;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true } graphic) continue;
            if (list.Clip != style.Clip) list.Clip = style.Clip;
            var color = graphic.Color * style.Tint;
            if (node.Find<Shadow>() is { IsRunning: true } shadow) shadow.Draw(list, graphic, color.A);
            graphic.Draw(list, node.Transform.LocalToWorld, color);
        }

        foreach (var child in node.Transform.ChildList) Draw(list, child.Object, style);
    }

    private void WarmUp(DrawList list, SceneObject node)
    {
        // A long list would have every one of its textures rasterised at once.
        if ((node != Object && node.Find<Canvas>() is not null) || node.Find<Scroller>() is not null) return;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsWarmedUp: false } graphic) continue;
            graphic.IsWarmedUp = true;
            graphic.Draw(list, node.Transform.LocalToWorld, graphic.Color);
        }

        foreach (var child in node.Transform.ChildList) WarmUp(list, child.Object);
    }

    private SceneObject? TopmostAt(Vector3 point, SceneObject node, UIStyle inherited)
    {
        if (!Shows(node)) return null;
        var style = inherited.Within(node);
        if (!style.TakesHits || style.Clip?.Contains(point.XY) == false) return null;
        var children = node.Transform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (TopmostAt(point, children[i].Object, style) is { } hit) return hit;
        }

        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is IHitArea { TakesHits: true } area && area.UIRect.Covers(point)) return node;
        }

        return null;
    }
}
