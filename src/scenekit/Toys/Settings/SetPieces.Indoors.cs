using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.SceneKit;

/// <summary>Indoors the play area lies on a table, a counter or the floor, before a wall that fills the view's back.</summary>
public static partial class SetPieces
{
    /// <summary>How far below the play area the floor lies when it stands on a table or a counter.</summary>
    public const float TableHeight = 2.6f;

    private const float RoomSize = 50;
    private const float SwagWidth = 5;
    private const int FlagsPerSwag = 7;

    private static Mesh Swag => ToyMesh.Shared(() =>
    [
        Tube(Cord, 0.025f).Painted(ToyColors.Ivory),
        .. Enumerable.Range(0, FlagsPerSwag).Select(i =>
            Extruded(ToyOutlines.Rounded([new(-0.33f, 0), new(0, -0.7f), new(0.33f, 0)], 0.09f, steps: 2), 0.06f, 0.02f)
                .Painted(Palette.Bright[i].Pastel(0.2f)).Turned(0, 0, 6 * (i - FlagsPerSwag / 2))
                .At(Cord((i + 0.5f) / FlagsPerSwag))),
    ]);

    /// <summary>
    /// A floor and a wall that meet behind the play area, and a skirting board where they do. Their finishes are made for
    /// the world size of the set's unit, so that stripes and tiles keep their size on the screen.
    /// </summary>
    public static SetPiece Room(Func<float, Material> wall, Func<float, Material> floor, float below = 0) => stage =>
    {
        var z = stage.BackWall;
        stage.Set.AddScenery("Floor", Panel(-RoomSize), material: floor(stage.Unit)).At(0, -below, z).Turned(90, 0, 0);
        var back = stage.Set.AddChild("Wall").At(0, 0, z);
        back.AddScenery("Paper", Panel(0), material: wall(stage.Unit)).At(0, -below);
        back.AddScenery("Skirting", Box(RoomSize, 0.6f, 0.3f), ToyColors.Ivory).At(0, 0.3f - below);
    };

    /// <summary>A table under the play area, whose top is at height 0.</summary>
    public static SetPiece Table(Color? top = null, Color? legs = null) => stage =>
    {
        var (width, depth) = TableSize(stage);
        stage.Set.AddToy("Table", ToyProps.Table(width, depth, TableHeight, top, legs), material: ToyMaterials.Matte).At(0, 0, 0.5f);
    };

    /// <summary>A kitchen counter under the play area: a worktop on cupboards with round knobs.</summary>
    public static SetPiece Counter(Color doors) => stage =>
    {
        var (width, depth) = TableSize(stage);
        stage.Set.AddToy("Counter", ToyHousehold.Counter(width, depth, TableHeight, doors), material: ToyMaterials.Matte)
            .At(0, 0, 0.5f);
    };

    /// <summary>A window in the middle of the wall, with a sunny sky in it.</summary>
    public static SetPiece Window => stage =>
        stage.Set.AddToy("Window", ToyHousehold.Window, material: ToyMaterials.Bright).At(0, 0.5f, stage.BackWall - 0.1f);

    /// <summary>Swags of flags along the top of the wall.</summary>
    public static SetPiece Bunting => stage =>
    {
        var z = stage.BackWall;
        var top = Math.Max(2, stage.SeenAt(1, new Vector3(0, 0, z), Vector3.UnitZ)?.Y ?? 0);
        foreach (var place in new[] { -1.9f, -0.9f, 0.9f, 1.9f })
        {
            stage.Set.AddToy("Bunting", Swag).At(place * SwagWidth, top - 0.15f, z - 0.25f);
        }
    };

    /// <summary>Things hung on the wall: x from its middle and y above the play area's ground.</summary>
    public static SetPiece OnTheWall(params SetProp[] props) => stage =>
    {
        foreach (var prop in props) prop.AddTo(stage.Set, new(0, 0, stage.BackWall - 0.1f));
    };

    /// <summary>Things that stand behind the play area: x from its middle and z from its back.</summary>
    public static SetPiece AlongTheBack(params SetProp[] props) => stage =>
    {
        foreach (var prop in props) prop.AddTo(stage.Set, new(0, 0, stage.Clearing.Z + 1));
    };

    /// <summary>Colours the sky where a setting shows it.</summary>
    public static SetPiece Sky(Color zenith, Color horizon) => stage =>
        (stage.Daylight.Zenith, stage.Daylight.Horizon) = (zenith, horizon);

    private static (float Width, float Depth) TableSize(ToyStage stage) =>
        (Math.Max(2 * stage.Clearing.X + 3, 14), 2 * stage.Clearing.Z + 3);

    /// <summary>Wall and floor end where they meet, since even hidden pixels are dear without a graphics card.</summary>
    private static Mesh Panel(float bottom) => Mesh.Quad(new Rect(-RoomSize / 2, bottom, RoomSize, RoomSize), Rect.Unit);

    private static Vector3 Cord(float share) => new((share - 0.5f) * SwagWidth, -2.2f * share * (1 - share), 0);
}
