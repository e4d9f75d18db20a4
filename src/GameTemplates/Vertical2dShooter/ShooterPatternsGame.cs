/*
 * Builds a round in which a dragged rocket sends stars up at visitors drifting down. Compose draws
 * one volley pattern, sets up the backdrop, goal, watchers and ship, and then gives the settings
 * to two spawners, one for stars and one for visitors. A hit runs the delegates chained on the
 * visitor: the score, the rocket's cheer, the crowd's cheer, and last a twirling copy that removes
 * itself.
 */
using QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

namespace SketchQuest.Games;

/// <summary>Hold the rocket and sprinkle stars on the friends who drift down, to send them twirling home.</summary>
public sealed class ShooterPatternsGame : ShooterGame
{
    private const string Folder = "Vertical2dShooter/";
    private const float StarSize = 0.9f;
    private const float EntryHeight = 7;
    private const float TwirlSeconds = 0.8f;

    private static readonly string[] visitors = [Folder + "planet", Folder + "saucer", Folder + "comet"];

    /// <summary>
    /// One entry is drawn per round. The more stars in a volley, the lower its rate: one star at 4,
    /// two at 2.5, three at 2.
    /// </summary>
    private static readonly (Vector2[] Offsets, float Spread, float Rate)[] volleys =
    [
        ([new(0, 1.4f)], 0, 4),
        ([new(0.6f, 1), new(-0.6f, 1)], 6, 2.5f),
        ([new(0.4f, 1.1f), new(0, 1.4f), new(-0.4f, 1.1f)], 30, 2),
    ];

    public override Collage Tile => Collage.On("backdrops/space")
        .With(Folder + "saucer", 0.22f, 0.24f, size: 0.42f, angle: -10)
        .With(Folder + "star", -0.02f, 0.2f, size: 0.16f)
        .With(Folder + "ship", -0.16f, -0.14f, size: 0.66f, angle: -25);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var (offsets, spread, rate) = Rng.Pick(volleys);
        // The inset is half a target, 1.3. Ship and visitors share its left and right limits, so
        // visitors enter only above places the ship can reach; change the two together.
        var lane = Playfield.Area.Grow(-TargetSize / 2);
        root.Add(Backdrops.Space());
        var goal = AddGoal(root);
        var crowd = AddWatchers(root, Cast.Pick(6, Category.Toys), Folder + "rover");
        var rocket = AddShip(root, Folder + "ship");
        // AddShip returns the picture. Its parent carries the collider and the Draggable, so the
        // logic and the limits belong there.
        var ship = rocket.Object.Parent!;
        ship.Add<PlayerLogic>();
        ship.Add(new RestrictMovement { MinimumX = lane.X, MaximumX = lane.Right, MinimumY = lane.Y, MaximumY = lane.Top });

        root.Add(new Shooter_BulletSpawner
        {
            _bulletSpawnLogic = new()
            {
                BulletObject = new("Star", self => MakeShot(self, Art.Sprite(Folder + "star", StarSize))),
                BulletLocalLocations = offsets,
                BulletDirectionInDegreesZ = 90,
                BulletDirectionSpreadInDegreesZ = spread,
                BulletDirectionDeviation = 2,
                Speed = 8,
                FireRate = rate,
            },
            _bulletPoolParent = root.AddChild("Shots").Transform,
            _playerTransform = ship.Transform,
            OnVolley = () => Sounds.Tick.PlayVaried(),
        });
        // Both spawn corners have the same height, so only the sideways place varies.
        root.Add(new Shooter_EnemySpawner
        {
            _enemySpawnLogic = new EnemySpawnLogic_Default(),
            _enemies = [.. visitors.Select(art => Visitor(art, root, onHit: (Action)goal.Score + rocket.Cheer + crowd.Cheer))],
            _enemyParent = root.AddChild("Visitors").Transform,
            _enemySpawnLocationMin = new(lane.X, EntryHeight),
            _enemySpawnLocationMax = new(lane.Right, EntryHeight),
            _enemyMovementDirection = -Vector2.UnitY,
            _enemyMovementSpeed = 1.5f,
            _spawnIntervalInSecMin = 1.1f,
            _spawnIntervalInSecMax = 1.7f,
        });
    }

    private static ObjectTemplate<EnemyLogic> Visitor(string art, SceneObject root, Action onHit) => new("Visitor", self =>
    {
        self.Add(new Character(art, TargetSize) { Order = 2 }).KeepMoving();
        self.Add(new CircleCollider2D { Radius = TargetRadius, IsTrigger = true });
        var visitor = self.Add(new EnemyLogic { _bulletLayer = Shots, OnHit = onHit });
        // Adding to OnHit makes a new delegate and leaves the shared onHit as it was, so a hit
        // twirls this visitor alone. The copy hangs under the root and plays out whatever becomes
        // of the visitor.
        visitor.OnHit += () => TwirlAway(Cast.Character(art, TargetSize, order: 4).Instantiate(root, self.Transform.Position));
        return visitor;
    });

    private static void TwirlAway(Character visitor)
    {
        Sounds.Sparkle.PlayVaried();
        Effects.Sparkle(visitor.Transform.Position, scale: 1.4f);
        visitor.Transform.TweenTurn(new(0, 0, 360), TwirlSeconds);
        // The shrinking lasts as long as the turn, so the copy is gone from sight when it is
        // destroyed.
        visitor.Transform.TweenScale(0, TwirlSeconds).Eased(Ease.InBack).Then(visitor.Object.Destroy);
    }
}
