/*
 * Describes the five vegetables and models each in two sizes from one Body: Plant for the bed and
 * Picked for hands and carts. Crop packs both meshes with the stacking distances into the Item
 * that the games use. The record itself is the key of its shared meshes, so its values must
 * determine the whole shape.
 */
using StackingGame;
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>A smiling vegetable: a ball, stretched to its shape, under a crown of leaves.</summary>
internal sealed record Produce(string Name, Color Color, Vector2 Shape, int Ribs = 0)
{
    private const float PlantSize = 0.56f;
    private const float ItemSize = 0.36f;

    /// <summary>
    /// The names also serve as sorting codes, so they must differ.
    /// </summary>
    public static IReadOnlyList<Produce> All { get; } =
    [
        new("Red", Palette.Red, new(1.05f, 0.92f)),
        new("Orange", Palette.Orange, new(1.05f, 0.85f), Ribs: 2),
        new("Yellow", Palette.Yellow, new(0.85f, 1.15f)),
        new("Purple", Palette.Purple, new(0.88f, 1.12f)),
        new("Blue", Palette.Blue, new(0.95f, 0.95f)),
    ];

    /// <summary>
    /// The distances are less than an item's height, so stacked items sink into each other and
    /// leave no gaps: the lowest is 2 * 0.85 * 0.36 = 0.61 high.
    /// </summary>
    public Item Crop => new(Plant, Picked, [], [], CollectionCount: 2, HandsStackDistance: 0.44f, CartStackDistance: 0.54f);

    private Mesh Picked => ToyMesh.Shared(() => [Body(sides: 12).Scaled(ItemSize)], this);

    /// <summary>
    /// The backward tilt turns the face up towards the raised camera.
    /// </summary>
    public Mesh Plant => ToyMesh.Shared(
        () =>
        [
            Body(sides: 18).Scaled(PlantSize).Turned(-22, 0, 0).At(0, 0.18f, 0.15f),
            .. Leaf.Scaled(0.62f).At(0, 0.1f, 0.2f).Around(6),
        ],
        this);

    private static ToyPart Leaf =>
        Lentil(0.4f, 0.2f).Painted(ToyColors.Leaf).Scaled(1, 1, 1.7f).At(0, 0, 0.55f).Turned(-16, 0, 0);

    /// <summary>
    /// Pushes the disc out from the centre first and turns it after, so it travels over the unit
    /// ball. A higher lift puts the glint in front of the eye.
    /// </summary>
    private static ToyPart Spot(Color color, float radius, float yaw, float pitch, float lift = 0.97f) =>
        Lentil(radius, 0.1f).Painted(color).Turned(90, 0, 0).At(0, 0, lift).Turned(-pitch, yaw, 0);

    /// <summary>
    /// Raises the unit ball by 1 before it is stretched, so the foot stays at y 0 whatever the
    /// shape.
    /// </summary>
    private ToyPart Body(int sides) => ToyMesh.Merge(
    [
        Ball(1, sides).Painted(Color),
        .. Ball(0.82f, sides: 12).Painted(Color).At(0.42f, 0, 0).Around(Ribs),
        .. Leaf.Scaled(0.55f).At(0, 0.98f).Around(4),
        .. Spot(Palette.Ink, 0.17f, yaw: 22, pitch: 12).Paired(),
        .. Spot(Color.White, 0.06f, yaw: 20, pitch: 16, lift: 1.02f).Paired(),
        .. Spot(Palette.Pink.Pastel(), 0.14f, yaw: 40, pitch: -8).Paired(),
        Tube(t => Vector3.Normalize(new(0.5f * t - 0.25f, -0.12f - 0.14f * float.SinPi(t), 1)), 0.045f, steps: 4)
            .Painted(Palette.Ink),
    ]).AsPart().At(0, 1).Scaled(Shape.X, Shape.Y, Shape.X);
}
