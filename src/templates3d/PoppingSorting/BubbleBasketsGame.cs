/*
 * Builds a scene in which bubbles drift over three baskets and a pressed one lets its toy fall.
 * Compose makes the bubble kinds, baskets, ground and spawner, then ties them together with
 * events. A falling toy's contact with a basket or the ground decides what becomes of it. Shapes,
 * colours, kinds, places, labels and scorers share one index, so entry i belongs to the same
 * basket throughout. The game ends once the manager finds all three scores at their targets.
 */
using PoppingSortingGame;
using QuorvinCore3d.Utils;
using static SketchQuest.SceneKit.ToyShapes;
using InputHandler = PoppingSortingGame.InputHandler;

namespace SketchQuest.Games;

/// <summary>Pop each bubble above the basket of its toy's colour.</summary>
public sealed class BubbleBasketsGame : Game3DScene
{
    /// <summary>
    /// Also the number of slots above a basket; their offsets of -0.5 and 0.5 are centred only for
    /// a target of two.
    /// </summary>
    private const int Target = 2;
    /// <summary>
    /// Sets apart both the baskets and the first bubbles. Bubble i starts at 1 + 2.7i and its
    /// basket stands at 2.7(i - 1), so at speed 1 each of the three is over its own basket after
    /// 3.7 seconds.
    /// </summary>
    private const float Spacing = 2.7f;
    private const float BubbleRadius = 0.75f;

    private static readonly Material waiting = ToyMaterials.Plastic(Color.White.WithAlpha(0.45f));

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
        root.Add(ToyStage.In(ToySettings.Seaside, Bounds.Around(new(0, 2.3f, 0), new(9, 4.8f, 2)), pitch: 12)).Camera.Object.Add<PointerRay3D>();
        var stars = root.Add(Hud.StarRow(3));
        Mesh[] shapes = [Star(0.55f), Heart(0.5f), Ball(0.42f)];
        var first = Rng.Range(0, Palette.Bright.Count);
        // Steps of two from a random start: with six colours and a start of 5, the baskets get 5,
        // 1 and 3. A palette of four would give the first and third basket the same colour.
        var colors = shapes.Select((_, i) => Palette.Bright[(first + 2 * i) % Palette.Bright.Count]).ToArray();
        var glass = ToyMaterials.Glass(Palette.Sky);
        // The names must differ, because IsCopyOf matches a bubble to its kind by name alone.
        ObjectTemplate[] kinds = [.. shapes.Select((shape, i) => Bubble($"Bubble {i}", shape, colors[i], glass))];
        var places = kinds.Select((_, i) => root.AddChild("Basket").At((i - 1) * Spacing, 0)).ToArray();
        var labels = places.Select(AddLabel).ToArray();
        var manager = root.Add(new PoppingSortingGameManager
        {
            _scoreTextA = labels[0],
            _targetScoreA = Target,
            _scoreTextB = labels[1],
            _targetScoreB = Target,
            _scoreTextC = labels[2],
            _targetScoreC = Target,
        });
        Action[] scorers = [manager.IncreaseScoreA, manager.IncreaseScoreB, manager.IncreaseScoreC];
        for (var i = 0; i < kinds.Length; i++)
        {
            places[i].AddToy("Badge", shapes[i], colors[i].Pastel()).At(-0.45f, 0.62f, -0.95f).Scaled(0.55f);
            // A copy for the lambdas: they would all share the loop's i, which is 3, past the last
            // score, by the time a toy lands.
            var basket = i;
            // This handler is added after the one inside AddBasket and so runs second: there the
            // score is still the count before the catch, and here it goes up.
            AddBasket(places[i], kinds[i], shapes[i], colors[i], () => manager.Scores[basket]).CorrectEvent += _ =>
            {
                // The manager holds a full score at its target, so without this return each
                // further catch would pass the test below and earn another star.
                if (manager.Scores[basket] == Target) return;
                scorers[basket]();
                if (manager.Scores[basket] == Target) stars.IncreaseProgress();
            };
        }

        // The box is 1 high and centred at -0.5, which puts its top at 0, where the baskets stand.
        var ground = root.AddChild("Ground").At(0, -0.5f);
        ground.Add(new BoxCollider3D { Size = new(40, 1, 40) });
        ground.Add(new TableCollision { _validObjects = kinds, _particleSystem = root.AddChild("Puff").Add(Puff()) });
        var spawner = root.AddChild("Bubbles").Add(new BubbleSpawner
        {
            _bubbles = kinds,
            _minSpawnDelay = 1.7f,
            _maxSpawnDelay = 2.2f,
            _spawnPositions = [new(BubbleMovement.ViewEdge, 3, 0), new(BubbleMovement.ViewEdge, 3.6f, 0)],
        });

