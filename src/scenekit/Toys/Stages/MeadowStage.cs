/*
 * Dresses a stage as a meadow, with everything placed from one number: the z at which the lawn
 * ends. Dress finds that edge through the camera, so the camera and the set must be ready before
 * it runs. It then lays the lawn up to the edge, hangs hills and clouds on it, and sets the
 * hedgerow and the strewn plants a little in front.
 */
namespace SketchQuest.SceneKit;

/// <summary>A lawn that ends behind the play area in a row of trees and hills, so that sky shows even from above.</summary>
internal sealed class MeadowStage(Bounds playArea, float pitch) : ToyStage(playArea, pitch)
{
    private const float EdgeOnScreen = 0.67f;
    private const float LawnSize = 60;
    private const int Plants = 56;
    private const float GoldenAngle = 137.508f;

    private static Mesh Hill => ToyMesh.Shared(() =>
    {
        // The arc runs from 20 to 160 degrees, so its flat foot lies at a height of about 0.34,
        // not at 0.
        var skyline = ToyOutlines.Arc(1, 20, 160, steps: 24);
        return new Mesh { Vertices = [.. skyline.Select(point => point.WithZ(0))], Triangles = EarClipper.Triangulate(skyline) };
    });

    private protected override void Dress()
    {
        // If the ray misses the ground, the 0 is raised to the nearest edge allowed. With a
        // Clearing.Z of 2, the edge stays between 4.5 and 14.
        var edge = Math.Clamp(SeenAt(EdgeOnScreen, Vector3.Zero, Vector3.UnitY)?.Z ?? 0, Clearing.Z + 2.5f, Clearing.Z + 12);
        // With the edge at 8, the slab's middle is at -21.5 and its far side at 8.5, half a unit
        // past the edge.
        Set.AddScenery("Lawn", ToyProps.Slab(LawnSize, LawnSize, 1, corner: 2), material: ToyMaterials.Grass(6 * Unit))
            .At(0, 0, edge + 0.5f - LawnSize / 2);
        AddDistance(Set.AddChild("Distance").At(0, 0, edge));
        // The scale shrinks positions too: the house at 7.2 stands about 5.2 from the middle.
        AddHedgerow(Set.AddChild("Hedgerow").At(0, 0, edge - 0.9f).Scaled(0.72f));
        AddPlants(edge - 1.8f);
    }

    private static void AddHedgerow(SceneObject row)
    {
        row.AddToy("House", ToyProps.House(Palette.Cream, Palette.Red)).At(7.2f, 0, -0.4f).FacingCamera(18);
        foreach (var x in new[] { -3.2f, 2.6f }) row.AddToy("Fence", ToyProps.Fence(8)).At(x, 0).FacingCamera();
        foreach (var x in new[] { -16.5f, -11, -5.8f, -0.3f, 5, 12.4f, 18 }) Plant(row, ToyNature.Bush).At(x, 0, -0.4f);
        foreach (var x in new[] { -13, -10.2f, 13.8f, 16 }) Plant(row, ToyNature.Pine).At(x, 0, 0.6f);
        foreach (var x in new[] { -7.8f, 19.5f }) Plant(row, ToyNature.Tree(fruit: Palette.Red)).At(x, 0, -0.5f).Scaled(1.15f);
        foreach (var x in new[] { -18, 10.7f }) Plant(row, ToyNature.Tree(Palette.Pink.Pastel(0.5f))).At(x, 0);
    }

    private static SceneObject Plant(SceneObject parent, Mesh plant) =>
        parent.AddToy("Plant", plant, material: ToyMaterials.Matte);

    private void AddDistance(SceneObject distance)
    {
        // Turned with the camera, hills and clouds stand above the lawn's edge like a painted backdrop.
        distance.Transform.Rotation = Camera.Transform.Rotation;
        for (var i = -3; i <= 3; i++)
        {
            // Even steps, negative ones too, are far: -2, 0 and 2. The other four are near.
            var isFar = i % 2 == 0;
            var color = isFar ? Color.Hex("#BDEBC8") : Color.Hex("#A9E496");
            // Sunk by 1.6, the feet of both sizes end up below the edge, where the lawn hides
            // them.
            distance.AddChild("Hill").At(5.6f * i + 1.5f, -1.6f, isFar ? 6 : 3).Scaled(6.2f, isFar ? 4.4f : 3.1f)
                .Add(new FlatMeshRenderer { Mesh = Hill, Color = color, SortingLayer = SortingLayer.Background });
            distance.AddScenery("Cloud", ToyNature.Cloud, material: ToyMaterials.Bright)
                .At(6.3f * i - 2.2f, isFar ? 4.7f : 3.9f, 8).Scaled(isFar ? 0.95f : 0.7f);
        }
    }

    private void AddPlants(float farthest)
    {
        Mesh[] kinds =
        [
            ToyNature.Tuft, ToyNature.Flower(Color.White), ToyNature.Tuft, ToyNature.Flower(Palette.Pink), ToyNature.Tuft,
            ToyNature.Flower(Palette.Yellow), ToyNature.Mushroom, ToyNature.Tuft, ToyNature.Flower(Palette.Purple),
        ];
        for (var i = 0; i < Plants; i++)
        {
            // A sunflower's spiral scatters evenly and never the same way twice.
            var spot = new Vector2(MathF.Sqrt(i + 14), 0).Rotated(i * GoldenAngle) * new Vector2(1.3f, 0.85f);
            // The margins keep plants from reaching into the play area, whose half size is
            // Clearing.
            var isInPlay = Math.Abs(spot.X) < Clearing.X + 0.4f && Math.Abs(spot.Y) < Clearing.Z + 0.6f;
            if (isInPlay || spot.Y > farthest) continue;
            // Turns go through -30, -15, 0, 15 and 30 degrees. Five turns against nine kinds
            // repeat a pair only after 45 steps.
            Plant(Set, kinds[i % kinds.Length]).At(spot.X, 0, spot.Y).FacingCamera(i % 5 * 15 - 30).Scaled(0.8f);
        }
    }
}
