using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.SceneKit;

/// <summary>A basket, and toys to sort into it.</summary>
public static class ToyBaskets
{
    public const float Radius = 1.35f;
    public const float Height = 1.1f;

    /// <summary>A basket of coils that stands on its origin.</summary>
    public static Mesh Basket(Color color) => ToyMesh.Shared(
        () =>
        [
            Cylinder(1.1f, 0.3f).Painted(ToyColors.Brown).At(0, 0.15f),
            Torus(1.05f, 0.18f).Painted(ToyColors.Wood).At(0, 0.18f),
            Torus(1.14f, 0.18f).Painted(color.Pastel()).At(0, 0.46f),
            Torus(1.21f, 0.18f).Painted(ToyColors.Wood).At(0, 0.74f),
            Torus(Radius - 0.08f, 0.2f).Painted(color).At(0, Height - 0.08f),
        ],
        variant: color);

    /// <summary>Toys about their middles, a little over one unit across, unlike in both shape and colour.</summary>
    public static BasketToy[] Toys =>
    [
        new("Star", Star(0.75f), Palette.Yellow, FaceDepth: 0.27f),
        new("Heart", Heart(0.68f), Palette.Red, FaceDepth: 0.31f),
        new("Cube", Box(1, 1, 1, 0.25f), Palette.Blue, FaceDepth: 0.5f),
        new("Ball", Ball(0.6f), Palette.Green, FaceDepth: 0.58f),
    ];
}
