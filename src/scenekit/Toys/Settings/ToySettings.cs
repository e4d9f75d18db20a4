/*
 * Builds the named settings of the toy games as lists of set pieces, which are delegates that put
 * nothing in a scene until a stage runs them. A stage first makes its camera, daylight and set,
 * then calls the pieces in the order written here, so a piece can measure the finished stage. Wall
 * and floor finishes are given as functions of a unit, so that stripes and tiles can grow with the
 * set. Prop positions are offsets from the spot that their own piece chooses. Reading a property
 * makes a new setting with a new list, so two reads of the same one don't compare equal.
 */
namespace SketchQuest.SceneKit;

/// <summary>The settings of the toy games, each made of <see cref="SetPieces"/> for what its games are about.</summary>
public static class ToySettings
{
    /// <summary>
    /// The floor stripes of the playroom take this tint. It is worked out once, when the class is
    /// initialised, while the settings around it are built anew at each read. The finish function
    /// reads it only when it is called, not when the setting is listed. PlayroomStage mixes the
    /// same tint for its boards from Palette.Purple with the same share, so a change here alone
    /// makes the two playrooms differ.
    /// </summary>
    private static readonly Color lilac = Palette.Purple.Pastel(0.55f);

    /// <summary>A lawn with flowers, a hedgerow with a house, and hills under a blue sky.</summary>
    public static ToySetting Meadow => ToySetting.Of(
        "Meadow", SetPieces.Ground(), SetPieces.Hills(), SetPieces.Hedgerow, SetPieces.Strewn(SetPieces.Wildflowers));

    /// <summary>A table before a papered wall with a window and bunting, with a few toys along its back.</summary>
    public static ToySetting Playroom => ToySetting.Of(
        "Playroom",
        SetPieces.Table(),
        SetPieces.Room(
            unit => ToyMaterials.Striped(Color.Hex("#B8F0EA"), Vector3.UnitX * 1.3f * unit).Set(Lit.Glow, 0.55f),
            unit => ToyMaterials.Striped(lilac, Vector3.UnitX * 2 * unit).Set(Lit.Glow, 0.3f),
            below: SetPieces.TableHeight),
        SetPieces.Window,
        SetPieces.Bunting,
        SetPieces.AlongTheBack(
            SetProp.Of("Rings", ToyProps.StackingRings, -6, 0, -0.8f, size: 0.85f).Shiny,
            SetProp.Of("Block", ToyProps.Block(Palette.Blue), -4.7f, 0, -0.8f, turn: 20, size: 0.7f).Shiny,
            SetProp.Of("Plant", ToyProps.PottedPlant, 6, 0, -0.8f, size: 0.9f).Shiny));

    /// <summary>A kitchen counter before a tiled wall, with pans, jars, spoons and a clock.</summary>
    public static ToySetting Kitchen => ToySetting.Of(
        "Kitchen",
        SetPieces.Counter(Palette.Green.Pastel(0.35f)),
        SetPieces.Room(
            unit => Tiles(ToyColors.Ivory, 1.1f * unit, checker: 0.04f).Set(Lit.Glow, 0.45f),
            unit => Tiles(Palette.Orange.Pastel(0.45f), 2.2f * unit, checker: 0.12f, isFloor: true).Set(Lit.Glow, 0.3f),
            below: SetPieces.TableHeight),
        SetPieces.Window,
        SetPieces.OnTheWall(
            SetProp.Of("Utensils", ToyHousehold.Utensils, -6.2f, 4.4f),
            SetProp.Of("Shelf", ToyHousehold.Shelf(4.4f), 6.4f, 3.2f),
            SetProp.Of("Jar", ToyHousehold.Jar(Palette.Red, Palette.Orange), 5.2f, 3.2f, -0.1f, size: 0.9f),
            SetProp.Of("Jar", ToyHousehold.Jar(Palette.Blue, Palette.Yellow), 6.4f, 3.2f, -0.1f, size: 1.1f),
            SetProp.Of("Jar", ToyHousehold.Jar(Palette.Pink, Palette.Green), 7.6f, 3.2f, -0.1f, size: 0.9f),
            SetProp.Of("Clock", ToyHousehold.Clock, -3.4f, 4.6f)),
        SetPieces.AlongTheBack(
            SetProp.Of("Saucepan", ToyHousehold.Saucepan(Palette.Red), -6.5f, 0, -0.2f, turn: -30).Shiny,
            SetProp.Of("Saucepan", ToyHousehold.Saucepan(Palette.Blue), 6.8f, 0, -0.3f, turn: 200, size: 0.8f).Shiny,
            SetProp.Of("Plant", ToyProps.PottedPlant, 4.4f, 0, 0.1f, size: 0.8f).Shiny));

