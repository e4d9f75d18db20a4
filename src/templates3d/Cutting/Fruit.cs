using CuttingGame;
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>
/// A fruit or vegetable to be sliced: a capsule of a radius along its x axis, whose round ends are a middle apart, with a skin,
/// an inside and a face.
/// </summary>
public sealed record Fruit(string Name, float Radius, float Middle, Color Skin, Inside Inside, Func<Fruit, ToyPart[]>? Top = null)
{
    private const float FaceTilt = 12;
    private const float FlatFaceWidth = 1.5f;

    public static Fruit Melon { get; } = new("Melon", 0.62f, 0.7f, Color.Hex("#4CB848"),
        new(InsidePattern.Melon, Color.Hex("#2F8A3E"), Color.Hex("#FF5A6E"), Color.Hex("#EAF7C8"), Palette.Ink));

    public static Fruit Orange { get; } = new("Orange", 0.56f, 0, Palette.Orange,
        new(InsidePattern.Citrus, Palette.Orange, Color.Hex("#FFB050"), Color.Hex("#FFF4DC"), Palette.Cream), Leaf);

    public static Fruit Lemon { get; } = new("Lemon", 0.48f, 0.4f, Palette.Yellow,
        new(InsidePattern.Citrus, Color.Hex("#FFC928"), Color.Hex("#FFE980"), Color.Hex("#FFFBE6"), Palette.Cream));

    public static Fruit Kiwi { get; } = new("Kiwi", 0.5f, 0.45f, Color.Hex("#B08457"),
        new(InsidePattern.Kiwi, Color.Hex("#8A6240"), Color.Hex("#86D04A"), Color.Hex("#F4F8CC"), Palette.Ink));

    public static Fruit Tomato { get; } = new("Tomato", 0.56f, 0, Palette.Red,
        new(InsidePattern.Tomato, Color.Hex("#E8413E"), Color.Hex("#FF5E52"), Color.Hex("#FF9C8C"), Color.Hex("#FFE08A")), Crown);

    public static Fruit Cucumber { get; } = new("Cucumber", 0.4f, 1.3f, Color.Hex("#3FA34D"),
        new(InsidePattern.Cucumber, Color.Hex("#2F8A3E"), Color.Hex("#C4EC96"), Color.Hex("#E4F8C0"), Color.Hex("#FFF6D8")));

    public static Fruit Apple { get; } = new("Apple", 0.55f, 0, Color.Hex("#FF4F4F"),
        new(InsidePattern.Apple, Color.Hex("#E03A3A"), Color.Hex("#FFF3C4"), Color.Hex("#F2DA98"), Color.Hex("#7A4A2A")), Stalk);

    public static Fruit DragonFruit { get; } = new("DragonFruit", 0.55f, 0.2f, Color.Hex("#FF5C9A"),
        new(InsidePattern.Speckles, Color.Hex("#FF3F86"), Color.White, Color.White, Palette.Ink), Crown);

    /// <summary>What usually comes along the belt.</summary>
    public static IReadOnlyList<Fruit> Everyday => [Melon, Orange, Kiwi, Tomato, Cucumber, Apple, Lemon];

    /// <summary>The fruit on a belt, with the look of its inside, tagged for the blade.</summary>
    public ObjectTemplate Template(Func<Vector3, bool> isOverTheBelt, string tag = "normal")
    {
        var body = ToyMesh.Shared(() => [Capsule(Radius, 2 * Radius + Middle, sides: 20).AsPart().Turned(0, 0, 90)], this);
        var (skin, inside) = (ToyMaterials.Plastic(Skin), Inside.Of(Radius, Middle));

        // Fruit come along the belt in play, and their inside shows only once they are cut.
        Graphics.WarmUpSolid(skin);
        Graphics.WarmUpSolid(inside);
        var top = Top is null ? null : ToyMesh.Shared(() => Top(this), Name);
        return new(Name, self =>
        {
            self.Add(new MeshRenderer(body, skin));
            self.Add(new MeshCollider3D { Mesh = body, IsConvex = true });
            self.Add(new SliceableItem { _insideMaterial = inside, _tag = tag });
            var dressing = self.AddChild("Dressing");
            dressing.Add(Face());
            if (top is not null) dressing.AddToy("Top", top, material: ToyMaterials.Glossy);
            self.Add(new DressingOnWhatIsLeft(dressing.Transform, Radius, Middle));
            self.Add(new RestsOnTheBelt(isOverTheBelt));
        });
    }

    /// <summary>A round fruit's face wraps round it; a long one's lies on its front, which curves only up and down.</summary>
    private ObjectTemplate Face()
    {
        if (Middle == 0) return new("Round face", self => self.Turned(-FaceTilt, 180, 0).Add(ToyFace.OnBall(Radius)));

        var tilt = FaceTilt * Maths.DegreesToRadians;
        var front = Radius * new Vector3(0, MathF.Sin(tilt), -MathF.Cos(tilt));
        return new("Long face", self => self.At(front).Turned(-FaceTilt, 180, 0).Add(ToyFace.OnFlat(FlatFaceWidth * Radius)));
    }

    private static ToyPart[] Leaf(Fruit fruit) =>
    [
        Capsule(0.05f, 0.25f).Painted(Color.Hex("#7A4A2A")).At(0, fruit.Radius + 0.05f),
        Lentil(0.16f, 0.05f, 10).Painted(Palette.Green).Scaled(0.6f, 1, 1.2f).Turned(20, 0, -30).At(0.12f, fruit.Radius + 0.08f),
    ];

    private static ToyPart[] Stalk(Fruit fruit) =>
    [
        Capsule(0.045f, 0.3f).Painted(Color.Hex("#7A4A2A")).Turned(0, 0, 10).At(0, fruit.Radius + 0.08f),
        Lentil(0.18f, 0.05f, 10).Painted(Palette.Green).Scaled(0.55f, 1, 1.2f).Turned(25, 0, 40).At(-0.14f, fruit.Radius + 0.1f),
    ];

    private static ToyPart[] Crown(Fruit fruit) =>
    [
        .. Ball(0.2f, sides: 10).Painted(Palette.Green).Scaled(0.7f, 0.3f, 1.3f).At(0, 0, 0.22f).Turned(-35, 0, 0)
            .At(0, fruit.Radius - 0.05f).Around(5),
    ];
}
