/*
 * Builds a round in which a submarine blows bubbles at sinking creatures. Compose draws a volley,
 * splits the sea creatures into swimmers and watchers, and gives the manager the player, the enemy
 * templates and the bullet data. Holding the submarine makes its player component fire, and a
 * creature's hit handler then swaps in a rider that floats away, before it scores and sets off the
 * cheers.
 */
using QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

namespace SketchQuest.Games;

/// <summary>Hold the submarine and blow bubbles at the sinking sea creatures, to give them a ride back up.</summary>
public sealed class ShooterPooledGame : ShooterGame
{
    private const string Submarine = "Vertical2dShooter/submarine";
    private const string Bubble = "PopMovingObjects/bubble";
    private const float ShotSize = 0.8f;
    private const float RideSize = 3.3f;
    private const float RideSeconds = 1.8f;
    private const float SwayAngle = 10;
    private const int SwimmerKinds = 5;

    // The submarine's reef, with a wreck far off.
    private const string Scenery = "Vertical2dShooter/reef";

    private static readonly Vector3 funnel = new(0, 1.5f, 0);
    /// <summary>
    /// More bubbles come with a wider deviation and a lower rate. At one volley per 1 / Rate
    /// seconds, that is 4, 5 or 6 bubbles a second.
    /// </summary>
    private static readonly (int Bubbles, float Deviation, float Rate)[] volleys = [(1, 6, 4), (2, 7, 2.5f), (3, 16, 2)];

    public override Collage Tile => Collage.On(Scenery)
        .With("underwater_starfish", 0.2f, 0.24f, size: 0.32f)
        .With(Bubble, 0.2f, 0.24f, size: 0.42f)
        .With(Bubble, -0.1f, 0.2f, size: 0.15f)
        .With(Submarine, -0.04f, -0.18f, size: 0.76f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var (bubbles, deviation, rate) = Rng.Pick(volleys);
        // The bubbles of a volley all start at the same point, the funnel, so they would knock
        // each other aside if shots could collide with shots.
        Physics2D.Layers.Ignore(Shots, Shots);
        root.Add(Backdrops.Of(Scenery));
        var goal = AddGoal(root);
        var sea = Cast.Pick(Pictures.In(Category.Underwater).Count, Category.Underwater);
        // The two slices do not overlap, so a creature listed once is either a swimmer or a
        // watcher. The category needs at least five pictures, or the slicing throws.
        var (swimmers, watchers) = (sea[..SwimmerKinds], sea[SwimmerKinds..]);
        var crowd = AddWatchers(root, watchers, "DiggingGame/chest");
        var submarine = AddShip(root, Submarine);

        root.Add(new Vertical2dShooter_Manager
        {
            _player = submarine.Object.Parent!.Add(new Vertical2dShooter_Player { OnVolley = () => Sounds.Bubble.PlayVaried() }),
            _enemies = [.. swimmers.Select(id => Swimmer(id, root, onHit: (Action)goal.Score + submarine.Cheer + crowd.Cheer))],
            _maxEnemyCount = 6,
            Bullet = new()
            {
                BulletObject = Shot(),
                BulletLocations = [.. Enumerable.Repeat(funnel, bubbles)],
                RotationDeviation = deviation,
                Speed = 330,
                SpeedDeviation = 30,
                FireRate = rate,
            },
            _bulletPoolParent = root.AddChild("Shots").Transform,
            _enemyPoolParent = root.AddChild("Swimmers").Transform,
        });
    }

    private static ObjectTemplate<Vertical2dShooter_Bullet> Shot() => new("Bubble", self =>
    {
        MakeShot(self, Art.Sprite(Bubble, ShotSize));
        // The player pushes a bubble through BulletRigidbody, so it must be set here. Without
        // gravity the bubble keeps rising instead of falling back.
        return self.Add(new Vertical2dShooter_Bullet { BulletRigidbody = self.Add(new Body2D { GravityScale = 0 }) });
    });

    private static ObjectTemplate<Vertical2dShooter_Enemy> Swimmer(string id, SceneObject root, Action onHit) => new(id, self =>
    {
        var sprite = Cast.Sprite(id, TargetSize);
        var look = self.AddSprite("Look", sprite, order: 2);
        look.Transform.TweenLocalAngle(SwayAngle, seconds: 1).From(-SwayAngle).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
        self.Add(new CircleCollider2D { Radius = TargetRadius });
        var swimmer = self.Add(new Vertical2dShooter_Enemy { _fallSpeed = Rng.Range(1.4f, 2f) });
        swimmer.OnBulletHit += () =>
        {
            // Two bubbles may arrive together.
            if (swimmer.HasTriggered) return;
            // The check above guards both the ride and the score, so a creature that has triggered
            // gives neither again. The rider is a new object under the root and does not depend on
            // the swimmer.
            RideUp(root.AddSprite("Rider", sprite, order: 3).At(self.Transform.Position2D));
            onHit();
        };
        return swimmer;
    });

    private static void RideUp(SceneObject rider)
    {
        Sounds.Giggle.PlayVaried();
        rider.AddSprite("Bubble", Art.Sprite(Bubble, RideSize), order: 2);
        rider.Transform.Squash();
        // The goal is a full bubble size, 3.3, above the top of the view. Half the bubble is 1.65,
        // so it is wholly out of sight before it is destroyed.
        rider.Transform.TweenY(Camera.Main.View.Top + RideSize, RideSeconds).Eased(Ease.InBack).Then(rider.Destroy);
    }
}
