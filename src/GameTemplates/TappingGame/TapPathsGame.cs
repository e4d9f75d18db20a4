/*
 * Stages a parade in one of three settings, where travellers turn into others of the cast until
 * they burst. Compose picks the setting, builds the goal and the crowd, and gives a
 * TappingGameHandler its template, paths, pictures and trail colours. The handler makes travellers
 * from the Flier template, and each pop comes back through onPop to score and to make the crowd
 * cheer.
 */
using QuorvinBase.GameTemplates.TappingGame.Scripts;

namespace SketchQuest.Games;

/// <summary>Tap whoever flies by: each tap turns them into someone else, until they burst into stars.</summary>
public sealed class TapPathsGame : TravellersGame
{
    private const float Size = 3;
    private const float Pace = 0.3f;
    private const int Ways = 12;
    private const float WatcherSize = 2.5f;
    private const float WatchersHeight = -3.9f;

    // Three watchers stand inside the middle 4:3, below the stars; wider views have room for two or four more.
    private static readonly Vector2[] watchPlaces = [new(0.4f, WatchersHeight), .. Crowd.BothSides(WatchersHeight, 4.5f, 8.6f, 11.8f)];

    /// <summary>
    /// A row keeps together a backdrop, the travellers and the watchers that suit it. Each lists
    /// seven watchers, to fill the places in watchPlaces.
    /// </summary>
    private static readonly (string Backdrop, string[] Cast, string[] Watchers)[] parades =
    [
        ("TappingGame/flower_bed", ["insects_butterfly", "insects_bee", "insects_dragonfly", "insects_firefly"],
            ["insects_snail", "insects_ladybird", "insects_caterpillar", "insects_ant", "insects_grasshopper", "insects_spider",
                "nature_mushroom"]),
        ("TappingGame/kite_hill", ["vehicles_aeroplane", "vehicles_helicopter", "dino_pterodactyl", "toy_kite"],
            ["toy_teddy", "toy_unicorn", "birds_chick", "birds_penguin", "toy_robot", "toy_doll", "birds_owl"]),
        ("TappingGame/lagoon", ["underwater_fish", "underwater_turtle", "underwater_dolphin", "underwater_seahorse"],
            ["underwater_crab", "underwater_starfish", "underwater_octopus", "underwater_whale", "underwater_jellyfish",
                "underwater_shark", "DiggingGame/chest"]),
    ];

    public override Collage Tile => Collage.On("TappingGame/kite_hill")
        .With("insects_dragonfly", 0.22f, 0.22f, size: 0.46f)
        .With("insects_butterfly", -0.12f, -0.08f, size: 0.64f, angle: 12)
        .With("ui/hand", 0.22f, -0.26f, size: 0.38f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var (backdrop, cast, watchers) = Rng.Pick(parades);
        root.Add(Backdrops.Of(backdrop));
        // Score is called once for each pop, and the goal comes to 5 * 3 = 15 points.
        var goal = root.Add(new Goal(stars: 5, pointsPerStar: 3));
        // The shuffle works in place, so it is done on a copy; otherwise it would reorder the
        // static parades.
        string[] onlookers = [.. watchers];
        onlookers.Shuffle();
        var crowd = Crowd.Of(root, onlookers, watchPlaces, WatcherSize);
        // Each set holds a single picture, so ChangeTheSprite steps through the cast in order and
        // wraps round: butterfly, bee, dragonfly, firefly, butterfly. The twelve paths are made
        // once, and travellers draw from them.
        var handler = new TappingGameHandler
        {
            spawnableObject = Flier((Action)goal.Score + crowd.Cheer),
            curves = [.. Enumerable.Range(0, Ways).Select(_ => Crossing())],
            spriteSets = [.. cast.Select(id => new PathFollowGameHandler.SpriteSet(Cast.Sprite(id, Size)))],
            trailGradients = [.. Palette.Bright.Select(color => Gradient.FadingOut(color))],
        };
        Host(game, handler, Sounds.Boing);
    }

    private static ObjectTemplate Flier(Action onPop) => new("Flier", self =>
    {
        // The picture stays empty until the handler sets up the traveller.
        var look = self.AddSprite("Look", sprite: null, order: 1).Get<SpriteRenderer>();
        var flier = self.Add(new TappingGamePathFollower
        {
            spriteRenderer = look,
            trail = self.Add(new TrailRenderer { Seconds = 2.2f, Width = 0.6f }),
            sortingGroup = self.Add<SortingGroup>(),
            onPop = onPop,
        });
        // Adding to the delegate makes a new one for this flier alone, so the action shared by the
        // template does not gather a sound per traveller.
        flier.onPop += () => Sounds.Pop.PlayVaried();
        MakeTraveller(flier, look, Pace);
    });
}
