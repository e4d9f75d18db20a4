/*
 * Fills one screen with a floating title, a carousel with two buttons and a row of three trays,
 * and then drives the controls to check that they respond. Compose makes the canvas and hands
 * parts of it to the Add methods, which name the objects that Play later taps. Two lazily drawn
 * sprites, a disc and a card, are shared by the controls and tinted in place. Play depends on the
 * starting state set up here: panel 3, swatch 1 and a slider at 0.3.
 */
using SketchQuest.Utils;
using SkiaSharp;

namespace SketchQuest.Workbench;

/// <summary>Text, controls, lists and the decorative effects, all on one screen.</summary>
public sealed class InterfaceGallery() : ToolScene("interface")
{
    private const int CardCount = 126;

    private static readonly TextStyle plain = new() { Size = 40 };
    private static readonly TextStyle outlined = new() { Size = 96, OutlineWidth = 0.09f, OutlineColor = Palette.Ink };

    /// <summary>
    /// Drawn at first use and then kept, so the controls share one texture instead of drawing their
    /// own.
    /// </summary>
    private Sprite Disc => field ??= Rounded(radius: 100);
    /// <summary>
    /// The rounded corner ends 2 + 44 = 46 pixels from the edge, inside the border of 52, so
    /// stretching the card leaves its corners in shape.
    /// </summary>
    private Sprite Card => field ??= Rounded(radius: 44) with { Border = 52 };

    public override void Play(AppDriver app)
    {
        var (list, slider, stick) = (app.Find<SnapList>(), app.Find<Slider>(), app.Find<Joystick>());
        app.Wait(0.25f);
        app.Shot("shine");

        // The list opens at panel 3, so one step leads to 4. After a second to settle, a drag to
        // the left by two pitches leads on to 6.
        app.Tap("Next button");
        app.Expect(list.CenteredPanel == 4);
        app.Wait(1);
        app.Drag(app.PlaceOf(list), app.PlaceOf(list) - new Vector2(2 * list.Pitch, 0), rest: 0.3f);
        app.Expect(list.CenteredPanel == 6);

        app.Tap("Swatch 4");
        // Swatch 1 starts switched on, so this also checks that the toggle group switches the old
        // choice off.
        app.Expect(app.Find("Swatch 4").Get<Toggle>().IsOn && !app.Find("Swatch 1").Get<Toggle>().IsOn);
        app.Drag(app.PlaceOf(slider), slider.UIRect.ScreenRect.PointAt(new Vector2(0.8f, 0.5f)));
        app.Expect(Math.Abs(slider.Value - 0.8f) < 0.01f);

        app.Press(app.PlaceOf(stick));
        app.MoveTo(app.PlaceOf(stick) + new Vector2(90, 90), seconds: 0.2f);
        // A full tilt along the diagonal has about 0.707 on each axis, so 0.7 asks for nearly all
        // of it. The checks come before the release, while the stick is still held.
        app.Expect(stick.Input is { X: > 0.7f, Y: > 0.7f });
        app.Shot("steering");
        app.Release();
    }

    protected override void Compose(SceneObject root)
    {
        root.AddCamera(Palette.Sky);
        var title = root.AddChild("Title").At(0, 4.7f);
        title.Add(new WorldText("Sketch Quest", outlined with { Size = 1.1f }) { Color = Palette.Yellow });
        title.Add(new FloatingEffect2D { amplitude = 0.08f, speed = 2 });

        var canvas = root.AddCanvas(mode: CanvasMode.Camera);
        var list = AddCarousel(canvas);
        // The target is worked out at each click, so the button steps on from wherever a drag has
        // left the list.
        AddButton(canvas, "Next button", "›", x: 610).Clicked += () => list.GoToPanel(list.CenteredPanel + 1);
        AddButton(canvas, "Locked button", "‹", x: -610).Interactable = false;

        var trays = canvas.AddUI("Trays", Anchor.BottomEdge, new(0, 270), new(0, 460));
        trays.Add(new RowLayout { Spacing = 24 });
        AddScripts(AddTray(trays, "Scripts", width: 480));
        AddControls(AddTray(trays, "Controls", width: 520));
        AddJoystick(AddTray(trays, "Joystick", width: 340));
    }

