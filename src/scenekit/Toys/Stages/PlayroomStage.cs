/*
 * Dresses a stage as a playroom whose table top lies at height 0, with the floor a table's height
 * below. Dress sizes the table from the clearing, then works backwards in z: the table's back
 * edge, the wall behind it, and the toys just in front of that edge. AddWall hangs the window and
 * the bunting as children of the wall.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.SceneKit;

/// <summary>A table before a papered wall with a window and bunting, with a few toys along its back.</summary>
internal sealed class PlayroomStage(Bounds playArea, float pitch) : ToyStage(playArea, pitch)
{
    private const float TableHeight = 2.6f;
    private const float RoomSize = 50;
    private const float SwagWidth = 5;
    /// <summary>
    /// Each flag takes its own colour by index, so Palette.Bright must hold at least this many.
    /// </summary>
    private const int FlagsPerSwag = 7;

    private static Mesh Swag => ToyMesh.Shared(() =>
    [
        Tube(Cord, 0.025f).Painted(ToyColors.Ivory),
        .. Enumerable.Range(0, FlagsPerSwag).Select(i =>
            Extruded(ToyOutlines.Rounded([new(-0.33f, 0), new(0, -0.7f), new(0.33f, 0)], 0.09f, steps: 2), 0.06f, 0.02f)
                .Painted(Palette.Bright[i].Pastel(0.2f)).Turned(0, 0, 6 * (i - FlagsPerSwag / 2))
                .At(Cord((i + 0.5f) / FlagsPerSwag))),
    ]);

    private static Mesh Window => ToyMesh.Shared(() =>
    [
        Box(3.4f, 3.6f, 0.2f, rounding: 0.1f).Painted(Color.White).At(0, 1.8f),
        .. new[] { 0.95f, 2.65f }.SelectMany(y =>
            Box(1.42f, 1.55f, 0.1f).Painted(Palette.Blue.Pastel(0.4f)).At(0.78f, y, -0.07f).Paired()),
        ToyNature.Cloud.AsPart().Scaled(0.33f, 0.33f, 0.05f).At(-0.75f, 0.8f, -0.14f),
        Ball(0.3f).Painted(Palette.Yellow).Scaled(1, 1, 0.1f).At(0.85f, 1.1f, -0.14f),
        Box(3.9f, 0.2f, 0.5f, rounding: 0.09f).Painted(Color.White).At(0, 0, -0.15f),
    ]);

    private protected override void Dress()
    {
        // A Clearing.X of 4 would give 11, so the width becomes 14. A Clearing.Z of 2 gives a
        // depth of 7.
        var (width, depth) = (Math.Max(2 * Clearing.X + 3, 14), 2 * Clearing.Z + 3);
        // The table is centred at z 0.5, so this is its back edge: 4 for a depth of 7.
        var back = depth / 2 + 0.5f;
        var wall = back + 0.6f;
        Set.AddToy("Table", ToyProps.Table(width, depth, TableHeight), material: ToyMaterials.Matte).At(0, 0, 0.5f);
        var boards = ToyMaterials.Striped(Palette.Purple.Pastel(0.55f), Vector3.UnitX * 2 * Unit).Set(Lit.Glow, 0.3f);
        // The panel hangs down from its origin, so the quarter turn lays it from the wall towards
        // the viewer.
        Set.AddScenery("Floor", Panel(-RoomSize), material: boards).At(0, -TableHeight, wall).Turned(90, 0, 0);
        AddWall(wall);

        var toys = Set.AddChild("Toys").At(0, 0, back - 0.8f);
        var side = width / 2 - 1.2f;
        toys.AddToy("Rings", ToyProps.StackingRings).At(-side, 0).Scaled(0.85f);
        toys.AddToy("Block", ToyProps.Block(Palette.Blue)).At(1.3f - side, 0).Turned(0, 20, 0).Scaled(0.7f);
        toys.AddToy("Plant", ToyProps.PottedPlant).At(side, 0).Scaled(0.9f);
    }

    /// <summary>Wall and floor end where they meet, since even hidden pixels are dear without a graphics card.</summary>
    private static Mesh Panel(float bottom) => Mesh.Quad(new Rect(-RoomSize / 2, bottom, RoomSize, RoomSize), Rect.Unit);

    /// <summary>
    /// A parabola that is 0 at both ends and sags 0.55 in the middle, where share is 0.5.
    /// </summary>
    private static Vector3 Cord(float share) => new((share - 0.5f) * SwagWidth, -2.2f * share * (1 - share), 0);

    private void AddWall(float z)
    {
        var wall = Set.AddChild("Wall").At(0, 0, z);
        var paper = ToyMaterials.Striped(Color.Hex("#B8F0EA"), Vector3.UnitX * 1.3f * Unit).Set(Lit.Glow, 0.55f);
        wall.AddScenery("Paper", Panel(0), material: paper).At(0, -TableHeight);
        wall.AddScenery("Skirting", Box(RoomSize, 0.6f, 0.3f), ToyColors.Ivory).At(0, 0.3f - TableHeight);
        wall.AddToy("Window", Window, material: ToyMaterials.Bright).At(0, 0.5f, -0.1f);

        // Finds the height on the wall that shows at the top of the screen, and at least 2 if it
        // is lower or not found.
        var top = Math.Max(2, SeenAt(1, new Vector3(0, 0, z), Vector3.UnitZ)?.Y ?? 0);
        // Swags centred at 4.5 and 9.5 on either side cover 2 to 12, which leaves the middle free
        // for the window.
        foreach (var place in new[] { -1.9f, -0.9f, 0.9f, 1.9f })
        {
            wall.AddToy("Bunting", Swag).At(place * SwagWidth, top - 0.15f, -0.15f);
        }
    }
}
