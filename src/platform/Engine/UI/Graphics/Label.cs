namespace SketchQuest.Engine;

/// <summary>Shows text in its rectangle, wrapped and shrunk to fit. It lets the pointer through unless told otherwise.</summary>
public sealed class Label : Graphic
{
    private readonly TextPicture picture;

    public Label(string text = "", TextStyle? style = null)
    {
        (Text, Style, TakesHits) = (text, style ?? new TextStyle(), false);
        picture = Own(new TextPicture());
    }

    public string Text { get; set; }

    public TextStyle Style { get; set; }

    internal override void Draw(DrawList list, in Matrix4x4 toWorld, Color color) =>
        picture.Draw(list, toWorld, new TextPicture.Recipe(Text, Style, UIRect.Rect, UIRect.Canvas!.PixelsPerUnit), color);
}
