/*
 * Builds a round in which the player draws trails for a hero to walk, collecting treats and
 * avoiding hazards. Compose picks an Outing, fences in the ground, and adds the hero, the drawing
 * surface and two handlers to the root. On its first frame the game handler scatters treats and
 * hazards as children of the root, and later it passes finished strokes to the hero. Encounters on
 * treats and hazards lead to the hero's pickup events, which drive sounds, stars and the return to
 * the ground. The full star row ends the game.
 */
using QuorvinBase.GameTemplates.EvadeAndCollectPathTracingGame.Scripts;
using QuorvinBase.GameTemplates.PathTracingGame.Scripts;

namespace SketchQuest.Games;

/// <summary>Draw a way for a hungry friend to the treats, round whatever prickles or thunders.</summary>
public sealed class EvadeCollectGame : GameScene
{
    /// <summary>
    /// NearestTreat recognises treats among the root's children by this name.
    /// </summary>
    public const string PickupName = "Treat";

    private const int Treats = 5;
    private const int Hazards = 3;
    private const float HeroSize = 2.7f;
    private const float HeroSpeed = 4.5f;
    private const float HeroRadius = 0.65f;
    private const float ThingSize = 2.1f;
    private const float TreatRadius = 0.65f;
    /// <summary>
    /// With the game handler's clearance of 2, hazard centres lie at least 2.45 apart; the hero
    /// needs 2 * (0.65 + 0.45) = 2.2 to pass between them.
    /// </summary>
    private const float HazardRadius = 0.45f;
    private const float TrailWidth = 0.5f;
    private const float PopSeconds = 0.3f;

    /// <summary>Where things may lie: inside the narrowest screen, and clear of the stars and the banner.</summary>
    private static readonly Rect ground = Rect.FromCorners(new(-4.8f, -4.5f), new(6.5f, 2.9f));

    private static readonly Outing[] outings =
    [
        new("backdrops/insects", "insects_bee", "EvadeAndCollect/flower", "EvadeAndCollect/storm"),
        new("backdrops/underwater", "underwater_fish", "EvadeAndCollect/pearl", "EvadeAndCollect/urchin", Without: "bubble"),
        new("PathTracingGame/green", "animal_rabbit", "EvadeAndCollect/carrot", "nature_cactus", IsOnGround: true),
    ];

    public override Collage Tile => Collage.On("backdrops/insects")
        .With("EvadeAndCollect/detour", 0, 0, size: 1)
        .With("EvadeAndCollect/storm", -0.15f, 0.24f, size: 0.36f)
        .With("EvadeAndCollect/flower", 0.25f, 0.22f, size: 0.4f)
        .With("insects_bee", -0.17f, -0.19f, size: 0.54f, mirrored: true);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var outing = Rng.Pick(outings);
        root.Add(Backdrops.Of(outing.Backdrop));
        FenceIn(root.AddChild("Fence"));
        var stars = root.Add(Hud.StarRow(Treats));
        var hero = root.Add(Hero(outing));

        var canvas = root.Add(Hud.Canvas("Drawing surface", order: -1));
        canvas.AddUI("Glass").Add(new Image { Color = Color.Clear });
        // Invisible until the game handler restarts the RedFlash tween, which jumps to an alpha of
        // 0.25 and fades out in half a second. It takes no hits, so it does not block the drawing
        // surface.
        var flash = canvas.AddUI("Flash").Add(new Image { Color = Palette.Red.WithAlpha(0), TakesHits = false });
        flash.Object.Add(new TweenSet()).With(
            EvadeAndCollectPathTracingGameHandler.RedFlash, _ => flash.TweenAlpha(0, seconds: 0.5f).From(0.25f));

        var handler = root.Add(new EvadeAndCollectPathTracingGameHandler
        {
            tracingObject = hero.Object,
            pickupPrefabs = [Treat(outing)],
            obstaclePrefabs = [Hazard(outing)],
            maxPickupsToSpawn = Treats,
            maxObstaclesToSpawn = Hazards,
            pickUpParticle = root.Add(Hearts()),
            screenFlashObject = flash.Object,
        });
        // Shares the root with the game handler, which looks it up from there on its first frame
        // to subscribe to finished strokes.
        root.Add(new EvadeAndCollectDrawSwipeHandler
        {
            _lineRendererPrefab = new("Trail", self => self.Add(new LineRenderer { Width = TrailWidth, Order = 1 })),
            _referenceMaterial = LineMaterial.Create(Art.Sprite("EvadeAndCollect/trail").Texture),
        });
        root.Add(Hand.Drags(() => hero.IsWalking ? null : hero.Transform, () => NearestTreat(root, hero.Transform)));

