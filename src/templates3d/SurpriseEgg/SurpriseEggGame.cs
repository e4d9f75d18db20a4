/*
 * Builds three nests, each with an egg, a friend hidden in it and a present to come. Compose sets
 * up the stage and the manager, then calls Lay once for each nest, and Lay has AddEgg build the
 * shell. Every nest listens to the manager's one PointerClickEvent and acts only on its own egg.
 * The first tap opens the top, the second clears the bottom and drops the present, and the
 * finished drop starts the dance and earns a star. A full row of stars ends the game.
 */
using ObjectDropping;
using SurpriseEgg;
using InputHandler = SurpriseEgg.InputHandler;

namespace SketchQuest.Games;

/// <summary>Tap an egg twice: a friend hatches, is thrown a present, and dances.</summary>
public sealed class SurpriseEggGame : Game3DScene
{
    /// <summary>
    /// Also the target of the star row. Nests are centred by (i - 1), which is right for three
    /// only, so another count needs another offset there.
    /// </summary>
    private const int Eggs = 3;
    private const float Spacing = 2.7f;
    private const float ShellSeconds = 1;
    private const float PieceRadius = 0.22f;

    public override Collage Tile => Collage.On("backdrops/meadow")
        .With("dino_hatchling", 0, -0.04f, size: 0.78f)
        .With("fx/star", 0.33f, 0.3f, size: 0.2f);

    /// <summary>
    /// Shared by the touch ball of an egg and the mask of the input handler, so both must change
    /// together.
    /// </summary>
    private static Layer Taps => Layer.Named("Interaction Layer");

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var stage = root.Add(ToyStage.Meadow(Bounds.Around(new(0, 1.6f, 0), new(8.4f, 3.4f, 3)), pitch: 16));
        // The box is 1 high with its middle at -0.5, which puts its top at y 0, where the nests
        // stand.
        root.AddChild("Ground").At(0, -0.5f).Add(new BoxCollider3D { Size = new(40, 1, 40) });
        var stars = root.Add(Hud.StarRow(Eggs));
        var manager = root.Add<SurpriseEggManager>();
        root.Add(new InputHandler { _surpriseEggManager = manager, _mainCamera = stage.Camera, _layerMask = Taps });
        // The function reads the manager's array afresh at each call, so it may be set up here
        // while no egg is laid yet. It gives null once no egg has an enabled trigger.
        root.Add(Hand.Taps(() => Array.Find(manager._eggPieceGroups, egg => egg.Trigger.Enabled)?.Trigger.Transform));

        var kinds = Enum.GetValues<ToyKind>();

        // Made now rather than at the first hatching, where it would hold up a frame.
        var dances = ToyMoves.Dances;
        // The range is a multiple of both list lengths, so each kind and each colour is equally
        // likely to come first.
        var first = Rng.Range(0, kinds.Length * Palette.Bright.Count);
        for (var i = 0; i < Eggs; i++)
        {
            var nest = root.AddChild("Nest").At((i - 1) * Spacing, 0);
            // Colours step by two and kinds by one, so neighbours differ in both: a first of 4
            // gives colours 4, 6 and 8 and kinds 4, 5 and 6, each wrapped to its list.
            var color = Palette.Bright[(first + 2 * i) % Palette.Bright.Count];
            Lay(nest, color, kinds[(first + i) % kinds.Length], manager, dances).OnComplete += stars.IncreaseProgress;
        }

