/*
 * Makes the two paintings of a round from one random backdrop and its cast. Pick deals a Change to
 * each of six places, four real ones and two None, then draws both collages in a single pass, so
 * that they part only where the change says so. The figures and the swapped-in ones come from the
 * same two queues, and each name dealt leaves its queue. Coordinates count in painting heights
 * from the centre, so a caller scales both axes by the height.
 */
namespace SketchQuest.Games;

/// <summary>Two paintings of six characters, and the places at which they differ, in the measures of a collage.</summary>
internal sealed record PicturePair(Collage First, Collage Second, Vector2[] Differences)
{
    public const float FigureSize = 0.32f;

    private const int DifferenceCount = 4;
    private const float Shrunk = 0.5f;
    private const float Zoom = 1.4f;
    private const float BackdropWidth = 21 / 9f;

    private static readonly Vector2[] places =
        [new(-0.19f, 0.32f), new(0.19f, 0.3f), new(-0.18f, -0.02f), new(0.2f, -0.04f), new(-0.2f, -0.32f), new(0.17f, -0.33f)];

    private static readonly Setting[] settings =
    [
        new("backdrops/farm", ["nature_sun", "nature_cloud", "insects_bee", "toy_kite"], Category.Animal),
        new("backdrops/dino", ["nature_sun", "nature_cloud", "insects_dragonfly", "nature_rainbow"], Category.Dino),
        new("backdrops/beach", ["nature_sun", "nature_cloud", "vehicles_aeroplane", "vehicles_helicopter"], Category.Birds),
        new("backdrops/christmas", ["nature_moon", "nature_cloud", "birds_owl", "vehicles_rocket"], Category.Christmas),
    ];

    /// <summary>
    /// Pick casts 0 to 3 to the first DifferenceCount members, so the real changes must come first
    /// and None after them.
    /// </summary>
    private enum Change { Missing, Swapped, Unpainted, Small, None }

    public static PicturePair Pick()
    {
        var setting = Rng.Pick(settings);
        // The two sky places use up two names, and a third if the swap falls there, so a setting
        // needs at least three flyers.
        var sky = new Queue<string>(setting.Flyers.OrderBy(_ => Rng.Value));
        var ground = new Queue<string>(Cast.Pick(places.Length, setting.Walkers));
        Change[] changes = [.. places.Select((_, i) => i < DifferenceCount ? (Change)i : Change.None)];
        changes.Shuffle();

        // Drawn larger from the bottom edge, so that both rows of walkers stand below the horizon.
        var first = Collage.On(setting.Backdrop).With(setting.Backdrop, 0, (Zoom - 1) / 2, Zoom * BackdropWidth);
        var second = first;
        foreach (var (place, change) in places.Zip(changes))
        {
            var cast = IsInTheSky(place) ? sky : ground;
            var figure = cast.Dequeue();
            first = Put(first, figure, place);
            second = change switch
            {
                Change.Missing => second,
                Change.Swapped => Put(second, cast.Dequeue(), place),
                Change.Unpainted => Put(second, figure, place, look: PictureLook.LineArt),
                Change.Small => Put(second, figure, place, FigureSize * Shrunk),
                _ => Put(second, figure, place),
            };
        }

        return new(first, second, [.. places.Where((_, i) => changes[i] != Change.None)]);
    }

    private static bool IsInTheSky(Vector2 place) => place.Y > 0;

    /// <summary>
    /// At size 0.16 a walker's place sinks by (0.32 - 0.16) / 2 = 0.08, so its lower edge stays at
    /// 0.16 below the given place. A flyer shrinks about its centre instead.
    /// </summary>
    private static Collage Put(Collage scene, string figure, Vector2 place, float size = FigureSize, PictureLook look = default)
    {
        if (!IsInTheSky(place))
        {
            // A smaller figure keeps its feet on the same ground.
            place.Y -= (FigureSize - size) / 2;
            scene = scene.With("ui/shadow", place.X, place.Y - size * 0.43f, size);
        }

        return scene.With(figure, place.X, place.Y, size, mirrored: place.X < 0, look: look);
    }

    private sealed record Setting(string Backdrop, string[] Flyers, Category Walkers);
}