    /// <summary>
    /// Draws a dark shape with a white one 8 pixels further in, which leaves a rim; the white takes
    /// the tint of the image. A radius of 100 is more than half of either side, so Skia reduces it
    /// and the result is a circle.
    /// </summary>
    private static Sprite Rounded(float radius) => new(new VectorTexture(200, 200, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#3B2A50") };
        canvas.DrawRoundRect(2, 2, 196, 196, radius, radius, paint);
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(10, 10, 180, 180, radius - 8, radius - 8, paint);
    }));

    /// <summary>
    /// Wraps round the palette, so any index from zero up gets a colour.
    /// </summary>
    private static Color Rainbow(int index) => Palette.Bright[index % Palette.Bright.Count];

    private static void AddScripts(SceneObject tray)
    {
        // The lines mix scripts, writing directions and digits, to put font choice and text layout
        // to the test within a single list.
        string[] lines =
            ["Let's paint a dinosaur together!", "هيا نرسم 12 نجمة", "चलो रंग भरें", "一起来画画吧！", "שלום Sketch!", "Раскрась меня"];
        var view = tray.AddUI("View").Inset(14);
        // Hung by its top edge, so the column grows downwards as its height is fitted to the
        // lines.
        var content = view.AddUI("Content", Anchor.Top, pivot: new(0.5f, 1));
        content.Add(new ColumnLayout { FitsHeight = true, Padding = new(0, 14) });
        foreach (var line in lines)
        {
            content.AddUI("Line", Anchor.Center, size: new(420, 82)).Add(new Label(line, plain) { Color = Palette.Ink });
        }

        // Six lines of 82 make 492, more than the 460 - 2 * 14 = 432 that the view can show, so
        // the rest must be clipped and scrolled to.
        view.Add<Clip>();
        view.Add(new ScrollView { Content = content.UIRect, Axis = Axis.Vertical });
    }

    private SnapList AddCarousel(SceneObject canvas)
    {
        var view = canvas.AddUI("Carousel", Anchor.Across(0.65f), size: new(0, 340));
        var content = view.AddUI("Content");
        for (var i = 0; i < CardCount; i++)
        {
            var card = content.AddUI($"Card {i}", Anchor.Center, size: new(260, 300));
            card.Add(new Image(Card) { Color = Rainbow(i) });
            // Panels count from 0 but the labels from 1, so panel 3 shows a 4.
            card.AddUI("Number").Inset(24).Add(new Label($"{i + 1}", outlined with { Size = 140 }));
        }

        // Cards of 260 would overlap at a pitch of 250. Scaled to 0.7 the neighbours are 182 wide,
        // which leaves 250 - 130 - 91 = 29 beside the centred card.
        var list = view.Add(new SnapList { Content = content.UIRect, Pitch = 250, OffCenterScale = 0.7f });
        list.JumpToPanel(3);
        return list;
    }

    /// <summary>
    /// The name is what Play taps. The caller decides what the button does, through Clicked or
    /// Interactable.
    /// </summary>
    private Button AddButton(SceneObject canvas, string name, string sign, float x)
    {
        var button = canvas.AddUI(name, Anchor.Top, new(x, -110), new(150, 150));
        button.Add(new Image(Disc) { Color = Palette.Green });
        button.AddUI("Sign", position: new(0, 8)).Add(new Label(sign, outlined with { Size = 120 }));
        button.Add<UIShadowEffect>();
        button.Add<UIButtonShineEffect>();
        return button.Add<Button>();
    }

    private SceneObject AddTray(SceneObject row, string name, float width)
    {
        var tray = row.AddUI(name, Anchor.Center, size: new(width, 460));
        tray.Add(new Image(Card));
        tray.Add(new Shadow { Size = 20, Distance = 10 });
        return tray;
    }

    private void AddControls(SceneObject tray)
    {
        var dial = tray.AddUI("Dial", Anchor.BottomRight, new(-100, 100), new(120, 120));
        dial.Add(new Image(Disc));
        var sector = dial.AddUI("Sector").Add(new Image(Disc) { Color = Palette.Pink, Fill = ImageFill.Clockwise });

        var swatches = tray.AddUI("Swatches").Inset(bottom: 160, top: 20);
        // Three swatches of 120 with two gaps of 16 take 392 of the tray's 520, and six of them
        // make two lines.
        swatches.Add(new GridLayout { CellsPerLine = 3, Spacing = 16 });
        swatches.Add<ToggleGroup>();
        for (var i = 0; i < 6; i++)
        {
            var swatch = swatches.AddUI($"Swatch {i}", Anchor.Center, size: new(120, 120));
            swatch.Add(new Image(Disc) { Color = Rainbow(i) });
            var mark = swatch.AddUI("Mark").Inset(34).Add(new Image(Disc));
            swatch.Add(new Toggle { OnMark = mark.Object, IsOn = i == 1 });
        }

        var track = tray.AddUI("Slider", Anchor.BottomLeft, new(190, 100), new(260, 36));
        track.Add(new Image(Card) { Color = Palette.Grey });
        var fill = track.AddUI("Fill").Add(new Image(Card) { Color = Palette.Blue });
        var knob = track.AddUI("Knob", Anchor.Left, size: new(80, 80)).Add(new Image(Disc) { Color = Palette.Yellow });
        var slider = track.Add(new Slider { Fill = fill.UIRect, Handle = knob.UIRect });
        // The handler is attached before the first value is set, so the dial follows the slider
        // from 0.3 on.
        slider.Changed += value => sector.FillAmount = value;
        slider.Value = 0.3f;
    }

    private void AddJoystick(SceneObject tray)
    {
        var center = tray.AddUI("Base", Anchor.Center, size: new(200, 200)).Add(new Image(Disc) { Color = Palette.Cream });
        var knob = center.Object.AddUI("Knob", Anchor.Center, size: new(120, 120)).Add(new Image(Disc) { Color = Palette.Red });
        knob.Object.Add<UIShadowEffect>();
        // The joystick sits on the tray and its base in the tray's middle, so a press at the
        // joystick's place starts at the base's centre. The base stays there because Floats is
        // off.
        tray.Add(new Joystick { Center = center.UIRect, Handle = knob.UIRect, Floats = false });
    }
}