    /// <summary>Blue tiles with a mirror, a towel and a shelf of bath toys, over a checked floor.</summary>
    public static ToySetting Bathroom => ToySetting.Of(
        "Bathroom",
        SetPieces.Room(
            unit => Tiles(Palette.Blue.Pastel(0.62f), 1.1f * unit, checker: 0.05f).Set(Lit.Glow, 0.45f),
            unit => Tiles(Color.White, 2 * unit, checker: 0.18f, isFloor: true).Set(Lit.Glow, 0.25f)),
        SetPieces.OnTheWall(
            SetProp.Of("Mirror", ToyHousehold.Mirror, -5.6f, 5.2f).Shiny,
            SetProp.Of("Towel", ToyHousehold.Towel(Palette.Pink), 6.4f, 5.6f),
            SetProp.Of("Shelf", ToyHousehold.Shelf(4.2f), 6.4f, 2.6f),
            SetProp.Of("Duck", ToyHousehold.RubberDuck, 5.4f, 2.6f, -0.1f, turn: 25).Shiny,
            SetProp.Of("Bottle", ToyHousehold.Bottle(Palette.Green), 6.6f, 2.6f, -0.1f).Shiny,
            SetProp.Of("Bottle", ToyHousehold.Bottle(Palette.Purple), 7.4f, 2.6f, -0.1f, size: 0.8f).Shiny),
        SetPieces.AlongTheBack(
            SetProp.Of("Plant", ToyProps.PottedPlant, -7.2f, 0, 0.3f).Shiny,
            SetProp.Of("Bottle", ToyHousehold.Bottle(Palette.Yellow), -6.1f, 0, 0.4f, size: 1.2f).Shiny));

    /// <summary>A workbench before a board of tools, with a toolbox and blocks.</summary>
    public static ToySetting Workshop => ToySetting.Of(
        "Workshop",
        SetPieces.Table(ToyColors.Wood, Palette.Orange),
        SetPieces.Room(
            unit => ToyMaterials.Striped(Color.Hex("#FFE0B0"), Vector3.UnitX * 1.8f * unit).Set(Lit.Glow, 0.5f),
            unit => Tiles(Palette.Grey.Pastel(0.35f), 2.4f * unit, checker: 0.08f, isFloor: true).Set(Lit.Glow, 0.3f),
            below: SetPieces.TableHeight),
        SetPieces.Bunting,
        SetPieces.OnTheWall(
            SetProp.Of("Hammer", ToyHousehold.Hammer, -6.8f, 4.4f).Shiny,
            SetProp.Of("Spanner", ToyHousehold.Spanner, -5.4f, 4.6f).Shiny,
            SetProp.Of("Shelf", ToyHousehold.Shelf(4.4f), 6.2f, 3.2f),
            SetProp.Of("Toolbox", ToyHousehold.Toolbox(Palette.Red), 6.2f, 3.2f, -0.1f, size: 0.9f).Shiny),
        SetPieces.AlongTheBack(
            SetProp.Of("Block", ToyProps.Block(Palette.Yellow), 6.2f, 0, -0.6f, turn: 15, size: 0.7f).Shiny,
            SetProp.Of("Block", ToyProps.Block(Palette.Green), 7, 0, -0.4f, turn: -10, size: 0.6f).Shiny,
            SetProp.Of("Block", ToyProps.Block(Palette.Pink), 6.6f, 0.7f, -0.5f, turn: 40, size: 0.55f).Shiny));

