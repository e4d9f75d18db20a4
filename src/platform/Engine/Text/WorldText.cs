namespace SketchQuest.Engine;

/// <summary>Shows text among the sprites, centred on its object. Its style's size is in world units.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextPicture picture;

    public WorldText(string text, TextStyle style) => (Text, Style, picture) = (text, style, Own(new TextPicture()));

    public string Text { get; set; }

    public TextStyle Style { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The size that the text is wrapped and shrunk to fit; zero for no limit.</summary>
    public Vector2 Box { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var recipe = new TextPicture.Recipe(Text, Style, Rect.Around(default, Box), Sprite.DefaultPixelsPerUnit);
        picture.Draw(list, Transform.LocalToWorld, recipe, Color);
    }
}