        stars.onTargetReached += () => game.EndGame(delay: 3);
    }

    /// <summary>Puts an egg with a friend in it into a nest, and returns what drops the friend's present.</summary>
    private static ObjectDroppingManager Lay(
        SceneObject nest, Color color, ToyKind kind, SurpriseEggManager manager, IReadOnlyList<AnimationClip> dances)
    {
        nest.AddToy("Cushion", ToyShapes.Torus(0.85f, 0.24f), Palette.Cream).At(0, 0.2f);
        // At scale 0 the friend can't be seen inside the egg; the taps below bring it to 0.85 and
        // then to 1.1.
        var seat = nest.AddChild("Seat").At(0, 0.3f).FacingCamera().Scaled(0);
        var friend = seat.Add(ToyCharacter.Of(kind, color));
        var egg = AddEgg(nest.AddChild("Egg").At(0, EggToys.HalfHeight), color);
        var spot = nest.AddChild("Present's place").At(0.5f, 0, -1.5f).Transform;
        var present = new ObjectTemplate("Present", self =>
            self.AddToy("Block", ToyProps.Block(color)).FacingCamera(25).Scaled(0.6f));
        var presents = nest.Add(new ObjectDroppingManager
        {
            _gameData = [new(spot, present, Sounds.Whoosh, Count: 1)],
            _dropDuration = 0.8f,
            _waitTime = 0.8f,
        });

        // The array is replaced by a longer one, not changed in place, so a reference taken
        // earlier lacks this egg.
        manager._eggPieceGroups = [.. manager._eggPieceGroups, egg];
        manager.PointerClickEvent += tapped =>
        {
            if (tapped != egg) return;

            // A Count of 1 means the top comes off now; at 2 it is already gone and the bottom
            // follows.
            var isOpen = egg.Count > 1;
            Sounds.Crack.PlayVaried();
            Effects.Pop(egg.Trigger.Transform.Position, color, scale: 0.6f);
            seat.Transform.TweenScale(isOpen ? 1.1f : 0.85f, 0.5f).Eased(Ease.OutBack);
            foreach (var piece in isOpen ? egg.LowerGroup : egg.UpperGroup) ClearAway(piece.Object);
            // The star is the nest's one EggPiece and leaves with the top, so it is looked up on
            // the first tap only.
            if (isOpen) presents.Drop();
            else ClearAway(nest.FindBelow<EggPiece>()!.Object);
        };
        presents.OnComplete += () =>
        {
            Sounds.Giggle.PlayVaried();
            friend.Play(Rng.Pick(dances));
        };
        return presents;
    }

    private static EggPieceGroup AddEgg(SceneObject egg, Color color)
    {
        // ToArray makes the pieces once; a lazy Select would add new ones at each pass. The order
        // matters: the star takes its collider from piece 0 and the face sits on piece 1.
        var top = EggToys.Top(color).Select(mesh => AddPiece(egg, mesh)).ToArray();
        var face = top[1].Object.AddChild("Face").At(0, 0.25f, -0.23f).Turned(-22, 180, 0);
        face.Add(ToyFace.OnBall(0.75f));
        var star = egg.AddToy("Star", ToyShapes.Star(0.36f), Palette.Yellow).At(0, EggToys.HalfHeight + 0.3f);
        star.Add(new SphereCollider3D { Radius = 0.2f });
        star.Add(new Body3D { Kind = BodyKind.Kinematic });
        star.Add(new EggPiece { _eggCenter = egg.Transform, _inputCollider = top[0].Object.Get<Collider3D>(), _force = 6 });

        var touch = egg.AddChild("Touch");
        touch.Layer = Taps;
        return new EggPieceGroup
        {
            Trigger = touch.Add(new SphereCollider3D { Radius = EggToys.HalfHeight, IsTrigger = true }),
            UpperGroupForceDirection = egg.AddChild("Under the top").At(0, -1, -0.6f).Transform,
            LowerGroupForceDirection = egg.AddChild("Under the bottom").At(0, -2, -1).Transform,
            UpperGroupForce = 8,
            LowerGroupForce = 7,
            Torque = new(4, 0, 2),
            UpperGroup = top,
            LowerGroup = [.. EggToys.Bottom(color).Select(mesh => AddPiece(egg, mesh))],
        };
    }

    /// <summary>A piece of shell, with a ball about its middle that keeps it from falling through the ground.</summary>
    private static Body3D AddPiece(SceneObject egg, Mesh mesh)
    {
        // Each piece stays at the egg's origin and its mesh holds the offset, hence the ball is
        // moved to the middle of the mesh. Being kinematic, the shell keeps together instead of
        // falling apart under gravity.
        var piece = egg.AddToy("Piece", mesh);
        piece.Add(new SphereCollider3D { Radius = PieceRadius, Offset = mesh.Bounds.Center });
        return piece.Add(new Body3D { Kind = BodyKind.Kinematic });
    }

    /// <summary>
    /// Waits 1 second, shrinks for 0.3 and then switches the piece off, so it is gone after 1.3
    /// seconds.
    /// </summary>
    private static void ClearAway(SceneObject piece) =>
        piece.Transform.TweenScale(0.05f, 0.3f).Delayed(ShellSeconds).Then(() => piece.SetActive(false));
}
