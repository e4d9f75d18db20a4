namespace SketchQuest.SceneKit;

/// <summary>The parts that settings are made of. Outdoors the ground ends behind the play area, so that sky shows.</summary>
public static partial class SetPieces
{
    private const float LawnSize = 60;
    private const int Plants = 56;
    private const float GoldenAngle = 137.508f;

    private static readonly Color farHill = Color.Hex("#BDEBC8");
    private static readonly Color nearHill = Color.Hex("#A9E496");

    private static Mesh Hill => ToyMesh.Shared(() =>
    {
        var skyline = ToyOutlines.Arc(1, 20, 160, steps: 24);
        return new Mesh { Vertices = [.. skyline.Select(point => point.WithZ(0))], Triangles = EarClipper.Triangulate(skyline) };
    });

    /// <summary>A ground that ends where the sky begins, of grass unless another finish is given.</summary>
    public static SetPiece Ground(Material? finish = null) => stage => stage.Set
        .AddScenery("Ground", ToyProps.Slab(LawnSize, LawnSize, 1, corner: 2), material: finish ?? ToyMaterials.Grass(6 * stage.Unit))
        .At(0, 0, stage.Edge + 0.5f - LawnSize / 2);

    /// <summary>Hills and clouds, turned with the camera, that stand above the ground's edge like a painted backdrop.</summary>
    public static SetPiece Hills(Color? far = null, Color? near = null) => stage =>
    {
        var distance = stage.Set.AddChild("Distance").At(0, 0, stage.Edge);
        distance.Transform.Rotation = stage.Camera.Transform.Rotation;
        for (var i = -3; i <= 3; i++)
        {
            var isFar = i % 2 == 0;
            var color = isFar ? far ?? farHill : near ?? nearHill;
            distance.AddChild("Hill").At(5.6f * i + 1.5f, -1.6f, isFar ? 6 : 3).Scaled(6.2f, isFar ? 4.4f : 3.1f)
                .Add(new FlatMeshRenderer { Mesh = Hill, Color = color, SortingLayer = SortingLayer.Background });
        }

        AddClouds(distance);
    };

    /// <summary>A row of hedges, trees and fences along the ground's edge, with a house to the right.</summary>
    public static SetPiece Hedgerow => stage =>
    {
        var row = stage.Set.AddChild("Hedgerow").At(0, 0, stage.Edge - 0.9f).Scaled(0.72f);
        row.AddToy("House", ToyProps.House(Palette.Cream, Palette.Red)).At(7.2f, 0, -0.4f).FacingCamera(18);
        foreach (var x in new[] { -3.2f, 2.6f }) row.AddToy("Fence", ToyProps.Fence(8)).At(x, 0).FacingCamera();
        foreach (var x in new[] { -16.5f, -11, -5.8f, -0.3f, 5, 12.4f, 18 }) Plant(row, ToyNature.Bush).At(x, 0, -0.4f);
        foreach (var x in new[] { -13, -10.2f, 13.8f, 16 }) Plant(row, ToyNature.Pine).At(x, 0, 0.6f);
        foreach (var x in new[] { -7.8f, 19.5f }) Plant(row, ToyNature.Tree(fruit: Palette.Red)).At(x, 0, -0.5f).Scaled(1.15f);
        foreach (var x in new[] { -18, 10.7f }) Plant(row, ToyNature.Tree(Palette.Pink.Pastel(0.5f))).At(x, 0);
    };

    /// <summary>Small things strewn over the ground about the play area, in a sunflower's spiral.</summary>
    public static SetPiece Strewn(params Mesh[] kinds) => stage =>
    {
        var (clearing, farthest) = (stage.Clearing, stage.Edge - 1.8f);
        for (var i = 0; i < Plants; i++)
        {
            // A sunflower's spiral scatters evenly and never the same way twice.
            var spot = new Vector2(MathF.Sqrt(i + 14), 0).Rotated(i * GoldenAngle) * new Vector2(1.3f, 0.85f);
            var isInPlay = Math.Abs(spot.X) < clearing.X + 0.4f && Math.Abs(spot.Y) < clearing.Z + 0.6f;
            if (isInPlay || spot.Y > farthest) continue;
            Plant(stage.Set, kinds[i % kinds.Length]).At(spot.X, 0, spot.Y).FacingCamera(i % 5 * 15 - 30).Scaled(0.8f);
        }
    };

    /// <summary>Flowers, tufts and toadstools.</summary>
    public static Mesh[] Wildflowers =>
    [
        ToyNature.Tuft, ToyNature.Flower(Color.White), ToyNature.Tuft, ToyNature.Flower(Palette.Pink), ToyNature.Tuft,
        ToyNature.Flower(Palette.Yellow), ToyNature.Mushroom, ToyNature.Tuft, ToyNature.Flower(Palette.Purple),
    ];

    /// <summary>The sea from the ground's edge to the sky, with a sail or two and a far island.</summary>
    public static SetPiece Sea => stage =>
    {
        var edge = stage.Edge;
        stage.Set.AddScenery("Surf", ToyProps.Slab(LawnSize, 0.9f, 0.12f, corner: 0.4f), ToyColors.Ivory).At(0, 0.01f, edge - 0.3f);
        stage.Set.AddScenery("Sea", ToyProps.Slab(LawnSize, 40, 0.1f, corner: 1), Color.Hex("#7FD3F7"), ToyMaterials.Bright)
            .At(0, -0.02f, edge + 19.5f);
        var distance = stage.Set.AddChild("Distance").At(0, 0, edge + 14);
        distance.AddToy("Island", ToySeaside.Island, material: ToyMaterials.Matte).At(-6, -0.1f, 6).FacingCamera();
        distance.AddToy("Boat", ToySeaside.Sailboat(Palette.Red), material: ToyMaterials.Glossy).At(7, 0, -4).FacingCamera(70);
        distance.AddToy("Boat", ToySeaside.Sailboat(Palette.Yellow), material: ToyMaterials.Glossy).At(14, 0, 2).FacingCamera(-60);
        var sky = stage.Set.AddChild("Sky").At(0, 0, edge + 8);
        sky.Transform.Rotation = stage.Camera.Transform.Rotation;
        AddClouds(sky);
    };

    private static void AddClouds(SceneObject distance)
    {
        for (var i = -3; i <= 3; i++)
        {
            var isFar = i % 2 == 0;
            distance.AddScenery("Cloud", ToyNature.Cloud, material: ToyMaterials.Bright)
                .At(6.3f * i - 2.2f, isFar ? 4.7f : 3.9f, 8).Scaled(isFar ? 0.95f : 0.7f);
        }
    }

    /// <summary>Sets a thing on a row or the ground, in the matte finish that plants and wood take.</summary>
    private static SceneObject Plant(SceneObject parent, Mesh plant) =>
        parent.AddToy("Plant", plant, material: ToyMaterials.Matte);
}
