/*
 * Drives the app with random gestures whose order depends on the seed alone. PlayFor alternates
 * one act with a short wait and notes where each has led. Meanwhile WatchForBlock runs after every
 * frame of the driver, so a screen that stays blocked surfaces as an exception out of whichever
 * gesture or wait was under way.
 */
using SketchQuest.Core;

namespace SketchQuest.Autoplay;

/// <summary>A toddler: taps, drags, presses back and resizes at random. It fails on an exception or a screen that stays blocked.</summary>
public sealed class Monkey(AppDriver app, int seed)
{
    private const float LongestBlock = 10;
    private const float SecondsBetweenLooks = 45;

    // Its own chance, so that the app's stays what the seed makes it.
    private readonly Random chance = new(seed);
    private float lastFreeAt;
    private float lastLookAt;

    /// <summary>The scenes and games that it has been in.</summary>
    public SortedSet<string> Visited { get; } = new(StringComparer.Ordinal);

    private Vector2 Anywhere => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;

    /// <summary>
    /// The limit is a reading of Time.Real, not a span from the call: given 60 with 10 already on
    /// the clock, it plays for about 50.
    /// </summary>
    public void PlayFor(float seconds)
    {
        app.Frames();
        app.FrameEnded += WatchForBlock;
        while (Time.Real < seconds)
        {
            Act();
            app.Wait(chance.NextSingle() * chance.NextSingle());
            var isNew = Visited.Add(Stage.Find<MiniGame>()?.Object.Name ?? Stage.ActiveScene!.Name);
            // A place seen for the first time is pictured at once, a known one only when 45 s have
            // passed since the last picture.
            if (!isNew && Time.Real - lastLookAt < SecondsBetweenLooks) continue;
            lastLookAt = Time.Real;
            app.Screenshot();
        }
    }

    private void Act()
    {
        // The gap between bounds gives the odds in 200: 40 to 109 are 70 numbers, so 35% of acts
        // tap anywhere.
        switch (chance.Next(200))
        {
            case 0: Screen.Resize(chance.Next(120, 1000), chance.Next(120, 700)); break;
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
