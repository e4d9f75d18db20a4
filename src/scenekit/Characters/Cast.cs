using Library.Extensions;

namespace SketchQuest.SceneKit;

/// <summary>
/// The characters as the cast of the games. A name is a character's id, such as "dino_rex", or a prop's, such as "Maze/mouse".
/// A size is the longer side of the picture's canvas in world units; a character fills about nine tenths of it.
/// </summary>
public static class Cast
{
    private static readonly Category[] creatures =
        [Category.Dino, Category.Underwater, Category.Animal, Category.Insects, Category.Birds];

    private static readonly Dictionary<(string Name, float Size, PictureLook Look), Sprite> sprites = [];

    /// <summary>Different characters at random: from the given categories, or else from all but letters and numerals.</summary>
    public static string[] Pick(int count, params Category[] from)
    {
        var categories = from.Length > 0 ? from : Enum.GetValues<Category>().Except([Category.Numbers, Category.Alphabets]);
        List<string> ids = [.. categories.SelectMany(Pictures.In)];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, ids.Count);
        ids.Shuffle();
        return [.. ids.Take(count)];
    }

    /// <summary>Different animals at random: no letters, numerals or things.</summary>
    public static string[] PickCreatures(int count) => Pick(count, creatures);

    /// <summary>
    /// A still picture, coloured and with its sticker edge unless the look says otherwise. Equal calls share it.
    /// </summary>
    public static Sprite Sprite(string name, float size, PictureLook look = default)
    {
        if (sprites.TryGetValue((name, size, look), out var sprite)) return sprite;
        return sprites[(name, size, look)] = Portray(name, size, look);
    }

    /// <summary>A living picture: <c>root.Add(Cast.Character("dino_rex", size: 4))</c>.</summary>
    public static ObjectTemplate<Character> Character(string name, float size, int order = 0, PictureLook look = default) =>
        ObjectTemplate.Of(Path.GetFileName(name), self => self.Add(new Character(name, size, look) { Order = order }));

    /// <summary>A living picture with a soft shadow on the ground under its feet, one order behind it.</summary>
    public static ObjectTemplate<Character> Standing(string name, float size, int order = 0, PictureLook look = default) =>
        ObjectTemplate.Of(Path.GetFileName(name), self =>
        {
            var character = self.Add(new Character(name, size, look) { Order = order });
            var feet = character.LocalPointOf(new(character.Picture.Canvas.MidX, character.Picture.Bounds.Bottom));
            self.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(size), order - 1).At(feet);
            return character;
        });

    private static Sprite Portray(string name, float size, PictureLook look)
    {
        var box = Pictures.CanvasOf(name);
        var sharpness = Art.Sharpness(size, box.LongerSide());
        var texture = box.ToTexture(sharpness, canvas => canvas.DrawPicture(Pictures.Get(name), look));
        texture.Name = Path.GetFileName(name);
        return new Sprite(texture).Sized(size);
    }
}
