/*
 * Builds toy scenery from painted parts, which ToyMesh.Shared merges into one mesh with the
 * colours in its vertices. The mesh is kept under the recipe's method and its variant, so whatever
 * a recipe captures must also be in the variant, or a later call would get an earlier call's mesh.
 * Slab and Porthole give whole meshes that Table and House take in as parts.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.SceneKit;

/// <summary>Shared, coloured meshes of made things. Unless said otherwise, each stands on its origin and faces along z.</summary>
public static class ToyProps
{
    /// <summary>
    /// Also the rail length per picket: three pickets stand at -0.5, 0 and 0.5 on rails 1.5 long.
    /// </summary>
    private const float PicketGap = 0.5f;
    /// <summary>
    /// Legs start at half this depth, hidden inside the top, and end 0.2 below -height.
    /// </summary>
    private const float TableThickness = 0.4f;
    private const float TileThickness = 0.2f;

    /// <summary>A picket fence along x.</summary>
    public static Mesh Fence(int pickets) => ToyMesh.Shared(
        () =>
        [
            .. Enumerable.Range(0, pickets).Select(i =>
                Capsule(0.13f, 1.1f, sides: 8).Painted(ToyColors.Ivory).Scaled(1, 1, 0.5f)
                    .At((i - (pickets - 1) / 2f) * PicketGap, 0.35f)),
            .. new[] { 0.25f, 0.58f }.Select(y =>
                Box(pickets * PicketGap, 0.11f, 0.07f).Painted(ToyColors.Ivory).At(0, y, -0.07f)),
        ],
        pickets);

    /// <summary>
    /// The roof slab leans 39 degrees to follow the slope of Gable. The front details sit near z
    /// 1.1, half the depth, and the side portholes at x 1.3, Gable's half width, so change these
    /// together.
    /// </summary>
    public static Mesh House(Color walls, Color roof) => ToyMesh.Shared(
        () =>
        [
            Extruded(ToyOutlines.Rounded(Gable, 0.2f, steps: 2), 2.2f, 0.1f).Painted(walls),
            .. Box(2.25f, 0.3f, 2.6f, rounding: 0.14f).Painted(roof).Turned(0, 0, -39).At(0.76f, 2.35f).Paired(),
            Box(0.42f, 0.9f, 0.42f).Painted(ToyColors.Ivory).At(-0.75f, 2.8f),
            Capsule(0.36f, 1.6f).Painted(roof).Scaled(1, 1, 0.25f).At(0, 0.4f, 1.1f),
            Ball(0.06f).Painted(Palette.Yellow).At(-0.18f, 0.55f, 1.2f),
            Porthole.AsPart().At(0, 1.9f, 1.1f),
            .. Porthole.AsPart().Scaled(0.85f).At(0.82f, 1.05f, 1.1f).Paired(),
            .. Porthole.AsPart().Turned(0, 90, 0).At(1.3f, 1.05f).Paired(),
        ],
        (walls, roof));

    /// <summary>A table whose top is at height 0, with legs down to the floor.</summary>
    public static Mesh Table(float width, float depth, float height, Color? top = null, Color? legs = null) => ToyMesh.Shared(
        () =>
        [
            Slab(width, depth, TableThickness, corner: 1.2f).Painted(top ?? ToyColors.Wood.Pastel(0.25f)),
            .. new[] { -1, 1 }.SelectMany(side =>
                Cylinder(0.35f, height).Painted(legs ?? Palette.Blue)
                    .At(width / 2 - 1, -(height + TableThickness) / 2, side * (depth / 2 - 1)).Paired()),
        ],
        (width, depth, height, top, legs));

    /// <summary>Soft pastel tiles whose top is at height 0.</summary>
    public static Mesh PlayMat(int columns, int rows, float tile = 2) => ToyMesh.Shared(
        () =>
        [
            .. from column in Enumerable.Range(0, columns)
               from row in Enumerable.Range(0, rows)
               select Box(tile, TileThickness, tile, rounding: 0.06f)
                   .Painted(Palette.Bright[(column + 3 * row) % Palette.Bright.Count].Pastel(0.55f))
                   .At((column - (columns - 1) / 2f) * tile, -TileThickness / 2, (row - (rows - 1) / 2f) * tile),
        ],
        (columns, rows, tile));

    /// <summary>A white board with round corners whose top is at height 0.</summary>
    public static Mesh Slab(float width, float depth, float thickness, float corner) => ToyMesh.Shared(
        () =>
        {
            var (x, y) = (width / 2, depth / 2);
            // Counter-clockwise, as Extruded needs to find which way is outward.
            var outline = ToyOutlines.Rounded([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], corner, steps: 8);
            // Staying under half the thickness keeps the two bevels from crossing: 0.4 thick with
            // corner 1.2 gives 0.16, which leaves 0.08 of straight edge.
            var board = Extruded(outline, thickness, 0.4f * Math.Min(thickness, corner));
            // The outline is drawn in x-y, so it is laid flat first and then lowered by half its
            // thickness.
            return [board.AsPart().Turned(90, 0, 0).At(0, -thickness / 2)];
        },
        (width, depth, thickness, corner));

    /// <summary>A building block with a star on each side.</summary>
    public static Mesh Block(Color color) => ToyMesh.Shared(
        () =>
        [
            Box(1, 1, 1, rounding: 0.14f).Painted(color).At(0, 0.5f),
            .. Extruded(ToyOutlines.Star(0.3f), 0.08f, 0.02f).Painted(ToyColors.Ivory).At(0, 0.49f, 0.5f).Around(4),
        ],
        color);

    /// <summary>
    /// Rings rise by 0.3, less than their 0.36 thickness, so they touch. The fifth has radius 0.19
    /// around a 0.18 tube; a sixth at this step would close its hole.
    /// </summary>
    public static Mesh StackingRings => ToyMesh.Shared(() =>
    [
        .. Enumerable.Range(0, 5).Select(i => Torus(0.55f - 0.09f * i, 0.18f).Painted(Palette.Bright[i]).At(0, 0.18f + 0.3f * i)),
        Ball(0.25f).Painted(Palette.Purple).At(0, 1.68f),
    ]);

    /// <summary>
    /// Each outer leaf is raised until its foot is near the origin before it tilts, so it leans
    /// from the foot and not from its middle.
    /// </summary>
    public static Mesh PottedPlant => ToyMesh.Shared(() =>
    [
        Cone(0.36f, 0.7f, 0.5f).Painted(Palette.Pink).At(0, 0.35f),
        Torus(0.46f, 0.09f).Painted(Palette.Pink.Pastel()).At(0, 0.68f),
        .. Ball(0.22f).Painted(Palette.Green).Scaled(1, 2.4f, 0.4f).At(0, 0.55f).Turned(35, 0, 0).At(0, 0.6f).Around(5),
        Ball(0.22f).Painted(ToyColors.Leaf).Scaled(1, 2.8f, 0.6f).At(0, 1.25f),
    ]);

    /// <summary>
    /// Counter-clockwise for Extruded, with its base 0.1 below the ground.
    /// </summary>
    private static Vector2[] Gable => [new(-1.3f, -0.1f), new(1.3f, -0.1f), new(1.3f, 1.8f), new(0, 2.85f), new(-1.3f, 1.8f)];

    /// <summary>
    /// Centred on the origin, so half of it sinks into the wall it is placed on.
    /// </summary>
    private static Mesh Porthole => ToyMesh.Shared(() =>
    [
        Lentil(0.35f, 0.1f, sides: 16).Painted(ToyColors.Ivory).Turned(90, 0, 0),
        Lentil(0.26f, 0.1f, sides: 16).Painted(Palette.Blue.Pastel(0.3f)).Turned(90, 0, 0).At(0, 0, 0.04f),
    ]);
}
