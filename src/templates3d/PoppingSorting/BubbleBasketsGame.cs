using PoppingSortingGame;
using QuorvinCore3d.Utils;
using static SketchQuest.SceneKit.ToyShapes;
using InputHandler = PoppingSortingGame.InputHandler;

namespace SketchQuest.Games;

/// <summary>Pop each bubble above the basket of its toy's colour.</summary>
public sealed class BubbleBasketsGame : Game3DScene
{
    private const int Target = 2;
    private const float Spacing = 2.7f;
    private const float BubbleRadius = 0.75f;

    public override Collage Tile => Collage.On("backdrops/meadow")
        .With("props/lucky_star", 0, 0, size: 0.5f)
        .With("fx/bubble", 0, 0, size: 0.85f);

    private static Mesh Basket => ToyMesh.Shared(() =>
    [
        Cone(0.9f, 1.2f, topRadius: 1.1f).AsPart().At(0, 0.6f),
        Torus(1.08f, 0.14f).AsPart().At(0, 1.22f),
        Cylinder(1, 0.04f).Painted(Palette.Grey).At(0, 1.21f),
    ]);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(ToyStage.Meadow(Bounds.Around(new(0, 2.3f, 0), new(9, 4.8f, 2)), pitch: 12)).Camera.Object.Add<PointerRay3D>();
        var manager = root.Add<PoppingSortingGameManager>();
        var stars = root.Add(Hud.StarRow(3));
        Mesh[] shapes = [Star(0.55f), Heart(0.5f), Ball(0.42f)];
        var first = Rng.Range(0, Palette.Bright.Count);
        var kinds = new ObjectTemplate[shapes.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            var color = Palette.Bright[(first + 2 * i) % Palette.Bright.Count];
            kinds[i] = Bubble($"Bubble {i}", shapes[i], color);
            var place = root.AddChild("Basket").At((i - 1) * Spacing, 0);
            place.AddToy("Badge", shapes[i], color.Pastel()).At(-0.45f, 0.62f, -0.95f).Scaled(0.55f);
            AddBasket(place, kinds[i], color, manager, stars.IncreaseProgress);
        }

        var ground = root.AddChild("Ground").At(0, -0.5f);
        ground.Add(new BoxCollider3D { Size = new(40, 1, 40) });
        ground.Add(new TableCollision { _validObjects = kinds }).CollidedEvent += at => Effects.Pop(at, scale: 0.5f);
        var spawner = root.AddChild("Bubbles").Add(new BubbleSpawner
        {
            _bubbles = kinds,
            _minSpawnDelay = 1.7f,
            _maxSpawnDelay = 2.2f,
            _spawnPositions = [new(BubbleMovement.ViewEdge, 3, 0), new(BubbleMovement.ViewEdge, 3.6f, 0)],
        });

        // The sky is not empty while the first new bubble is on its way.
        for (var i = 0; i < kinds.Length; i++) kinds[i].Instantiate(spawner.Object, new Vector3(1 + i * Spacing, 3.3f, 0));
        root.Add(Hand.Taps(() => root.FindAllBelow<InputHandler>().FirstOrDefault(toy => IsAboveItsBasket(toy, root))?.Transform));

        game.onGameInit += spawner.SpawnBubbles;
        manager.GameCompleteEvent += spawner.StopSpawning;
        manager.GameCompleteEvent += () => game.EndGame(delay: 1);
    }

    private static bool IsAboveItsBasket(InputHandler toy, SceneObject root) =>
        toy.Bubble.IsMoving && root.FindAllBelow<BasketCollision>().Any(basket =>
            toy.Bubble.Object.IsCopyOf(basket._validObject) && MathF.Abs(basket.Transform.Position.X - toy.Transform.Position.X) < 1);

    private static void AddBasket(
        SceneObject place, ObjectTemplate kind, Color color, PoppingSortingGameManager manager, Action filled)
    {
        var look = place.AddToy("Look", Basket, color).Transform;
        var label = place.AddChild("Score").At(0.3f, 0.62f, -1.15f).Add(new WorldText("", new TextStyle { Size = 0.5f }));
        var score = new BasketScore(label, Target);
        manager.Scores.Add(score);
        place.Add(new BoxCollider3D { Size = new(2.2f, 0.6f, 2.2f), Offset = new(0, 0.3f, 0) });
        var basket = place.Add(new BasketCollision { _validObject = kind, _throwDirection = new(0, 1, -0.5f), _throwForce = 6 });
        basket.IncorrectEvent += () =>
        {
            Sounds.Boing.Play();
            look.Wobble();
        };
        basket.CorrectEvent += toy =>
        {
            Sounds.Right.Play();
            look.Squash();
            toy.FindAbove<BubbleMovement>()!.Object.Destroy();
            if (score.IsReached) return;

            var kept = toy.Get<MeshRenderer>();
            place.AddToy("Kept", kept.Mesh!, color).At(score.Value - 0.5f, 1.55f).FacingCamera().Transform.Squash();
            manager.IncreaseScore(score);
            if (score.IsReached) filled();
        };
    }

    private static ObjectTemplate Bubble(string name, Mesh shape, Color color) => new(name, self =>
    {
        self.Add(new MeshRenderer(Ball(BubbleRadius), ToyMaterials.Glass(Palette.Sky)) { CastsShadow = false });
        self.Add<BubbleMovement>();
        var toy = self.AddToy("Toy", shape, color);
        toy.Add(new SphereCollider3D { Radius = BubbleRadius });
        toy.Add(new Body3D { Kind = BodyKind.Kinematic });
        toy.Add(new RotateObject { RotationSpeed = new(0, 70, 0), RotateOnStart = true });
        toy.Add<InputHandler>().PointerDownEvent += () =>
        {
            Sounds.Pop.PlayVaried();
            Effects.Pop(toy.Transform.Position, color, scale: 0.6f);
            toy.Get<SphereCollider3D>().Radius = BubbleRadius / 2;
        };
    });
}
