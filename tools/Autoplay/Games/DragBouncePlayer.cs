/*
 * Plays with the balls in the castle, counting its tap and hit events to see what the pointer and
 * the walls did. An empty corner is tried first, while the tap count must still be zero. Five
 * balls at most are then flung, and all of them are judged by position and tilt.
 */
using QuorvinBase.GameTemplates.DragAndBounceGame.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>
/// Grabs at nothing, then flings balls hard at the walls: they must knock, stay inside, and keep their friends upright.
/// </summary>
public sealed class DragBouncePlayer() : GamePlayer("drag_bounce")
{
    // Beyond the friends' own sways and wriggles.
    private const float MostTilt = 40;

    public override void PlayRound(AppDriver app)
    {
        var castle = app.Find<DragAndBounceGameHandler>();
        var (taps, hits) = (0, 0);
        castle.onTapEvent += () => taps++;
        castle.onHitEvent += () => hits++;
        app.Wait(seconds: 2);
        app.Tap(new Vector2(Screen.Width - 5, Screen.Height - 5));
        app.Expect(taps == 0, "the empty corner to hold no ball");

        var balls = app.FindAll<DragAndBounce_Object>();
        foreach (var ball in balls.Take(5))
        {
            // Covering the distance in 0.15 seconds gives the ball its speed when let go.
            app.Drag(app.PlaceOf(ball), Screen.Size * 0.95f, seconds: 0.15f);
            app.Wait(seconds: 0.7f);
        }

        app.Expect(taps > 0 && hits > 0, "flung balls to answer and to knock");
        app.Expect(balls.TrueForAll(ball => app.IsOnScreen(app.PlaceOf(ball))), "every ball to stay within the walls");
        app.Expect(balls.Exists(ball => MathF.Abs(ball.Transform.Angle) > MostTilt), "a flung ball to roll");
        var friends = balls.ConvertAll(ball => ball.Object.FindBelow<Character>()!);
        // The cosine of 40 degrees is about 0.766, so an upward y above that means a tilt below 40
        // degrees to either side, even inside a ball that has rolled.
        var leastUp = MathF.Cos(MostTilt * Maths.DegreesToRadians);
        app.Expect(friends.TrueForAll(friend => friend.Transform.Up.Y > leastUp), "every friend to stay on its feet");
    }
}
