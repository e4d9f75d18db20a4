namespace SketchQuest.SceneKit;

/// <summary>The buttons of a colouring screen: blobs of paint, and choices that light up.</summary>
public static class Swatches
{
    public const float Size = 130;

    private const float NumberSize = 160;
    private const float HaloWidth = 20;

    private static Material Round => field ??= AlphaMask.Of(Art.Sprite("colouring/disc").Texture);

    /// <summary>Shows a glossy round blob on this object, whose own image has the paint's colour and texture.</summary>
    public static SceneObject AddBlob(this SceneObject target, Color color, Texture? texture = null)
    {
        target.Add(new Image { Color = color, Texture = texture ?? Texture.White, Material = Round });
        target.AddUI("Rim").Add(new Image(Art.Sprite("colouring/rim")));
        return target;
    }

    /// <summary>One button of several. Its own image is a halo, to be enabled while it is the chosen one.</summary>
    public static ObjectTemplate<Button> Choice(
        string name, Anchor anchor, Vector2 position, Action<SceneObject> showFace, float size = Size) =>
        ObjectTemplate.Of(name, self =>
        {
            self.AsUI(anchor, position, new(size + 2 * HaloWidth));
            self.Add(new Image(Art.Sprite("colouring/halo")) { Enabled = false, TakesHits = false });
            showFace(self.AddUI("Face").Inset(HaloWidth));
            return self.AddButton();
        });

    /// <summary>A choice with the picture of a round button, such as "brush".</summary>
    public static ObjectTemplate<Button> Tool(string name, string picture, Anchor anchor, Vector2 position, float size = Size) =>
        Choice(name, anchor, position, face => face.Add(new Image(Buttons.Face(picture))), size);

    /// <summary>The place for <see cref="Numbered"/> buttons, to the right of a picture.</summary>
    public static ObjectTemplate Column() => new("Palette", self =>
        self.AsUI(Anchor.Center, new(610, 0), new(NumberSize, Screen.Height)).Add(new ColumnLayout { Spacing = 10 }));

    /// <summary>A blob with a label for its number, and as first child a ring to mark it.</summary>
    public static ObjectTemplate<Button> Numbered() => ObjectTemplate.Of("Colour button", self =>
    {
        self.AsUI(Anchor.Center, size: new(NumberSize)).AddUI("Highlight").Add(new Image(Art.Sprite("colouring/ring")));
        self.AddBlob(Color.White).Add(Panels.Title("", new(NumberSize), size: 96));
        return self.AddButton();
    });

    /// <summary>Lights the first of some choices, and from then on whichever was clicked last.</summary>
    public static void LightChosen(params Button[] choices)
    {
        foreach (var choice in choices) choice.Clicked += () => Light(choice);
        Light(choices[0]);

        void Light(Button chosen)
        {
            foreach (var choice in choices) choice.Object.Get<Image>().Enabled = choice == chosen;
        }
    }
}
