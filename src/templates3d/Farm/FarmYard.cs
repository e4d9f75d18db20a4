using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>The land of the farm games: beds in front, the road behind them, and the barn beyond it.</summary>
internal static class FarmYard
{
    public const float RoadZ = 5.6f;

    private const float Reach = 90;
    private const int Flowers = 44;

    /// <summary>Where the farmer may walk.</summary>
    private static readonly Bounds walk = new(new Vector3(-8, -1, -4.6f), new Vector3(8, 0, 4.4f));

    /// <summary>The grass under all of it.</summary>
    public static ObjectTemplate Lawn => new("Lawn", self =>
        self.AddScenery("Grass", ToyProps.Slab(Reach, Reach, 1, corner: 2), material: ToyMaterials.Grass()).At(0, -0.04f, 15));

    /// <summary>All of the land but its grass.</summary>
    public static ObjectTemplate Land => new("Land", self =>
    {
        self.AddDaylight();
        self.Add(BoxCollider3D.Around(walk));
        self.AddScenery("Road", ToyProps.Slab(Reach, 3, 0.2f, corner: 1), ToyColors.Wood).At(0, 0, RoadZ);
        AddBuildings(self.AddChild("Beyond the road").At(0, 0, RoadZ + 2.6f));
        AddBorders(self.AddChild("Borders"));
    });

    private static void AddBuildings(SceneObject row)
    {
        row.AddToy("Barn", FarmToys.Barn).At(-5, 0, 3.2f).FacingCamera(-10);
        row.AddToy("House", ToyProps.House(Palette.Cream, Palette.Blue)).At(8.5f, 0, 3).FacingCamera(15);
        foreach (var x in new[] { -14, -10.6f, 1.5f, 4.9f, 13 }) row.AddToy("Fence", ToyProps.Fence(8)).At(x, 0).FacingCamera();
        foreach (var x in new[] { -20, -12, 3.4f, 14, 21 })
        {
            Plant(row, ToyNature.Tree(fruit: Palette.Red)).At(x, 0, 3.5f).Scaled(1.2f);
            Plant(row, ToyNature.Pine, castsShadow: false).At(x - 3, 0, 7.5f).Scaled(1.3f);
        }
    }

    private static void AddBorders(SceneObject borders)
    {
        foreach (var side in new[] { -1, 1 })
        {
            borders.AddToy("Bale", FarmToys.Bale).At(side * 9.2f, 0, 2.4f).Turned(0, side * 25, 0);
            foreach (var z in new[] { -3.6f, -0.6f }) Plant(borders, ToyNature.Bush, castsShadow: false).At(side * 9.3f, 0, z);
        }

        Mesh[] kinds = [ToyNature.Flower(Color.White), ToyNature.Tuft, ToyNature.Flower(Palette.Pink), ToyNature.Tuft];
        for (var i = 0; i < Flowers; i++)
        {
            var spot = new Vector2(Rng.Range(1, 1.5f), 0).Rotated(165 + 210f * i / Flowers) * new Vector2(9.5f, 5.6f);
            Plant(borders, kinds[i % kinds.Length], castsShadow: false).At(spot.X, 0, spot.Y).FacingCamera();
        }
    }

    // What is small or far off casts no shadow, which spares the frame a second drawing of it.
    private static SceneObject Plant(SceneObject parent, Mesh plant, bool castsShadow = true) => castsShadow
        ? parent.AddToy("Plant", plant, material: ToyMaterials.Matte)
        : parent.AddScenery("Plant", plant);
}
