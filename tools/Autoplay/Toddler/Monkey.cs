using System.Globalization;

namespace SketchQuest.Autoplay;

/// <summary>
/// A toddler: taps, drags, presses back and resizes at random, and after a while in one place goes looking for one that it has
/// not seen yet. It fails on an exception or a screen that stays blocked.
/// </summary>
public sealed class Monkey
{
    private const float LongestBlock = 10;
    private const float SecondsBetweenLooks = 45;

    // Long enough to play a game for a while, short enough to see some dozens in an hour.
    private const float SecondsBeforeBoredom = 75;
    private const int CuriousStepsInTen = 4;

    private const int WidestWindow = 3840;
    private const int TallestWindow = 2160;

    // Each seed in turn speaks one of these, and every fourth starts in a window of the next shape.
    private static readonly string[] cultures = ["en-US", "de-DE", "tr-TR", "ar-SA"];
    private static readonly WindowSize[] shapes =
        [WindowSize.Default, new(320, 240), new(720, 1280), new(WidestWindow, TallestWindow)];

    private readonly AppDriver app;

    // Its own chance, so that the app's stays what the seed makes it.
    private readonly Random chance;
    private readonly Curiosity curiosity;
    private float lastFreeAt;
    private float lastLookAt;
    private float arrivedAt;
    private string here = "";

    public Monkey(AppDriver app, int seed)
    {
        (this.app, chance) = (app, Rng.Independent(seed));
        curiosity = new Curiosity(app, chance, Visited);
    }

    /// <summary>
    /// The circumstances of a toddler's run: its language and region, which become the process's culture too, and the window
    /// that it starts in.
    /// </summary>
    public static RunOptions Options(int seed, int fps)
    {
        var culture = CultureInfo.GetCultureInfo(cultures[seed % cultures.Length]);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
        var size = shapes[seed / cultures.Length % shapes.Length];
        var (language, region) = (culture.TwoLetterISOLanguageName, culture.Name[3..]);
        return new() { Seed = seed, Fps = fps, Language = language, Region = region, Size = size };
    }

    /// <summary>The scenes, games and sequences that it has been in.</summary>
    public SortedSet<string> Visited { get; } = new(StringComparer.Ordinal);

    private Vector2 Anywhere => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;

    public void PlayFor(float seconds)
    {
        app.Frames();
        app.FrameEnded += WatchForBlock;
        while (Time.Real < seconds)
        {
            if (IsBored && chance.Next(10) < CuriousStepsInTen) curiosity.Step();
            else Act();
            app.Wait(chance.NextSingle() * chance.NextSingle());
            if (!Arrive() && Time.Real - lastLookAt < SecondsBetweenLooks) continue;
            lastLookAt = Time.Real;
            app.Screenshot();
        }
    }

    private bool IsBored => Time.Real - arrivedAt > SecondsBeforeBoredom && curiosity.IsCurious;

    /// <summary>Notes where it is now, and returns whether that is somewhere new.</summary>
    private bool Arrive()
    {
        var places = Places.Here().ToList();
        var now = string.Join('/', places);
        if (now != here) (here, arrivedAt) = (now, Time.Real);
        return places.Count(Visited.Add) > 0;
    }

    private void Act()
    {
        switch (chance.Next(200))
        {
            case 0: Screen.Resize(chance.Next(120, WidestWindow), chance.Next(120, TallestWindow)); break;
            case 1: Minimise(); break;
            case 2: app.UsesFinger = !app.UsesFinger; break;
            case < 7: app.PressBack(); break;
            case < 12: app.TurnWheel(chance.Next(-5, 6)); break;
            case < 40: app.Tap(SomeButton()); break;
            case < 110: app.Tap(Anywhere); break;
            case < 175: app.Drag(Anywhere, Anywhere, seconds: chance.NextSingle()); break;
            default: app.Stroke([.. Enumerable.Range(0, chance.Next(3, 9)).Select(_ => Anywhere)], pixelsPerSecond: 2500); break;
        }
    }

    private void Minimise()
    {
        app.SetMinimised(true);
        app.SetMinimised(false);
    }

    private Vector2 SomeButton() =>
        app.FindAll<Button>().Select(app.PlaceOf).Where(app.IsOnScreen).ToList() is { Count: > 0 } places
            ? places[chance.Next(places.Count)]
            : Anywhere;

    private void WatchForBlock()
    {
        if (app.IsTouchFree) lastFreeAt = Time.Real;
        else if (Time.Real - lastFreeAt > LongestBlock) throw new PlayFailedException($"Touch stays blocked in {Stage.Root}.");
    }
}
