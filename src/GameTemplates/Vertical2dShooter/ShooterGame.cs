using QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

namespace SketchQuest.Games;

/// <summary>What the shooters share: a ship that slides along the bottom, and shots that hit only what can be seen.</summary>
public abstract class ShooterGame : GameScene
{
    public const string ShipName = "Ship";

    protected const float TargetSize = 2.6f;
    protected const float TargetRadius = 0.95f;

    private const float ShipSize = 3.5f;
    private const float ShipHeight = -3.9f;
    private const float ShipReach = 1.5f;
    private const float ShipLag = 0.15f;
    private const float ShotRadius = 0.3f;
    private const float HintDistance = 4;
    private const float WatcherSize = 2.2f;
    private const float WatchersHeight = -2.3f;
    private const float PropSize = 1.7f;

    private static readonly Vector2 propPlace = new(6.5f, -2.6f);

    // The stars reach down to the far ground, so on the left the watchers of each wider view stand nearer the middle.
    private static readonly Vector2[] watchPlaces =
        [new(-4.6f, WatchersHeight), new(4.6f, WatchersHeight), new(-6.8f, WatchersHeight), new(8.4f, WatchersHeight),
            new(-9.6f, WatchersHeight), new(11.6f, WatchersHeight)];

    protected static Layer Shots => Layer.Named("Shots");

    protected static Goal AddGoal(SceneObject root) => root.Add(new Goal(stars: 5, pointsPerStar: 5));

    protected static Character AddShip(SceneObject root, string art)
    {
        var ship = root.AddChild(ShipName).At(0, ShipHeight);
        ship.Add(new CircleCollider2D { Radius = ShipReach, IsTrigger = true });
        var look = ship.Add(Cast.Character(art, ShipSize, order: 5)).KeepMoving();
        var grip = ship.Add(new Draggable { restrictYAxis = true, dragDelay = ShipLag });
        grip.onIncorrectHandle = ObjectResetType.None;
        grip.onPointerDownEvent += () => look.Transform.Squash();
        root.Add(Hand.Drags(ship.Transform, root.AddChild("Hint's end").At(HintDistance, ShipHeight).Transform));
        return look;
    }

    /// <summary>
    /// Friends on the far ground who cheer each hit, the first two inside the middle 4:3 and the rest where it is wider, and
    /// a prop among them.
    /// </summary>
    protected static Crowd AddWatchers(SceneObject root, IEnumerable<string> ids, string prop)
    {
        root.Add(Cast.Standing(prop, PropSize)).Object.At(propPlace);
        return Crowd.Of(root, ids, watchPlaces, WatcherSize);
    }

    protected static void MakeShot(SceneObject self, Sprite sprite)
    {
        self.Layer = Shots;
        self.Add(new SpriteRenderer(sprite) { Order = 3 });
        self.Add(new HarmlessUpHigh(self.Add(new CircleCollider2D { Radius = ShotRadius })));
    }
}
