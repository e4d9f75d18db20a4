/*
 * Plays connect_dots to its end and checks that the beacon has no size until the dots have landed,
 * then sits on the next dot to tap.
 */
using QuorvinBase.GameTemplates.ConnectTheDots.Scripts;
using SketchQuest.Autoplay;

namespace SketchQuest.Tests.Games;

public sealed class ConnectDotsTests
{
    [Fact]
    public void A_beacon_shows_the_next_dot_once_the_dots_have_landed_moves_on_with_each_and_goes_with_the_last()
    {
        using var app = TestApp.InGame("connect_dots");
        var (handler, beacon) = (app.Find<CTDHandler>(), app.Find<Beacon>());
        var marks = beacon.Object.FindChild("Marks")!.Transform;
        Assert.Equal(0, marks.LocalScale.X);

        app.Wait(seconds: 3);
        var dots = handler.dotsParent.Children;
        // Dot 0 is left out, as the beacon first points at the second dot.
        for (var i = 1; i < dots.Count; i++)
        {
            Assert.Equal(dots[i].Position, beacon.Transform.Position);
            Assert.Equal(1, marks.LocalScale.X);
            app.Tap(dots[i].Object);
            app.Wait(seconds: 1);
        }

        Assert.Null(handler.NextDot);
        Assert.Equal(0, marks.LocalScale.X);
    }
}
