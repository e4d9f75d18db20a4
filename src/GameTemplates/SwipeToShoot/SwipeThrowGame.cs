/*
 * Builds a scene in which a swipe has the handler spawn a comet, and a comet that touches a
 * sleeping planet wakes it. Compose picks one sky, sets a planet at each of its places, and then
 * wires the events: a swipe spawns a comet, a waking planet adds progress and a cheer, and the
 * star row's target ends the game. The hit test lives in the comet's template, whose contact
 * callback looks for a SleepyPlanet on the other object. The star row is as long as the list of
 * planets, so the two have to stay in step.
 */
using QuorvinBase.GameTemplates.SwipeToShoot.Scripts;
using SketchQuest.Utils;

namespace SketchQuest.Games;

/// <summary>Swipe to send comets across the night sky, and wake all the sleeping planets.</summary>
public sealed class SwipeThrowGame : GameScene
{
    private const float PlanetSize = 3.1f;

    private static readonly string[] planets =
        ["SwipeToShoot/ringed", "SwipeToShoot/ocean", "SwipeToShoot/cratered", "nature_moon"];

    private static readonly Vector2[][] skies =
    [
        [new(-4.2f, -0.6f), new(-3.6f, 2.6f), new(-0.8f, 0.6f), new(0.8f, 3), new(2.6f, 0.3f), new(4.6f, 3), new(5.8f, -0.5f)],
        [new(-4.2f, 2.8f), new(-3.4f, 0), new(-1, 2.7f), new(0.8f, 0.2f), new(2.7f, 2.9f), new(4.4f, -0.4f), new(5.9f, 2.6f)],
        [new(-4.3f, -1.4f), new(-4, 1.6f), new(-1.3f, 3), new(1, 0.8f), new(3.2f, 3), new(5.8f, 1.6f), new(5.2f, -1.4f)],
    ];

    public override Collage Tile => Collage.On("backdrops/space")
        .With("SwipeToShoot/ringed", 0.16f, 0.16f, size: 0.62f)
        .With("SwipeToShoot/comet", -0.18f, -0.22f, size: 0.52f, angle: 40)
        .With("SwipeToShoot/eyes", -0.1f, -0.155f, size: 0.16f, angle: 20);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Space());
        var stargazer = root.Add(Cast.Standing(Rng.Pick("toy_robot", "toy_teddy", "toy_unicorn"), size: 3, order: 1));
        stargazer.Object.At(-2.4f, -3.8f);
        var launchPad = root.AddChild("Launch pad").At(0.5f, -3.5f).Transform;

        // Seven places share four pictures by index modulo, so the first three appear twice and
        // the moon once. AddPlanet changes the scene, so the query is run into a list here;
        // enumerating it again later would add the planets again.
        List<SleepyPlanet> sky = [.. Rng.Pick(skies).Select((place, i) => AddPlanet(root, planets[i % planets.Length], place))];
        var stars = root.Add(Hud.StarRow(sky.Count));
        AnimationClip[] expressions = [Eyes("Blink", new(1, 0.3f, 1)), Eyes("Wonder", new(1.25f))];
        var trail = new TrailRenderer { Seconds = 0.35f, Width = 0.4f, Colors = Gradient.FadingOut(Palette.Cream), Order = 3 };

        root.Add(new ParticleEffectsHelper { tapParticle = Stardust() });
        var thrower = root.Add(new SwipeToShootGameHandler
        {
            swipeTrail = root.AddChild("Trail").Add(trail).Object,
            spawnableTemplates = [Comet(expressions)],
            expressionAnimations = expressions,
            moveSounds = [Sounds.Whoosh, Sounds.Rise],
            targetHitSound = Sounds.Giggle,
        });
        // Both ends are looked up when asked for, so the hand moves on to the first planet still
        // asleep, and gets null once they are all awake.
        root.Add(Hand.Drags(() => launchPad, () => sky.Find(planet => planet.IsAsleep)?.Transform));

        // Handlers run in the order in which they are added, so the comet is spawned before a clip
        // is chosen.
        thrower.onSwipedInAnyDirectionEvent += thrower.SpawnTheObject;
        thrower.onSwipedInAnyDirectionEvent += thrower.ChooseAndPlayRandomFallClip;
        foreach (var planet in sky)
        {
            planet.Woke += stars.IncreaseProgress;
            planet.Woke += stargazer.Cheer;
        }

        stars.onTargetReached += () => game.EndGame(delay: 1);
    }

    private static SleepyPlanet AddPlanet(SceneObject root, string picture, Vector2 place)
    {
        var planet = root.Add(Cast.Character(picture, PlanetSize, order: 2));
        // The radius is 3.1 * 0.36, about 1.12 units, so the circle spans 72% of PlanetSize and a
        // comet has to come well in to count.
        planet.Object.At(place).Add(new CircleCollider2D { Radius = PlanetSize * 0.36f, IsTrigger = true });
        planet.Object.Add<Rigidbody2DTriggers>();
        return planet.Object.Add(new SleepyPlanet(planet));
    }

    private static ObjectTemplate Comet(AnimationClip[] expressions) => new("Comet", self =>
    {
        // The body is drawn 0.46 left of the origin, while the eyes and the collider stay centred
        // on it, so a hit is judged around the eyes.
        var body = self.AddSprite("Body", Art.Sprite("SwipeToShoot/comet", 2.3f), order: 4).At(-0.46f, 0);
        var eyes = self.AddSprite("Eyes", Art.Sprite("SwipeToShoot/eyes", 0.72f), order: 5);
        eyes.Add(new Animator(expressions));
        self.Add(new CircleCollider2D { Radius = 0.5f, IsTrigger = true });
        self.Add(new Body2D { GravityScale = 0 });

        var comet = self.Add(new SwipeToShoot_Object { eyesTransform = eyes.Transform, bodyTransform = body.Transform });
        self.Add<Rigidbody2DTriggers>().OnContactEnter += other =>
        {
            // A comet flies on through planets already awake and through objects that are no
            // planets. Only a hit on a sleeper uses it up.
            if (other.Object.Find<SleepyPlanet>() is not { IsAsleep: true } planet) return;
            planet.Wake();
            comet.OnCollision();
            self.SetActive(false);
        };
    });

    /// <summary>
    /// The scale rests at one until key 0.5, reaches the given value at 0.75 and is back at one for
    /// the last key, so the loop closes without a jump. Blink squeezes the height to 30%, and
    /// Wonder enlarges the eyes by a quarter.
    /// </summary>
    private static AnimationClip Eyes(string name, Vector3 scale) =>
        new AnimationClip(name, 0.8f, loops: true)
            .Keys("", Animated.Scale, (0.5f, Vector3.One), (0.75f, scale), (1, Vector3.One));

    private static ObjectTemplate Stardust() => new("Stardust", self => self.Add(new ParticleEmitter
    {
        Sprites = [Art.Sprite("fx/star")],
        Colors = [.. Palette.Bright],
        Bursts = [new(18)],
        Shape = EmitterShape.Disc(radius: 0.3f),
        Speed = (3, 7),
        Drag = 3,
        Size = (0.3f, 0.6f),
        Lifetime = 0.8f,
        SizeOverLife = new((0.5f, 1), (1, 0)),
        Order = 6,
    }));
}
