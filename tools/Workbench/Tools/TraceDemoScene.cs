/*
 * Builds a scene in which a word is painted by tracing its letters, and plays through it as an
 * automatic check. Compose puts up the controls and hands TraceDemo one template for each kind of
 * picture, with the constructor's kind as the selected one. The templates all end in Wire, which
 * adds the same engine parts, so they differ in how the picture is shown and in scale. Play then
 * works the controls through the driver and checks both state and pixels; each step starts from
 * what the one before left, so their order matters.
 */
using CurveTracing;
using CurveTracing.Demo;
using SketchQuest.Games;
using PictureKind = CurveTracing.Demo.TraceDemo.DemoTraceComponents.ComponentsType;

namespace SketchQuest.Workbench;

/// <summary>The tracing engine with all its switches, on one of the three kinds of picture.</summary>
public sealed class TraceDemoScene(string id, PictureKind kind) : ToolScene(id)
{
    private const float BrushSize = 0.7f;

    /// <summary>
    /// Each read makes a new Writing. Outline, paint, brush stamp and figure all start from here,
    /// so a change of text or height reaches them together and the paint stays aligned with the
    /// traced path.
    /// </summary>
    private static Writing Words => new("SKETCHBOOKS.", height: 1.25f);

    public override void Play(AppDriver app)
    {
        app.Frames(3);
        var (input, demo) = (app.Find<TraceInput>(), app.Find<TraceDemo>());
        app.Expect(demo.Tutorial.IsActive, "the tutorial on a first run");
        app.Tap(demo.HideTutorial);
        // The stroke follows the engine's own points, so it fits whatever text Words holds.
        app.Stroke([.. input.Points.Select(OnScreen)], pixelsPerSecond: 200);
        app.Expect(!demo.Tutorial.IsActive && demo.Fill.Value > 0, "tracing to move the slider");

        app.PressSpace();
        app.Expect(input.geometryIndex == demo.geometrySteps[1], "the space key to jump");
        app.Tap(demo.Follow);
        app.Tap(demo.Fill);
        var pieces = input.GeometryContainer.SegmentsData;
        // One piece near each end of the word, at its ninth point. Shorter pieces would throw
        // here, and in a word of three pieces both would be the same piece, so the check below
        // could not hold.
        var (first, last) = (pieces[1].Points[8], pieces[^2].Points[8]);
        app.Expect(IsPainted(first) && !IsPainted(last), "the slider to fill the first half only");
        app.Shot("half");

        // Read before the switch is tapped, because automatic filling moves the slider on from
        // this value.
        var half = demo.Fill.Value;
        app.Tap(demo.AutoFill);
        app.Wait(seconds: 0.2f);
        app.Expect(demo.Fill.Value > half && !input.Enabled, "the figure to fill by itself");
        app.Tap(demo.Restart);
        // The input is looked up anew at each poll and not taken from the variable above, which
        // may still hold the one from before the restart. While there is none, the pattern is
        // false and the wait goes on.
        app.WaitUntil(() => Stage.Find<TraceInput>() is { geometryIndex: 0 });

        // Points on the canvas serve as screen positions as they are; points in the world must
        // first go through the driver.
        Vector2 OnScreen(Vector3 point) => kind == PictureKind.Canvas ? point.XY : app.PlaceOf(point);

        // Red above 240 with blue below 200 counts as paint; white has enough red, but its blue of
        // 255 rules it out. The colours in Paint must keep within these bounds for the checks in
        // Play to hold.
        bool IsPainted(Vector3 point) => app.ColorAt(OnScreen(point)) is { R: > 240, B: < 200 };
    }

    protected override void Compose(SceneObject root)
    {
        root.AddCamera(Palette.Sky);
        var canvas = root.AddCanvas("Controls", order: 1);
        var track = canvas.Add(Panels.Tile("Slider", new(900, 90), Anchor.Bottom, new(0, 270)));
        var knob = track.AddUI("Knob", Anchor.Left, size: new(120)).Add(new Image(Art.Sprite("ui/star_full")));
        // Hidden here, although Play expects it to be active after three frames: showing it is not
        // this method's task.
        var tutorial = root.AddChild("Tutorial").Hidden();
        tutorial.AddSprite("Hand", Art.Sprite("ui/hand", size: 2), layer: SortingLayer.Overlay).At(0.45f, -1);

        // The initializer runs before the outer Add, so the filler and the controls are on their
        // objects before the demo joins the root.
        root.Add(new TraceDemo
        {
            DemoComponents =
            [
                new(PictureKind.Canvas, OnCanvas()),
                new(PictureKind.SpriteRenderer, OnSprite()),
                new(PictureKind.MeshRenderer, OnMesh()),
            ],
            SelectedComponent = kind,
            TraceFiller = root.Add<TraceFiller>(),
            HideTutorial = canvas.Add(Buttons.Round("close", Anchor.Top, new(-110, -140))),
            Restart = canvas.Add(Buttons.Round("again", Anchor.Top, new(110, -140))),
            Fill = track.Add(new Slider { Handle = knob.UIRect }),
            SliderText = canvas.Add(Panels.Title("0", new(180, 100), Anchor.Bottom, new(590, 270))),
            AutoFill = AddSwitch(canvas, "Auto fill", -510, isOn: false),
            Cursor = AddSwitch(canvas, "Cursor", -170, isOn: true),
            Background = AddSwitch(canvas, "Background", 170, isOn: true),
            Follow = AddSwitch(canvas, "Follow", 510, isOn: false),
            Tutorial = tutorial,
            TutorialContainer = tutorial.Transform,
        });
    }

