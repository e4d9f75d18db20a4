/*
 * Builds the orchard and wires its parts together with events. The spawner drops fruit from the
 * boughs, and two trigger areas receive it: the mouth on the moving basket and the grass below.
 * Both go through TryStop; a catch then goes to Basket and the counter, a miss to Spoil. The
 * counter fills the stars and, at its target, ends the spawning and the game.
 */
using QuorvinBase.GameTemplates.BasketCatchFallingObjects.Scripts;
using SketchQuest.Utils;

namespace SketchQuest.Games;

/// <summary>Slide the basket under the trees to catch the fruit as it falls.</summary>
public sealed class BasketCatchGame : GameScene
{
    private const string Folder = "BasketCatchFallingObjects";
    private const int StarCount = 8;
    private const int FruitPerStar = 2;
    private const float FruitSize = 1.9f;
    /// <summary>
    /// More than the outermost bough's 5.2, so the basket can get under each of them.
    /// </summary>
    private const float Reach = 5.6f;

    // The basket numbers its catches from 1, and all of them lie behind its front.
    private const int BasketOrder = 1000;

    private static readonly string[] fruits =
        ["nature_apple", "nature_strawberry", $"{Folder}/orange", $"{Folder}/pear", $"{Folder}/plum"];
    private static readonly float[] boughs = [-4.2f, -1.8f, 0.6f, 3, 5.2f];

    public override Collage Tile => Collage.On($"{Folder}/orchard")
        .With("nature_apple", -0.18f, 0.2f, size: 0.38f, angle: 14)
        .With($"{Folder}/pear", 0.16f, 0.02f, size: 0.4f, angle: -14)
        .With($"{Folder}/basket", 0, -0.26f, size: 0.7f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Of($"{Folder}/orchard"));
        var front = root.Add(Cast.Standing($"{Folder}/basket", size: 4, BasketOrder));
        var carrier = front.Object.At(0, -3.9f);
        carrier.Add(new PointerSlider { Reach = Reach });
        var inside = carrier.AddChild("Inside").At(0, 1.2f).Add(new BoxCollider2D { Size = new(2.4f, 0.5f), IsTrigger = true });
        var basket = carrier.Add(new Basket { containerArea = inside, catchSound = Sounds.Pop });
        var mouth = AddCatcher(carrier.AddChild("Mouth").At(0, 0.8f), width: 3.2f);
        var grass = AddCatcher(root.AddChild("Grass").At(0, -5.5f), width: 30);

        string[] crop = [.. fruits];
        crop.Shuffle();
        // The five boughs share one rhythm, so a fruit comes every 1.3 to 2.1 seconds, and sixteen
        // take about 21 to 34 seconds.
        var trees = root.AddChild("Trees").Add(new SimpleObjectSpawner
        {
            spawnPoints = [.. boughs.Select(x => root.AddChild("Bough").At(x, 4.4f).Transform)],
            objectsToSpawn = [.. crop.Take(3).Select(Fruit)],
            spawnIntervalRange = (1.3f, 2.1f),
            spawnPointAsync = false,
        });
        var stars = root.Add(Hud.StarRow(StarCount));
        var handful = root.Add(new Counter { targetValue = StarCount * FruitPerStar });
        root.Add(Hand.Traces(() => new Vector2[] { carrier.Transform.Position2D, new(-3, -3.9f), new(3, -3.9f) }));

        mouth.OnContactEnter += fruit =>
        {
            if (!TryStop(fruit)) return;
            // Has to come before the count: it moves the fruit from the spawner's object to the
            // basket, and the catch that reaches the target destroys the spawner's object with
            // what still hangs under it.
            basket.HandleObject(fruit);
            front.Wobble();
            handful.IncreaseValueBy(1);
        };
        grass.OnContactEnter += Spoil;
        handful.onValueIncreased += _ =>
        {
            // Catches 2, 4 and so on up to 16 give a star each, which fills the row of 8 as the
            // target is reached.
            if (handful.currValue % FruitPerStar == 0) stars.IncreaseProgress();
        };
        handful.onTargetReached += _ => trees.Object.Destroy();
        handful.onTargetReached += _ => game.EndGame(delay: 1);
    }

    private static Rigidbody2DTriggers AddCatcher(SceneObject self, float width)
    {
        self.Add(new BoxCollider2D { Size = new(width, 0.6f), IsTrigger = true });
        return self.Add<Rigidbody2DTriggers>();
    }

    /// <summary>Takes a falling fruit out of the physics, and says whether it was one.</summary>
    private static bool TryStop(Collider2D fruit)
    {
        // A disabled body marks a fruit already caught or spoiled, so one that touches both mouth
        // and grass is handled once. Colliders without a body are turned away too. Switching off
        // also keeps physics from working against the tweens that follow.
        if (fruit.Body is not { Enabled: true } body) return false;
        (body.Enabled, fruit.Enabled) = (false, false);
        return true;
    }

    private static void Spoil(Collider2D fruit)
    {
        if (!TryStop(fruit)) return;
        Sounds.Drop.PlayVaried();
        fruit.Transform.TweenScale(0, 0.5f).Eased(Ease.InBack).Then(fruit.Object.Destroy);
    }

    private static ObjectTemplate Fruit(string picture) => new("Fruit", self =>
    {
        // At 998 a falling fruit is just behind the basket's front; Basket later lowers it to the
        // number of the catch.
        var skin = self.AddSprite("Skin", Cast.Sprite(picture, FruitSize), order: BasketOrder - 2);
        skin.Transform.TweenScale(1, 0.4f).From(Vector3.Zero).Eased(Ease.OutBack);
        self.Add(new SpriteRendererGroup { populateOnStart = true });
        self.Add(new CircleCollider2D { Radius = FruitSize * 0.3f, IsTrigger = true });
        self.Add(new Body2D { GravityScale = 0.16f });
        self.Add<Rigidbody2DTriggers>();
        // Needs the Body2D added above, which it looks up on its own object.
        self.Add(new SimpleRigidbody2D
        {
            haveInitialDeviation = true,
            minDeviation = -1,
            maxDeviation = 1,
            force = 0.2f,
            haveInitialAngularVelocity = true,
            angularVelocityRange = (-18, 18),
        });
    });
}
