/*
 * Runs a round of pairing on a toy mat. Compose builds the stage, walls, basket and piece manager,
 * and the pieces appear when onGameInit calls the manager's OnGameStart. A carried piece that
 * enters the basket's trigger is judged by Basket, whose answer raises the piece events that Wire
 * has tied to seating it or making it jump away. A match raises AfterPairMatched, which counts a
 * star and, after a pause, runs Empty. Seated pieces hang under the basket instead of the manager,
 * so the round is over once the manager has no children left.
 */
using CuttingGame.Extensions;
using MatchingPair;
using QuorvinCore3d;

namespace SketchQuest.Games;

/// <summary>Bring two equal toys, or the two halves of one, to the basket.</summary>
public sealed class PairBasketGame : Game3DScene
{
    private const float PieceRadius = 0.62f;
    private const float PieceScale = 1.15f;
    private const float SeatSeconds = 0.25f;
    private const float AdmireSeconds = 0.7f;
    /// <summary>
    /// Radius of the random ball around a drop point. DropPoint also adds it to the height, so the
    /// lowest start is 0.8 + 0.5 - 0.5 = 0.8, the rest height.
    /// </summary>
    private const float DropScatter = 0.5f;

    // Where a piece's middle lies once it rests on the mat.
    private const float RestHeight = 0.8f;
    private const float FrontSpacing = 2;
    private const float BackSpacing = 1.7f;

    private static readonly Vector3 basketPlace = new(0, 0, -2.5f);
    /// <summary>
    /// Both corners have the same height, so the clamp in Carry holds a carried piece at exactly
    /// 1.4.
    /// </summary>
    private static readonly Vector3 carryMin = new(-4, 1.4f, -3.2f);
    private static readonly Vector3 carryMax = new(4, 1.4f, 3);

    public override Collage Tile => Collage.On("backdrops/toys")
        .With("toy_teddy", -0.2f, -0.04f, size: 0.56f)
        .With("toy_teddy", 0.2f, -0.04f, size: 0.56f);

    /// <summary>
    /// OnGameStart takes this layer and InteractionLayer out of the pointer ray, so a press goes
    /// past the floor, walls and basket. Pieces are put on neither layer.
    /// </summary>
    private static Layer TouchLayer => Layer.Named(MatchingPairGameManager.TouchLayerName);

    private static Layer InteractionLayer => Layer.Named(DragDropHandler.InteractionLayerName);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(ToyStage.Playroom(Bounds.Around(new(0, 0.6f, 0), new(10, 1.2f, 7.6f)), pitch: 42))
            .Camera.Object.Add<PointerRay3D>();
        root.AddScenery("Mat", ToyProps.PlayMat(5, 4, tile: 1.9f)).At(0, 0.06f);
        AddWalls(root);
        var (toys, inHalves) = (ToyBaskets.Toys, Rng.Chance(0.5f));
        // Halves share one middle so that they close into a whole toy, while whole toys sit side
        // by side.
        var basket = AddBasket(root, seatGap: inHalves ? 0 : 0.65f);
        // Either way there are two pieces for each toy: the manager makes one copy of each half,
        // but two of each whole toy.
        var manager = root.AddChild("Pieces").Add(new MatchingPairGameManager
        {
            _collectingObject = basket.Object.Get<DragDropHandler>(),
            _halfPieces = inHalves,
            _shouldSpawnAtFixedPosition = true,
            _objectsToSpawn = [.. inHalves ? toys.SelectMany(Halves) : toys.Select(Whole)],
            _spawnPosition = [.. Enumerable.Range(0, 8).Select(DropPoint)],
            _spawnScatter = DropScatter,
        });
        var stars = root.Add(Hud.StarRow(toys.Length));
        // OnTable leaves out a seated piece, so with one in the basket the hand points at its
        // partner. With no piece left there is nothing to point at.
        root.Add(Hand.Drags(() => manager.OnTable.FirstOrDefault(Fits)?.Transform, () => basket.Transform));

        game.onGameInit += manager.OnGameStart;
        manager.OnGameComplete += () => game.EndGame(delay: 0.5f);
        basket.AfterPairMatched += () =>
        {
            Sounds.Right.Play();
            stars.IncreaseProgress();
            // While the pair is admired, Basket answers a further piece as wrong, so it jumps away
            // and the finished pair stays seated.
            basket.CheckCollision(false);
            basket.Invoke(Empty, AdmireSeconds);
        };

        bool Fits(Objects piece) => basket.FirstPiece is not { } first || first._objectsTag == piece._objectsTag;

