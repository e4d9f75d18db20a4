namespace SketchQuest.SceneKit;

/// <summary>Buttons for a canvas. They squash and sound when pressed, and fade while they are not interactable.</summary>
public static class Buttons
{
    public const float StandardSize = 160;

    /// <summary>How far from both edges of the screen the centre of a button in a corner lies.</summary>
    public const float CornerInset = 115;

    /// <summary>A round, glossy picture from <c>art/buttons</c>. Unless it is named, "play" is called "Play button".</summary>
    public static ObjectTemplate<Button> Round(
        string picture, Anchor? anchor = null, Vector2 position = default, float size = StandardSize, string? name = null) =>
        Of(name ?? NameFor(picture), Face(picture, size), anchor, position);

    /// <summary>The back button, in its place at the top left.</summary>
    public static ObjectTemplate<Button> Back() => Round("back", Anchor.TopLeft, new(CornerInset, -CornerInset));

    /// <summary>Any sprite as a button, 100 pixels to each of its units.</summary>
    public static ObjectTemplate<Button> Of(string name, Sprite face, Anchor? anchor = null, Vector2 position = default) =>
        ObjectTemplate.Of(name, self =>
        {
            self.AsUI(anchor ?? Anchor.Center, position, face.Size * Sprite.DefaultPixelsPerUnit).Add(new Image(face));
            return self.AddButton();
        });

    /// <summary>The picture of a round button, sharp at a size in pixels.</summary>
    public static Sprite Face(string picture, float size = StandardSize) =>
        Art.Sprite($"buttons/{picture}", size / Sprite.DefaultPixelsPerUnit);

    /// <summary>Makes a button of whatever an object and its children show.</summary>
    public static Button AddButton(this SceneObject target)
    {
        var button = target.Add<Button>();
        target.Add<PressFeedback>();
        return button;
    }

    /// <summary>Takes away a button's own sound, for one whose listener makes it.</summary>
    public static Button Silent(this Button button)
    {
        button.Object.Get<PressFeedback>().Sound = null;
        return button;
    }

    private static string NameFor(string picture) =>
        $"{char.ToUpperInvariant(picture[0])}{picture[1..].Replace('_', ' ')} button";
}
