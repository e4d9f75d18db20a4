/*
 * Builds a toy as a small tree of joints and plays moves on it. `Of` hangs the head, arms and legs
 * under `Body`, each with its origin at the joint, and gives the object an `Animator` holding
 * `ToyMoves.All`. The clips made by `ToyPose.Clip` find those joints by path, and `Play` picks a
 * clip by its name.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.SceneKit;

/// <summary>A jointed toy, two units tall, that stands on its origin and knows all the <see cref="ToyMoves"/>.</summary>
public sealed class ToyCharacter : Component
{
    /// <summary>
    /// These paths must spell out the names `Of` gives the objects, such as "Left" plus " arm"
    /// under `Body`, since `ToyPose.Clip` addresses its tracks with them.
    /// </summary>
    internal const string Body = "Body";
    internal const string Head = "Body/Head";
    internal const string LeftArm = "Body/Left arm";
    internal const string RightArm = "Body/Right arm";
    internal const string LeftLeg = "Body/Left leg";
    internal const string RightLeg = "Body/Right leg";

    private const float FadeSeconds = 0.15f;
    /// <summary>
    /// Matches the leg mesh: the shoe's underside lies 0.315 + 0.15 * 0.72 = 0.423 below the hip,
    /// so the soles rest at about height 0.
    /// </summary>
    private const float HipHeight = 0.42f;

    private ToyCharacter(Animator animator, SceneObject hands) => (Animator, Hands) = (animator, hands);

    /// <summary>Has a state for each move, under the move's name.</summary>
    public Animator Animator { get; }

    /// <summary>Where things sit while they are carried.</summary>
    public SceneObject Hands { get; }

    public static ObjectTemplate<ToyCharacter> Of(ToyKind kind, Color? clothes = null) => ObjectTemplate.Of($"{kind}", self =>
    {
        var look = ToyLook.Of(kind);
        look = look with { Clothes = clothes ?? look.Clothes };
        var body = self.AddToy(Body, Torso(look)).At(0, HipHeight);

        var head = body.AddChild("Head").At(0, 0.56f);
        // `kind` suffices as the variant because skin and head parts follow from it alone; the
        // `clothes` override reaches neither.
        var skull = ToyMesh.Shared(() => [Ball(ToyLook.HeadRadius, sides: 28).Painted(look.Skin), .. look.HeadParts], kind);
        head.AddToy("Skull", skull).At(0, 0.46f).Scaled(1.08f, 0.97f).Add(ToyFace.OnBall(ToyLook.HeadRadius));

        foreach (var (name, side) in new[] { ("Left", -1), ("Right", 1) })
        {
            body.AddToy($"{name} arm", Arm(look)).At(side * 0.3f, 0.45f);
            body.AddToy($"{name} leg", Leg(look)).At(side * 0.17f, 0);
        }

        // `Hands` hangs from the root, not from `Body`, so carried things do not bob or lean with
        // the clips.
        return self.Add(new ToyCharacter(self.Add(new Animator(ToyMoves.All)), self.AddChild("Hands").At(0, 0.95f, 0.7f)));
    });

    /// <summary>Fades into a move, unless that is already playing.</summary>
    public void Play(AnimationClip move)
    {
        // Lets callers ask for the same move every frame without starting a new fade each time.
        if (Animator.State != move.Name) Animator.CrossFade(move.Name, FadeSeconds);
    }

    private static Mesh Torso(ToyLook look) => ToyMesh.Shared(
        () =>
        [
            Cone(0.42f, 0.72f, 0.25f, rounding: 0.24f).Painted(look.Clothes).Scaled(1, 1, 0.88f).At(0, 0.25f),
            Torus(0.21f, 0.065f).Painted(ToyColors.Ivory).At(0, 0.55f),
            Ball(0.045f).Painted(ToyColors.Ivory).At(0, 0.36f, 0.27f),
            Ball(0.045f).Painted(ToyColors.Ivory).At(0, 0.2f, 0.305f),
        ],
        look.Clothes);

    private static Mesh Arm(ToyLook look) => ToyMesh.Shared(
        () =>
        [
            Capsule(0.11f, 0.44f).Painted(look.Clothes).At(0, -0.12f),
            Ball(0.125f, sides: 16).Painted(look.Paws).At(0, -0.37f),
        ],
        (look.Clothes, look.Paws));

    private static Mesh Leg(ToyLook look) => ToyMesh.Shared(
        () =>
        [
            Capsule(0.125f, 0.44f).Painted(look.Paws).At(0, -0.15f),
            Ball(0.15f, sides: 16).Painted(look.Clothes).Scaled(1, 0.72f, 1.35f).At(0, -0.315f, 0.05f),
        ],
        (look.Clothes, look.Paws));
}