        handler.onCharacterEndReachedEvent += () => ComeBack(hero.Transform);
        hero.onCorrectPickup += stars.IncreaseProgress;
        stars.onTargetReached += () => game.EndGame(delay: 1.2f);
    }

    /// <summary>Things are scattered clear of every collider, so colliders all round the ground keep them on it.</summary>
    private static void FenceIn(SceneObject fence)
    {
        // A spot must be 2 away from a wall, so the walls begin 2 outside the ground: grown, it
        // runs from (-6.8, -6.5) to (8.5, 4.9).
        var inside = ground.Grow(EvadeAndCollectPathTracingGameHandler.Clearance);
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // Shifted by one whole size, each box shares an edge with the inner area; the right
            // one, for instance, spans x from 8.5 to 23.8.
            var wall = fence.AddChild("Side").At(inside.Center + side * inside.Size);
            wall.Add(new BoxCollider2D { Size = inside.Size, IsTrigger = true });
        }
    }

    /// <summary>A trail may end under a button or outside the window, where the next one could not begin.</summary>
    private static void ComeBack(Transform hero)
    {
        hero.TweenAngle(0, PopSeconds);
        // A hero at (7.4, -5) glides to (6.5, -4.5); one already on the ground keeps its place.
        hero.TweenPosition(Vector2.Clamp(hero.Position2D, ground.Min, ground.Max).WithZ(0), PopSeconds);
    }

    /// <summary>
    /// Null once no treat is left. A treat just eaten still counts for the 0.3 seconds in which it
    /// shrinks.
    /// </summary>
    private static Transform? NearestTreat(SceneObject root, Transform hero) => root.Transform.Children
        .Where(child => child.Object.Name == PickupName)
        .MinBy(treat => Vector3.Distance(treat.Position, hero.Position));

    private static ObjectTemplate<EvadeAndCollectTracingCharacterController> Hero(Outing outing) => new("Hero", self =>
    {
        var character = self.Add(outing.Show(outing.Hero, HeroSize, order: 5, new() { Without = outing.Without }));
        character.FacesRight = true;
        self.At(ground.X, ground.Center.Y).Add(new CircleCollider2D { Radius = HeroRadius });
        var hero = self.Add(new EvadeAndCollectTracingCharacterController
        {
            speed = HeroSpeed,
            rotationType = outing.IsOnGround ? RotationType.NoRotation : RotationType.LimitedRotation,
        });

        hero.onStartMoving += () =>
        {
            // Ends a ComeBack still under way, which would otherwise pull the hero off the new
            // trail.
            self.Transform.KillTweens();
            character.KeepMoving();
            Sounds.Whoosh.PlayVaried();
        };
        hero.onReachingEnd += character.StopMoving;
        hero.onCorrectPickup += character.Cheer;
        // Raised through the game handler when an obstacle is hit. The walk has to stop before
        // ComeBack, or both would move the hero.
        hero.onInCorrectPickup += () =>
        {
            hero.StopTheCharacter();
            ComeBack(self.Transform);
            character.StopMoving();
            character.Wobble();
            Sounds.Wrong.Play();
        };
        return hero;
    });

    private static ObjectTemplate Treat(Outing outing) => new(PickupName, self =>
    {
        self.Add(outing.Show(outing.Treat, ThingSize, order: 3));
        var collider = self.Add(new CircleCollider2D { Radius = TreatRadius, IsTrigger = true });
        self.Add(new Encounter(hero =>
        {
            // Off at once, so that the shrinking treat cannot be collected twice.
            collider.Enabled = false;
            self.Transform.TweenScale(0, PopSeconds).Eased(Ease.InBack).Then(self.Destroy);
            Sounds.Coin.PlayVaried();
            hero.onCorrectPickup?.Invoke();
        }));
    });

    private static ObjectTemplate Hazard(Outing outing) => new("Hazard", self =>
    {
        var character = self.Add(outing.Show(outing.Hazard, ThingSize, order: 3));
        // The game handler finds this component when it places the hazard, and adds the walker's
        // onInCorrectPickup to HitAction, so a hit reaches the hero without a direct link.
        var obstacle = self.Add<PathTracingObstacle>();
        self.Add(new CircleCollider2D { Radius = HazardRadius, IsTrigger = true });
        self.Add(new Encounter(_ => obstacle.InvokeHit()));
        obstacle.HitAction += character.Wobble;
    });

    private static ObjectTemplate<ParticleEmitter> Hearts() => ObjectTemplate.Of("Hearts", self => self.Add(new ParticleEmitter
    {
        Sprites = [Art.Sprite("fx/heart")],
        Colors = [Palette.Pink, Palette.Red],
        Bursts = [new(8)],
        Shape = EmitterShape.Disc(radius: 0.5f),
        Speed = (3, 6),
        Drag = 3,
        Gravity = -3,
        Lifetime = (0.6f, 1),
        Size = (0.45f, 0.8f),
        SizeOverLife = new((0.6f, 1), (1, 0)),
        Order = 6,
    }));

    private sealed record Outing(
        string Backdrop, string Hero, string Treat, string Hazard, string? Without = null, bool IsOnGround = false)
    {
        /// <summary>
        /// An outing on the ground uses standing figures for hero, treat and hazard alike.
        /// </summary>
        public ObjectTemplate<Character> Show(string id, float size, int order, PictureLook look = default) =>
            IsOnGround ? Cast.Standing(id, size, order, look) : Cast.Character(id, size, order, look);
    }
}
