using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>The country beside the track, which runs along z and is seen from positive x.</summary>
internal static class RunnerLand
{
    private const float Reach = 130;
    private const float CeilingHeight = 6.4f;
    private const int FlowersPerStretch = 12;

    /// <summary>What looks the same wherever the runner is, and so travels with him: ground, hills and clouds.</summary>
    public static ObjectTemplate Surroundings(Transform runner) => new("Surroundings", self =>
    {
        self.Add(new FollowRig { Target = runner, Lag = 0 });
        self.Add(new LockCameraAtPosition { LockX = true, LockY = true });
        self.AddDaylight().Object.Turned(50, -55, 0);
        self.AddChild("Floor").At(0, -1).Add(new BoxCollider3D { Size = new(8, 2, 20) });
        self.AddChild("Ceiling").At(0, CeilingHeight + 1).Add(new BoxCollider3D { Size = new(8, 2, 20) });

        // The track comes before the grass beneath it, so that the grass it covers is never shaded in vain.
        var planks = ToyMaterials.Striped(ToyColors.Wood, new(0, 0, 2));
        self.AddScenery("Track", ToyProps.Slab(3, Reach, 0.2f, corner: 1), material: planks);
        self.AddScenery("Lawn", ToyProps.Slab(40, Reach, 1, corner: 2), material: ToyMaterials.Grass()).At(-4, -0.04f);
        for (var i = -3; i <= 3; i++)
        {
            var isFar = i % 2 == 0;
            self.AddScenery("Hill", Ball(1, sides: 24), ToyColors.Lawn.Pastel(isFar ? 0.35f : 0.1f))
                .At(isFar ? -30 : -25, -1, 12 * i).Scaled(4, isFar ? 6 : 4, 11);
            self.AddScenery("Cloud", ToyNature.Cloud, material: ToyMaterials.Bright)
                .At(-34, isFar ? 10.5f : 8, 11 * i + 4).Turned(0, 90, 0).Scaled(1.7f);
        }
    });

    public static void Dress(SceneObject stretch, float length, Color leaves)
    {
        Plant(ToyProps.Fence(8), x: -3.6f, share: 0.1f);
        Plant(ToyProps.Fence(8), x: -3.6f, share: 0.33f);
        Plant(ToyNature.Bush, x: -4, share: 0.6f);
        Plant(ToyNature.Tree(leaves), x: Rng.Range(-9f, -6f), share: 0.2f);
        Plant(ToyNature.Pine, x: -12, share: 0.45f, castsShadow: false);
        var house = ToyProps.House(Palette.Cream, Rng.Pick(Palette.Red, Palette.Blue));
        Plant(Rng.Pick(house, ToyNature.Tree(fruit: Palette.Red)), x: -9, share: 0.8f);
        for (var i = 0; i < FlowersPerStretch; i++)
        {
            var plant = i % 2 == 0 ? ToyNature.Tuft : ToyNature.Flower(Rng.Pick(Color.White, Palette.Pink, Palette.Purple));
            Plant(plant, x: i % 3 == 0 ? -2.4f : Rng.Range(2.2f, 5), share: (float)i / FlowersPerStretch, castsShadow: false);
        }

        // What is small or far off casts no shadow, which spares the frame a second drawing of it.
        void Plant(Mesh mesh, float x, float share, bool castsShadow = true)
        {
            var plant = stretch.AddToy("Scenery", mesh, material: ToyMaterials.Matte).At(x, 0, share * length).Turned(0, 90, 0);
            plant.Get<MeshRenderer>().CastsShadow = castsShadow;
        }
    }
}
