namespace SketchQuest.SceneKit;

/// <summary>
/// The app's drawings by name: "buttons/back" in <c>assets/art</c>, "Maze/wall" in the maze's own <c>Art</c> folder.
/// </summary>
public static class Art
{
    private static readonly Dictionary<(string Name, float? Size), Sprite> sprites = [];

    /// <summary>A plain drawing or a prop. Equal calls give the same sprite, and so share a texture and a draw call.</summary>
    /// <param name="name">The file's path without its extension.</param>
    /// <param name="size">
    /// The longer side in world units (on a canvas, in hundreds of pixels), for which the sprite is made sharp.
    /// Without it, 100 units of the file's view box are one world unit.
    /// </param>
    public static Sprite Sprite(string name, float? size = null)
    {
        if (sprites.TryGetValue((name, size), out var sprite)) return sprite;
        var path = PathOf(name);
        return sprites[(name, size)] = PictureFile.IsPicture(path) ? Prop(name, size) : Plain(path, size);
    }

    /// <summary>The file of a drawing.</summary>
    public static string PathOf(string name) => AssetFiles.Find("art", $"{name}.svg");

    /// <summary>How many screen pixels one unit of a drawing covers when its longer side is so many world units long.</summary>
    internal static float Sharpness(float size, float longerSide) => size * Engine.Sprite.DefaultPixelsPerUnit / longerSide;

    private static Sprite Prop(string name, float? size)
    {
        var side = Pictures.CanvasOf(name).LongerSide();
        return Cast.Sprite(name, size ?? side / Engine.Sprite.DefaultPixelsPerUnit);
    }

    private static Sprite Plain(string path, float? size)
    {
        var texture = SvgFile.Load(path);
        if (size is not { } units) return new Sprite(texture);
        return new Sprite(SvgFile.Load(path, Sharpness(units, Math.Max(texture.Width, texture.Height)))).Sized(units);
    }
}