    /// <summary>A little theatre: red curtains at the sides, lamps above and a starry wall behind a wooden floor.</summary>
    public static ToySetting Theatre => ToySetting.Of(
        "Theatre",
        SetPieces.Room(
            unit => ToyMaterials.Striped(Palette.Purple.Pastel(0.35f), Vector3.UnitX * 1.6f * unit).Set(Lit.Glow, 0.45f),
            unit => ToyMaterials.Striped(ToyColors.Wood, Vector3.UnitX * 1.4f * unit).Set(Lit.Glow, 0.25f)),
        SetPieces.Bunting,
        SetPieces.OnTheWall(
            SetProp.Of("Curtain", ToyHousehold.Curtain(Palette.Red, 8), -8.6f, 8),
            SetProp.Of("Curtain", ToyHousehold.Curtain(Palette.Red, 8), 8.6f, 8),
            SetProp.Of("Star", ToyShapes.Star(0.5f), -5.4f, 5.4f, size: 1.2f).Shiny,
            SetProp.Of("Star", ToyShapes.Star(0.5f), 5.6f, 4.6f).Shiny,
            SetProp.Of("Star", ToyShapes.Star(0.5f), -6.4f, 3).Shiny,
            SetProp.Of("Star", ToyShapes.Star(0.5f), 6.6f, 2.4f, size: 0.8f).Shiny),
        SetPieces.AlongTheBack(
            SetProp.Of("Lamp", ToyHousehold.Spotlight(Palette.Yellow), -4.6f, 0, 0.6f, turn: -25).Shiny,
            SetProp.Of("Lamp", ToyHousehold.Spotlight(Palette.Pink), 4.6f, 0, 0.6f, turn: 25).Shiny));

    /// <summary>A sandy beach by the sea, with a parasol, shells and a far island.</summary>
    public static ToySetting Seaside => ToySetting.Of(
        "Seaside",
        SetPieces.Sky(Color.Hex("#5CBDF7"), Color.Hex("#E6FAFF")),
        SetPieces.Sea,
        SetPieces.Ground(ToyMaterials.Sand()),
        SetPieces.AlongTheBack(
            SetProp.Of("Parasol", ToySeaside.Parasol(Palette.Red), 6.6f, 0, 2.2f, turn: 20),
            SetProp.Of("Palm", ToySeaside.Palm, -8.6f, 0, 2.6f, turn: 160, size: 1.1f),
            SetProp.Of("Bucket", ToySeaside.BucketAndSpade(Palette.Blue), 5.6f, 0, 0.6f, turn: 30).Shiny),
        SetPieces.Strewn(ToySeaside.Shell, ToySeaside.Starfish, ToySeaside.Shell, ToyNature.Tuft));

    /// <summary>
    /// Gives the pattern its two directions as vectors whose length is the tile size: X and Y for
    /// an upright wall, X and Z for a floor. With the wrong flag, one direction would stand at
    /// right angles to the surface instead of running along it. Callers multiply the size by the
    /// unit beforehand, as nothing is scaled here: at a unit of 2, the kitchen's 1.1 wall tiles get
    /// (2.2, 0, 0) and (0, 2.2, 0), and its 2.2 floor tiles get (4.4, 0, 0) and (0, 0, 4.4). The
    /// checker strength passes through unchanged, and callers set the glow on the result.
    /// </summary>
    private static Material Tiles(Color color, float size, float checker, bool isFloor = false) => ToyMaterials.Tiled(
        color, Vector3.UnitX * size, (isFloor ? Vector3.UnitZ : Vector3.UnitY) * size, checker);
}
