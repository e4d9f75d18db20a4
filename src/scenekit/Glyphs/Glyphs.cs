namespace SketchQuest.SceneKit;

/// <summary>Drawn numerals. They are white with an ink line, so they take any colour.</summary>
public static class Glyphs
{
    /// <summary>One digit, so many world units high.</summary>
    public static Sprite Digit(int digit, float height) => Art.Sprite($"glyphs/{digit}", height);

    /// <summary>A number in the world, so many units high, centred on its object.</summary>
    public static ObjectTemplate<Numeral> InWorld(int value, float height, Color? color = null, int order = 0) =>
        ObjectTemplate.Of("Number", self => self.Add(new Numeral(value, height, (sprite, x) =>
            self.AddSprite("Digit", sprite, order, color: color).At(x, 0))));

    /// <summary>A number on a canvas, so many pixels high, centred on its position.</summary>
    public static ObjectTemplate<Numeral> OnCanvas(
        int value, float height, Anchor? anchor = null, Vector2 position = default, Color? color = null) =>
        ObjectTemplate.Of("Number", self =>
        {
            const float Pixels = Sprite.DefaultPixelsPerUnit;
            self.AsUI(anchor ?? Anchor.Center, position);
            return self.Add(new Numeral(value, height / Pixels, (sprite, x) =>
                self.AddUI("Digit", Anchor.Center, new(x * Pixels, 0), sprite.Size * Pixels)
                    .Add(new Image(sprite) { Color = color ?? Color.White, TakesHits = false }).Object));
        });
}
