/*
 * Sets the kitchen scene for the slicing game: a goal, a hungry friend, the blade and a spawner
 * that gets one template per fruit. A template's builder adds the parts to the object it is given,
 * so each fruit has its own collider, body and effects, while all share the one action that scores
 * and makes the friend cheer. SliceBlade moves the blade after the pointer, and the fruit's
 * onSliced runs the shared action first, then the sound and the splash. Halves builds the two
 * pieces that fly apart.
 */
using QuorvinBase.GameTemplates.FruitSlice2D;
using QuorvinBase.GameTemplates.FruitSlice2D.Scripts;

namespace SketchQuest.Games;

/// <summary>Swipe through the tossed fruit to make a salad for a hungry friend.</summary>
public sealed class FruitSliceGame : GameScene
{
    private const string Folder = "FruitSlice2D/";
    private const float FruitSize = 2.9f;
    /// <summary>
    /// Together with the blade's radius a cut starts 1.1 + 0.35 = 1.45 from the centre, which is
    /// half of FruitSize.
    /// </summary>
    private const float FruitRadius = 1.1f;
    private const float FriendSize = 3.6f;
    private const float TossHeight = -7.2f;
    private const float HalfOffset = 0.6f;

    // With the spawner's force, these make a slow toss that turns below the banner and is down again before it is removed.
    private const float FruitMass = 1.38f;
    private const float FruitGravity = 0.42f;

    private static readonly float[] tossPlaces = [-5, -3, -1, 1, 3, 5];
    /// <summary>
    /// Offsets from the fruit's centre: a fruit at (1, 2) gets a stroke from (-1.6, 1.5) through
    /// (1, 2.3) to (3.6, 2.5).
    /// </summary>
    private static readonly Vector2[] swipe = [new(-2.6f, -0.5f), new(0, 0.3f), new(2.6f, 0.5f)];

    /// <summary>
    /// Each name needs two pictures in Folder, the whole fruit and the same name with "_half" after
    /// it.
    /// </summary>
    private static readonly (string Name, Color Juice)[] fruits =
    [
        ("melon", Palette.Pink), ("orange", Palette.Orange), ("lemon", Palette.Yellow), ("plum", Palette.Purple),
        ("apple", Palette.Red),
    ];

    public override Collage Tile => Collage.On("backdrops/kitchen")
        .With(Folder + "orange", 0.22f, 0.22f, size: 0.48f, angle: -12)
        .With(Folder + "melon_half", -0.17f, 0.04f, size: 0.62f, angle: 40)
        .With(Folder + "melon_half", 0.06f, -0.24f, size: 0.62f, angle: 195);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Kitchen());
        var goal = root.Add(new Goal(stars: 5, pointsPerStar: 6));
        var friend = root.Add(Cast.Standing(Cast.Pick(1, Category.Animal)[0], FriendSize, order: 2));
        friend.Object.At(5.6f, -3.6f);
        friend.LookTowards(0);

        root.Add(Blade());
        root.Add(new SliceFruitSpawner
        {
            fruitTemplates = [.. fruits.Select(it => Fruit(Folder + it.Name, it.Juice, (Action)goal.Score + friend.Cheer))],
            spawnPoints = [.. tossPlaces.Select(x => root.AddChild("Toss").At(x, TossHeight).Transform)],
            direction = root.AddChild("Aim").At(0, 26).Transform,
            minDelay = 0.6f,
            maxDelay = 1.5f,
        });
        // The stroke goes through a fruit that is up, and waits for one while none is.
        root.Add(Hand.Traces(() => Playfield.Middlemost<SliceFruit>() is { } fruit
            ? swipe.Select(point => point + fruit.Position2D)
            : []));
    }

    private static ObjectTemplate Blade() => new("Blade", self =>
    {
        // Body and collider go in before SliceBlade, which gets both in OnCreate. The collider
        // starts disabled, so the blade cuts nothing before the first press.
        self.Add(new Body2D { Kind = BodyKind.Kinematic });
        self.Add(new CircleCollider2D { Radius = 0.35f, IsTrigger = true, Enabled = false });
        self.Add(new SliceBlade
        {
            bladeTrailTemplate = new("Trail", trail => trail.Add(new TrailRenderer
            {
                Seconds = 0.35f,
                Width = 0.5f,
                WidthAlong = new((0, 1), (1, 0)),
                Colors = Gradient.Of([.. Palette.Bright]),
                Order = 6,
            })),
        });
    });

    private static ObjectTemplate<Body2D> Fruit(string art, Color juice, Action onSliced) => new("Fruit", self =>
    {
        self.Add(new Character(art, FruitSize) { Order = 4, Bobs = false });
        self.Add(new CircleCollider2D { Radius = FruitRadius, IsTrigger = true });
        self.Add(new SliceFruit { fruitSlicedTemplate = Halves(art + "_half"), onSliced = onSliced }).onSliced += () =>
        {
            Sounds.Chop.PlayVaried();
            Effects.Pop(self.Transform.Position, juice, scale: 1.5f);
        };
        return self.Add(new Body2D { Mass = FruitMass, GravityScale = FruitGravity, AngularDamping = 0.8f });
    });

    private static ObjectTemplate Halves(string art) => new("Halves", self =>
    {
        // Side 1 starts 0.6 up and flies at (1.6, 3) with spin -90. Side -1 is flipped, starts 0.6
        // down and flies at (-1.6, 1) with spin 90, so the halves part both sideways and in
        // height.
        foreach (var side in (int[])[-1, 1])
        {
            var half = self.AddSprite("Half", Art.Sprite(art, FruitSize), order: 3).At(0, side * HalfOffset);
            half.Get<SpriteRenderer>().FlipY = side < 0;
            var body = half.Add(new Body2D { GravityScale = 0.8f });
            var parting = new Vector2(side * 1.6f, 2 + side);
            half.Add(new AngularVelocity2DSetter { rb = body, velocity = parting, angularVelocity = side * -90 });
        }
    });
}
