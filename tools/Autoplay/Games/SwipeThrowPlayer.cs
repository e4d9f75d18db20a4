/*
 * Throws a comet away from the planets and checks that they sleep on, then aims at the first
 * sleeper until none is left.
 */
using QuorvinBase.GameTemplates.SwipeToShoot.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Throws one comet at the ground, and then at the planets until all are awake.</summary>
public sealed class SwipeThrowPlayer() : GamePlayer("swipe_throw")
{
    public override void PlayRound(AppDriver app)
    {
        var planets = app.FindAll<SleepyPlanet>();
        var pad = app.PlaceOf(app.Find("Launch pad"));
        app.Drag(pad, pad - Vector2.UnitY * 100, seconds: 0.2f);
        app.WaitUntil(() => app.FindAll<SwipeToShoot_Object>().Count == 0, what: "the stray comet to go");
        app.Expect(planets.TrueForAll(planet => planet.IsAsleep), "a miss to wake nobody");

        // The count is taken afresh after each throw, so a comet that wakes two planets moves it
        // on by two.
        for (var awake = 0; awake < planets.Count; awake = planets.Count(planet => !planet.IsAsleep))
        {
            // The swipe covers half the way to the planet: from (100, 100) towards (300, 500) it
            // ends at (200, 300).
            app.Drag(pad, Vector2.Lerp(pad, app.PlaceOf(planets.First(planet => planet.IsAsleep)), 0.5f), seconds: 0.2f);
            app.Wait(seconds: 0.2f);
            if (awake == 3) app.Shot("comet");
            app.WaitUntil(() => planets.Count(planet => !planet.IsAsleep) > awake);
        }
    }
}
