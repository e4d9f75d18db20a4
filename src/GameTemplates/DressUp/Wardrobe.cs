using QuorvinBase.GameTemplates.DressUp;
using SkiaSharp;

namespace SketchQuest.Games;

/// <summary>The bedroom, the dolls and their clothes, which are drawn where they lie on any doll's canvas.</summary>
internal static class Wardrobe
{
    public const string Bedroom = "DressUp/bedroom";

    private const int Styles = 4;
    private const float DollSize = 9;
    private const float CanvasHeight = 1000;
    private const float UnitsPerCanvasUnit = DollSize / CanvasHeight;
    private const int DollOrder = 1;

    private static readonly Vector2 soles = new(350, 950);
    private static readonly Vector2 rug = new(-2.45f, -4.6f);
    private static readonly string[] dolls = ["DressUp/bear", "DressUp/kitten", "DressUp/bunny"];

    /// <summary>Builds the room, with one of the dolls on the rug before the mirror.</summary>
    public static DressUpCharacterController AddDollInBedroom(SceneObject root)
    {
        root.Add(Backdrops.Of(Bedroom));
        var place = root.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(4)).At(rug);
        var doll = place.AddChild("Doll");
        var name = Rng.Pick(dolls);
        var body = doll.Add(Cast.Character(name, DollSize, DollOrder));
        body.Object.At(PlaceOf(name));
        body.Bobs = false;
        doll.Add(FigureMoves.Animator());
        return doll.Add<DressUpCharacterController>();
    }

    /// <summary>Adds the empty place on a doll where a garment is worn. What is put on earlier lies on top.</summary>
    public static SpriteRenderer AddWorn(SceneObject doll, Garment garment) => doll
        .AddSprite(garment.ToString(), null, DollOrder + 1 + (Garment.Shoes - garment))
        .At(PlaceOf(NameOf(garment, 0)))
        .Get<SpriteRenderer>();

    public static Sprite[] StylesOf(Garment garment) => [.. Enumerable.Range(0, Styles)
        .Select(style => NameOf(garment, style))
        .Select(name => Art.Sprite(name, CanvasOf(name).Width * UnitsPerCanvasUnit))];

    private static string NameOf(Garment garment, int style) => $"DressUp/{garment.ToString().ToLowerInvariant()}_{style}";

    private static SKRect CanvasOf(string name) => Pictures.Get(name).Canvas;

    private static Vector2 PlaceOf(string name) =>
        new Vector2(CanvasOf(name).MidX - soles.X, soles.Y - CanvasOf(name).MidY) * UnitsPerCanvasUnit;
}
