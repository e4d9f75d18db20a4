using ObjectCreator;
using QuorvinCore3d;
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>What the building games share: the model on its turntable, a friend who watches, and the colours.</summary>
internal sealed class Workshop
{
    /// <summary>How far the model is turned at first, so that its face and one side show.</summary>
    public const float Yaw = 205;

    private const float TurntableHeight = 0.3f;
    private const float HatHeight = 0.2f;
    private const float PlateZ = -3.7f;
    private const float PlateSpacing = 2.7f;
    private const float CheerSeconds = 1.1f;
    private const float ParadeSeconds = 2;

    private static readonly Vector3 roomOnPlate = new(2.1f, 1.3f, 2.1f);
    private static readonly Material ghostly = ToyMaterials.Plastic(Color.White.WithAlpha(0.4f));

    private readonly SceneObject root;
    private readonly ToyCharacter friend;
    private readonly Color[] colors = [.. Palette.Bright];
    private Routine? cheering;

    public Workshop(SceneObject root, ObjectTemplate<ToyStage> stage)
    {
        this.root = root;
        colors.Shuffle();
        root.Add(stage).Camera.Object.Add(new PointerRay3D { Layers = HandLayer });
        var turntable = root.AddToy("Turntable", Turntable).Turned(0, Yaw, 0);
        Model = turntable.AddChild("Model").At(0, TurntableHeight);
        root.Add(new InputHandler { _rotator = turntable.Transform });
        friend = root.Add(ToyCharacter.Of(Rng.Pick(Enum.GetValues<ToyKind>())));
        friend.Object.At(-3.1f, 0, -0.4f).FacingCamera(-20).Scaled(1.1f);
    }

    /// <summary>The parts of a rocket, a robot or a car, from the bottom up.</summary>
    public static ModelPart[] AnyModel() => Rng.Pick<ModelPart[]>(Rocket.Parts, Robot.Parts, Car.Parts);

    /// <summary>How high a model stands on the turntable, with its hat.</summary>
    public static float HeightOf(ModelPart[] parts) => TurntableHeight + parts.Max(part => part.Place.Y) + HatHeight;

    /// <summary>The view of a model with a row of plates before it.</summary>
    public static Bounds Bench => Bounds.Around(new(0, 2, -1.3f), new(8, 4.2f, 4.6f));

    /// <summary>The layer of what can be touched.</summary>
    public static Layer HandLayer => Layer.Named("Loose parts");

    public SceneObject Model { get; }

    private static Mesh Turntable => ToyMesh.Shared(() =>
    [
        Cylinder(2.2f, TurntableHeight, 0.1f).Painted(Palette.Purple.Pastel(0.35f)).At(0, TurntableHeight / 2),
        .. Ball(0.11f).Painted(ToyColors.Ivory).At(0, TurntableHeight / 2, 2.18f).Around(18),
    ]);

    private static Mesh Plate => ToyMesh.Shared(() =>
    [
        Cylinder(1.1f, 0.12f).Painted(ToyColors.Ivory).At(0, 0.06f),
        Torus(1.1f, 0.1f).Painted(Palette.Blue.Pastel(0.3f)).At(0, 0.1f),
    ]);

    /// <summary>The scale at which a part fits on a plate.</summary>
    public static Vector3 ScaleOnPlate(Mesh part)
    {
        var fit = roomOnPlate / part.Bounds.Size;
        return new Vector3(Math.Min(fit.Y, Math.Min(fit.X, fit.Z)));
    }

    /// <summary>Adds a see-through hint of a part.</summary>
    public static SceneObject AddGhost(SceneObject parent, Mesh part) => parent.AddScenery("Ghost", part, material: ghostly);

    /// <summary>Neighbouring parts, and the styles of one part, differ in colour.</summary>
    public Color ColorOf(int slot, int style = 0) => colors[(slot + 2 * style) % colors.Length];

    /// <summary>Lays a plate for each style, and gives the places of what lies on them.</summary>
    public Vector3[] AddPlates() =>
    [
        .. Enumerable.Range(0, ModelPart.Styles)
            .Select(i => root.AddToy("Plate", Plate).At((i - 1) * PlateSpacing, 0, PlateZ).Transform.Position with { Y = 0.8f }),
    ];

    /// <summary>Adds a finished part, hidden until it is fitted.</summary>
    public SceneObject AddFitting(SceneObject parent, ModelPart part, int style, Color color) =>
        part.AddTo(parent, style, color).Hidden().Add(new Fitting { fitted = Cheer }).Object;

    /// <summary>Adds a part to the model as a ghost, and hidden in each of its styles.</summary>
    public (SceneObject Ghost, SceneObject[] Styles) AddSlot(ModelPart part, int slot) =>
    (
        AddGhost(Model, part.MeshOf(0, Palette.Purple)).At(part.Place),
        [.. Enumerable.Range(0, ModelPart.Styles)
            .Select(style => AddFitting(Model, part, style, ColorOf(slot, style)).At(part.Place))]
    );

    /// <summary>The model hops round once, and the game ends.</summary>
    public void Finish(MiniGame game)
    {
        cheering?.Stop();
        friend.Play(ToyMoves.Cheer);
        Sounds.Rise.Play();
        Model.Transform.TweenTurn(Vector3.UnitY * 360, ParadeSeconds).Eased(Ease.InOutSine);
        Model.Transform.TweenLocalJump(Model.Transform.LocalPosition, height: 0.6f, ParadeSeconds, hops: 3);
        game.EndGame(delay: 1);
    }

    private void Cheer()
    {
        cheering?.Stop();
        friend.Play(ToyMoves.Cheer);
        cheering = friend.StartRoutine(ComponentExtensions.InvokeRoutine(() => friend.Play(ToyMoves.Idle), CheerSeconds));
    }
}
