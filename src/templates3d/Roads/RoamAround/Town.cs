/*
 * Builds the whole setting as one template centred on the origin, with x across and z in depth.
 * Land lays the ground and the houses, and passes an object to each helper, which adds walls,
 * road, a hump or a loose toy to it. The pieces agree by numbers alone: the humps stand at z = 8
 * and -8 because the road's middle line runs there.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>A walled green with a ring road and a street of houses, humps to jump, and balls and blocks to bump.</summary>
internal static class Town
{
    private const float WallThickness = 10;
    private const float WallHeight = 40;
    private const float RoadWidth = 4.4f;
    private const float RampDegrees = 14;

    public static Vector2 Size { get; } = new(36, 26);

    public static ObjectTemplate Land => new("Town", self =>
    {
        self.AddDaylight();
        self.Add(Hedge.Around(Size + Vector2.One, treesBehind: 6.5f));
        self.AddScenery("Lawn", ToyProps.Slab(140, 140, 1, corner: 2), material: ToyMaterials.Grass()).At(0, -0.08f);
        AddBounds(self);
        AddRoad(self);
        foreach (var z in new[] { -8, 8 }) AddHump(self.AddChild("Hump").At(0, 0, z));
        for (var i = 0; i < Palette.Bright.Count; i++)
        {
            var color = Palette.Bright[i];
            // The fourth house stands at x = 0. At z = 16.5 the row is 3.5 beyond the wall's inner
            // face at 13, out of the car's reach.
            self.AddToy("House", ToyProps.House(Palette.Cream, color)).At(5.2f * (i - 3), 0, Size.Y / 2 + 3.5f).FacingCamera();
            // An ellipse with half-axes 7.5 and 3.6 keeps the toys on the green, which reaches
            // 10.8 and 5.8.
            var spot = new Vector2(1, 0).Rotated(360f * i / Palette.Bright.Count) * new Vector2(7.5f, 3.6f);
            AddLooseToy(self.AddChild("Toy").At(spot.X, 0.7f, spot.Y).FacingCamera(), color, isBall: i % 2 == 0);
        }
    });

    private static void AddBounds(SceneObject town)
    {
        var outer = new Vector3(Size.X + 2 * WallThickness, WallHeight, Size.Y + 2 * WallThickness);
        town.Add(new BoxCollider3D { Size = outer with { Y = 2 }, Offset = -Vector3.UnitY });
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            // Adding the thickness puts the inner faces on the edge of Size: in x the middle is
            // 23, so the wall runs from 18 to 28.
            var middle = side * (Size + new Vector2(WallThickness));
            town.Add(new BoxCollider3D { Size = outer with { X = WallThickness }, Offset = new(middle.X, 0, 0) });
            town.Add(new BoxCollider3D { Size = outer with { Z = WallThickness }, Offset = new(0, 0, middle.Y) });
        }
    }

    private static void AddRoad(SceneObject town)
    {
        // Measured along the road's middle line. The grey slab is 30.4 by 20.4 and the green 21.6
        // by 11.6, which leaves a ring 4.4 wide. The green lies 0.03 higher and so hides the grey
        // inside the ring.
        var (width, depth) = (26, 16);
        town.AddScenery("Road", ToyProps.Slab(width + RoadWidth, depth + RoadWidth, 0.2f, corner: 5), Palette.Grey).At(0, -0.03f);
        town.AddScenery("Green", ToyProps.Slab(width - RoadWidth, depth - RoadWidth, 0.2f, corner: 2),
            material: ToyMaterials.Grass());
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            for (var x = -9; x <= 9; x += 3) AddDash().At(x, 0, side * depth);
            for (var z = -4.5f; z <= 4.5f; z += 3) AddDash().At(side * width, 0, z).Turned(0, 90, 0);
        }

        SceneObject AddDash() => town.AddScenery("Dash", ToyProps.Slab(1.5f, 0.35f, 0.1f, corner: 0.15f), ToyColors.Ivory);
    }

    /// <summary>Two ramps back to back, so that it can be taken either way.</summary>
    private static void AddHump(SceneObject hump)
    {
        var size = new Vector3(3.4f, 1, RoadWidth - 0.6f);
        var stripes = ToyMaterials.Striped(Palette.Orange, Vector3.UnitX);
        foreach (var side in new[] { -1, 1 })
        {
            // The inner ends rise to about 0.75 and meet near x = 0, while the outer ends dip
            // about 0.08 below the ground, so that the car meets a slope and not a step.
            hump.AddToy("Ramp", Box(size.X, size.Y, size.Z, 0.1f), material: stripes)
                .At(side * 1.5f, -0.15f).Turned(0, 0, -side * RampDegrees).Add(new BoxCollider3D { Size = size });
        }
    }

    /// <summary>A striped beach ball or a building block with stars, loose on the green to be bumped.</summary>
    private static void AddLooseToy(SceneObject toy, Color color, bool isBall)
    {
        // Land sets each toy 0.7 up to rest on the ground, so the two numbers must change
        // together.
        const float Radius = 0.7f;
        if (isBall) toy.AddToy("Look", BeachBall(color, Radius));
        else toy.AddToy("Look", ToyProps.Block(color)).At(0, -Radius).Scaled(2 * Radius);
        toy.Add<Collider3D>(isBall ? new SphereCollider3D { Radius = Radius } : new BoxCollider3D { Size = new(2 * Radius) });
        toy.Add(new Body3D { Mass = 0.1f, Damping = 0.4f });
    }

    private static Mesh BeachBall(Color color, float radius) => ToyMesh.Shared(
        () =>
        [
            Ball(radius).Painted(color),
            .. new[] { 0, 60, 120 }.Select(turn =>
                Torus(radius * 0.99f, 0.09f).Painted(ToyColors.Ivory).Turned(90, 0, 0).Turned(0, turn, 0)),
            Lentil(0.2f, 0.1f).Painted(Palette.Yellow).At(0, radius - 0.01f),
        ],
        (color, radius));
}