        void Empty()
        {
            Confetti.Burst(basket._leftPart.Position);
            basket.ClearListElements();
            basket.CheckCollision(true);
            manager.CheckForResult();
        }
    }

    /// <summary>
    /// The walls get their places, and the floor its width, only when the manager calls
    /// AdjustSafeArea in OnGameStart. That call leaves the floor's height scale at 1, so its top
    /// stays at -0.44 + 0.5 = 0.06, level with the mat.
    /// </summary>
    private static void AddWalls(SceneObject root)
    {
        var floor = root.AddChild("Touch plane").OnLayer(TouchLayer).At(0, -0.44f);
        floor.Add(new BoxCollider3D { Size = Vector3.One });
        root.Add(new AdjustColliderToSafeArea
        {
            _frontCollider = Wall(new(40, 20, 0.5f)),
            _leftCollider = Wall(new(0.5f, 20, 40)),
            _rightCollider = Wall(new(0.5f, 20, 40)),
            _touchPlane = floor.Transform,
        });

        BoxCollider3D Wall(Vector3 size) =>
            root.AddChild("Wall").OnLayer(InteractionLayer).Add(new BoxCollider3D { Size = size });
    }

    private static Basket AddBasket(SceneObject root, float seatGap)
    {
        // The zone's top is at 0.6. A piece carried at 1.4 reaches down to about 1.4 - 0.71 = 0.69
        // and passes over it, but one resting on the mat is pushed out.
        var zone = root.AddChild("Keep clear").OnLayer(InteractionLayer).At(basketPlace);
        zone.Add(new BoxCollider3D { Size = new(3, 1.2f, 3), IsTrigger = true });
        zone.Add<NonPlaceablePosition>();

        var basket = root.AddToy("Basket", ToyBaskets.Basket(Palette.Purple)).OnLayer(InteractionLayer).At(basketPlace);
        // Centred at the height at which pieces are carried, so they meet the trigger at its
        // widest.
        basket.Add(new SphereCollider3D { Radius = 1.1f, Offset = new(0, 1.4f, 0), IsTrigger = true });
        basket.Add(new DragDropHandler { IsDropTarget = true });
        return basket.Add(new Basket
        {
            _leftPart = basket.AddChild("Left seat").At(-seatGap, ToyBaskets.Height).Transform,
            _rightPart = basket.AddChild("Right seat").At(seatGap, ToyBaskets.Height).Transform,
        });
    }

    /// <summary>
    /// Two rows of four, just above the mat, each piece a little off its point: they are there as the curtain opens and
    /// settle at once, without falling through the band at the top. The back row is the narrower, for it shows at the height
    /// of the stars, which run down the left of a narrow window close to the mat.
    /// </summary>
    private static Vector3 DropPoint(int index) =>
        new((index % 4 - 1.5f) * (index < 4 ? FrontSpacing : BackSpacing), RestHeight + DropScatter, 0.3f + index / 4 * 1.5f);

    private static ObjectTemplate<Objects> Whole(BasketToy toy) => Piece(toy, Objects.side.None, toy.AddTo);

    /// <summary>
    /// Both halves are tagged with the toy's name, which makes them a pair for Basket. Their sides
    /// only choose the seat.
    /// </summary>
    private static ObjectTemplate<Objects>[] Halves(BasketToy toy)
    {
        var (left, right) = toy.Mesh.Cut(new Plane(Vector3.UnitX, 0), capSubMeshIndex: 0);
        return
        [
            Piece(toy, Objects.side.Left, parent => parent.AddToy("Half", left, toy.Color)),
            Piece(toy, Objects.side.Right, parent => parent.AddToy("Half", right, toy.Color)),
        ];
    }

    /// <summary>
    /// Order matters here: Body3D goes on before Objects, whose OnCreate looks it up, and
    /// DragDropHandler before Wire, which reads it through piece.Handler.
    /// </summary>
    private static ObjectTemplate<Objects> Piece(BasketToy toy, Objects.side side, Func<SceneObject, SceneObject> addModel) =>
        ObjectTemplate.Of(toy.Name, self =>
        {
            addModel(self.AddChild("Lean").Turned(25, 0, 0).Scaled(PieceScale));
            self.Add(new SphereCollider3D { Radius = PieceRadius * PieceScale });
            self.Add(new Body3D { Constraints = Constraints3D.FixedRotation, Damping = 2 });
            var piece = self.Add(new Objects { _objectsTag = toy.Name, ObjectsSide = side, ForceValue = 3 });
            self.Add(new DragDropHandler { TouchInputLayer = TouchLayer, IsDraggable = true });
            Wire(piece);
            return piece;
        });

    private static void Wire(Objects piece)
    {
        var (handler, place) = (piece.Handler, piece.Transform);
        handler.PointerDownEvent += () => Sounds.ItemPick.Play();
        handler.DragEvent += Carry;
        // Both outcomes of a drop are handled alike, because Basket does the judging when the
        // piece touches its trigger.
        handler.CorrectEvent += LetGo;
        handler.IncorrectEvent += LetGo;
        piece.CorrectAnswer += () =>
        {
            handler.IsDraggable = false;
            Sounds.Drop.Play();
            LetGo();
        };
        piece.InCorrectAnswer += () =>
        {
            handler.IsDraggable = false;
            Sounds.Boing.Play();
            // A piece sent back may still be sliding to its seat, and that tween would pull
            // against the jump.
            place.KillTweens();
            place.TweenJump(new Vector3(Rng.Range(-3f, 3), carryMin.Y, Rng.Range(0f, 2)), height: 1.5f, seconds: 0.5f).Then(Land);
        };

        void Carry()
        {
            // Lifted along the line of sight, the piece stays under the pointer.
            var toEye = Camera.Main.Transform.Position - place.Position;
            piece.Body.Kind = BodyKind.Kinematic;
            // The step towards the eye adds 1.4 to the height: with the eye 7 above the piece, it
            // covers 1.4 / 7, a fifth of the way. This needs a camera that is higher than the
            // piece.
            place.Position = Vector3.Clamp(place.Position + toEye * (carryMin.Y / toEye.Y), carryMin, carryMax);
        }

        void LetGo()
        {
            // A first piece that is dragged off its seat still has the seat as its parent, so
            // letting go slides it back. Elsewhere the piece returns to physics and drops from
            // rest.
            if (piece.Object.FindAbove<Basket>() is not null) place.TweenLocalPosition(Vector3.Zero, SeatSeconds);
            else (piece.Body.Kind, piece.Body.Velocity) = (BodyKind.Dynamic, Vector3.Zero);
        }

        void Land()
        {
            // Comes before the push, for it makes the body dynamic and sets its velocity to zero.
            LetGo();
            piece.AddRandomForce();
            handler.IsDraggable = true;
        }
    }
}