    private static Sprite Paint => Words.Paint(Palette.Pink, Palette.Orange);

    private static Sprite Arrow => Art.Sprite("buttons/left", BrushSize);

    /// <summary>
    /// The tiles are 320 wide and Compose sets them 340 apart, from -510 to 510, which leaves a gap
    /// of 20; a wider tile or a fifth switch needs new positions.
    /// </summary>
    private static Toggle AddSwitch(SceneObject canvas, string name, float x, bool isOn)
    {
        var tile = canvas.Add(Panels.Tile(name, new(320, 120), Anchor.Bottom, new(x, 110)));
        tile.Add(Panels.Label(name, new(200, 80), position: new(40, 0), size: 36));
        var tick = tile.AddUI("Tick", Anchor.Left, new(60, 0), new(70)).Add(new Image(Buttons.Face("yes")));
        return tile.Add(new Toggle { OnMark = tick.Object, IsOn = isOn });
    }

    private static ObjectTemplate OnSprite() => InWorld(picture => picture.Add(new SpriteRenderer(Paint) { Order = 1 }));

    /// <summary>
    /// Paint is read twice, so rectangle and texture come from two calls; they fit because both use
    /// the same text and colours.
    /// </summary>
    private static ObjectTemplate OnMesh() => InWorld(picture => picture.Add(new FlatMeshRenderer
    {
        Mesh = Mesh.Quad(Paint.Rect, Rect.Unit),
        Material = new Material(Shader.Plain).Set(Material.MainTexture, Paint.Texture),
        Order = 1,
    }));

    /// <summary>
    /// The callback adds the renderer, the one thing in which the two world set-ups differ. It
    /// gives the picture order 1, and the brush gets 2 to lie above the paint.
    /// </summary>
    private static ObjectTemplate InWorld(Action<SceneObject> show) => new("Set-up", self =>
    {
        var picture = self.AddChild("Picture");
        show(picture);
        Wire(self, self.AddSprite("Outline", Words.Outline()), picture, self.AddSprite("Brush", Arrow, order: 2));
    });

    private static ObjectTemplate OnCanvas() => new("Set-up", self =>
    {
        var canvas = self.AddCanvas();
        canvas.Add<TraceCanvasHelper>();
        // These images get no order number. Arguments are evaluated from left to right, so
        // outline, picture and brush join the canvas in that order.
        var input = Wire(canvas, AddImage("Outline", Words.Outline()), AddImage("Picture", Paint), AddImage("Brush", Arrow));
        // AddImage enlarges the sprites by this same factor, so the radius must grow with them: at
        // 100 pixels a unit, a radius of 0.5 would become 50.
        input.ConnectRadius *= Sprite.DefaultPixelsPerUnit;
        var figure = input.GeometryContainer;
        figure.Object.Add(new TraceCanvasScaler { Canvas = canvas.Get<Canvas>(), Container = figure, Input = input });

        SceneObject AddImage(string name, Sprite sprite) =>
            canvas.AddUI(name, Anchor.Center, size: sprite.Size * Sprite.DefaultPixelsPerUnit).Add(new Image(sprite)).Object;
    });

    /// <summary>
    /// Returns the input so that the canvas set-up can still adjust its radius and attach a scaler
    /// to its figure.
    /// </summary>
    private static TraceInput Wire(SceneObject setUp, SceneObject outline, SceneObject picture, SceneObject brush)
    {
        setUp.Add(new Background { BackgroundObject = outline });
        return setUp.Add(new TraceInput
        {
            GeometryContainer = Words.AddFigureTo(setUp.AddChild("Figure")),
            BrushMover = setUp.Add<TraceBrushMover>(),
            TracePainter = setUp.Add(new TracePainter
            {
                TraceObject = picture.Transform,
                BrushObject = brush.Transform,
                BrushTexture = Words.Stamp(),
            }),
        });
    }

    /// <summary>The scene once for each set-up.</summary>
    public sealed class SetUps : ITroupe
    {
        public IEnumerable<Player> Players =>
        [
            new TraceDemoScene("TraceDemo", PictureKind.SpriteRenderer),
            new TraceDemoScene("TraceDemoCanvas", PictureKind.Canvas),
            new TraceDemoScene("TraceDemoMesh", PictureKind.MeshRenderer),
        ];
    }
}
