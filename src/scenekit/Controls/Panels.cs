namespace SketchQuest.SceneKit;

/// <summary>The pieces of a pop-up or a menu. Each is centred on its parent unless it is given an anchor.</summary>
public static class Panels
{
    private const float CardCorner = 90;
    private const float TileCorner = 50;
    private const float PillEnd = 59;
    private const float PillHeight = 120;
    private const float CaptionOutline = 0.11f;
    private const float ShadeAlpha = 0.55f;

    /// <summary>White letters with an ink outline, for any background.</summary>
    public static TextStyle Outlined { get; } = new() { OutlineWidth = CaptionOutline, OutlineColor = Palette.Ink };

    /// <summary>A veil over the whole parent that dims what lies behind and keeps the pointer from it.</summary>
    public static ObjectTemplate Shade() =>
        new("Shade", self => self.AsUI().Add(new Image { Color = Palette.Ink.WithAlpha(ShadeAlpha) }));

    /// <summary>The cream card on which a pop-up stands.</summary>
    public static ObjectTemplate Card(Vector2 size, Anchor? anchor = null, Vector2 position = default, string name = "Card") =>
        new(name, self => self.AddSliced("ui/panel", CardCorner, anchor, position, size));

    /// <summary>A small card, white unless it is tinted, for one thing among several.</summary>
    public static ObjectTemplate Tile(
        string name, Vector2 size, Anchor? anchor = null, Vector2 position = default, Color? tint = null) =>
        new(name, self => self.AddSliced("ui/card", TileCorner, anchor, position, size).Color = tint ?? Color.White);

    /// <summary>A button with words, for parents. Its <see cref="Engine.Label"/> lies below it.</summary>
    public static ObjectTemplate<Button> Pill(
        string name, string text, Color color, Anchor? anchor = null, Vector2 position = default, float width = 420) =>
        ObjectTemplate.Of(name, self =>
        {
            // The white rim must not take the colour, so it is a drawing of its own.
            self.AddSliced("ui/pill_face", PillEnd, anchor, position, new(width, PillHeight)).Color = color;
            self.AddChild("Rim").AddSliced("ui/pill", PillEnd, Anchor.Stretch, default, default);
            self.AddUI("Label").Inset(left: 40, bottom: 24, right: 40, top: 16).Add(new Label(text, Outlined));
            return self.AddButton();
        });

    /// <summary>Words in ink, for a card. They shrink to fit their box.</summary>
    public static ObjectTemplate<Label> Label(
        string text, Vector2 box, Anchor? anchor = null, Vector2 position = default, float size = 48) =>
        Words("Label", text, new TextStyle { Size = size }, Palette.Ink, anchor, position, box);

    /// <summary>Large outlined words, for the top of a card or straight on a backdrop.</summary>
    public static ObjectTemplate<Label> Title(
        string text, Vector2 box, Anchor? anchor = null, Vector2 position = default, float size = 80) =>
        Words("Title", text, Outlined with { Size = size }, Color.White, anchor, position, box);

    private static ObjectTemplate<Label> Words(
        string name, string text, TextStyle style, Color color, Anchor? anchor, Vector2 position, Vector2 box) =>
        ObjectTemplate.Of(name, self =>
            self.AsUI(anchor ?? Anchor.Center, position, box).Add(new Label(text, style) { Color = color }));

    private static Image AddSliced(
        this SceneObject target, string art, float border, Anchor? anchor, Vector2 position, Vector2 size) =>
        target.AsUI(anchor ?? Anchor.Center, position, size).Add(new Image(Art.Sprite(art) with { Border = border }));
}