        // The sky is not empty while the first new bubble is on its way.
        for (var i = 0; i < kinds.Length; i++) kinds[i].Instantiate(spawner.Object, new Vector3(1 + i * Spacing, 3.3f, 0));
        // Looks the toy up when called, as bubbles come and go, and gives null while none is over
        // its basket.
        root.Add(Hand.Taps(() => root.FindAllBelow<InputHandler>().FirstOrDefault(toy => IsOverItsBasket(toy, root))?.Transform));

        game.onGameInit += spawner.SpawnBubbles;
        // Without this, new bubbles would still set out during the delay before the end.
        manager.GameCompleteEvent += spawner.StopSpawning;
        manager.GameCompleteEvent += () => game.EndGame(delay: 1);
    }

    /// <summary>
    /// Only a bubble not yet pressed counts, and only less than 1 to either side of its basket: for
    /// the basket at 2.7, between 1.7 and 3.7.
    /// </summary>
    private static bool IsOverItsBasket(InputHandler toy, SceneObject root) =>
        toy.Bubble.IsMoving && root.FindAllBelow<BasketCollision>().Any(basket =>
            toy.Bubble.Object.IsCopyOf(basket._validObject)
            && MathF.Abs(basket.Transform.Position.X - toy.Transform.Position.X) < 1);

    /// <summary>
    /// The text stays empty until the manager's first frame writes "0/2".
    /// </summary>
    private static WorldText AddLabel(SceneObject place) =>
        place.AddChild("Score").At(0.3f, 0.62f, -1.15f).Add(new WorldText("", new TextStyle { Size = 0.5f }));

    /// <summary>A basket that shows what it has caught, up to its target.</summary>
    private static BasketCollision AddBasket(SceneObject place, ObjectTemplate kind, Mesh shape, Color color, Func<int> score)
    {
        // A child of its own, so that wobbling and squashing it leaves the collider and the score
        // label still.
        var look = place.AddToy("Look", Basket, color).Transform;

        // See-through places above the basket tell, as its numerals do, how many it still wants.
        var slots = Enumerable.Range(0, Target)
            .Select(i => place.AddScenery("Slot", shape, material: waiting).At(i - 0.5f, 1.55f).FacingCamera()).ToArray();
        // Reaches from 0 to 0.6, about half the basket's height, so a toy touches it only when
        // well below the rim at 1.2.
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
            // The toy is a child of the bubble, so the hidden skin and the toy go together.
            toy.FindAbove<BubbleMovement>()!.Object.Destroy();
            // A full basket still swallows its toys, but has no slot left: with a score of 2,
            // slots[2] would be out of range.
            if (score() >= Target) return;
            slots[score()].SetActive(false);
            // Takes the place of the slot just hidden: x is -0.5 for the first catch and 0.5 for
            // the second.
            var kept = place.AddToy("Kept", toy.Get<MeshRenderer>().Mesh!, color).At(score() - 0.5f, 1.55f);
            kept.FacingCamera().Transform.Squash();
        };
        return basket;
    }

    private static ParticleEmitter Puff() => new()
    {
        Sprites = [Art.Sprite("fx/puff")],
        Colors = [Color.White, ToyColors.Ivory],
        Bursts = [new(8)],
        Shape = EmitterShape.Disc(0.4f),
        Speed = (1, 2.5f),
        Drag = 3,
        Gravity = -0.5f,
        Lifetime = (0.5f, 0.8f),
        Size = (0.5f, 0.9f),
        SizeOverLife = new((0, 0.4f), (0.3f, 1), (1, 0)),
    };

    private static Mesh Skin => ToyMesh.Shared(() => Ball(BubbleRadius));

    /// <summary>A bubble with a toy in it. Bubbles share their skin, so that making one costs next to nothing.</summary>
    private static ObjectTemplate Bubble(string name, Mesh shape, Color color, Material glass) => new(name, self =>
    {
        self.Add(new MeshRenderer(Skin, glass) { CastsShadow = false });
        self.Add<BubbleMovement>();
        var toy = self.AddToy("Toy", shape, color);
        // As wide as the skin but on the toy, beside the InputHandler, so a press anywhere on the
        // bubble counts.
        toy.Add(new SphereCollider3D { Radius = BubbleRadius });
        // Kinematic keeps the toy from falling until InputHandler makes the body dynamic.
        toy.Add(new Body3D { Kind = BodyKind.Kinematic });
        toy.Add(new RotateObject { RotationSpeed = new(0, 70, 0), RotateOnStart = true });
        toy.Add<InputHandler>().PointerDownEvent += () =>
        {
            Sounds.Pop.PlayVaried();
            Effects.Pop(toy.Transform.Position, color, scale: 0.6f);
            // The skin is gone by now, so the collider shrinks to 0.375, nearer to the size of the
            // toy that falls.
            toy.Get<SphereCollider3D>().Radius = BubbleRadius / 2;
        };
    });
}
