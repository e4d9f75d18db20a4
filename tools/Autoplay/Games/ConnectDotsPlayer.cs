using QuorvinBase.GameTemplates.ConnectTheDots.Scripts;
using QuorvinBase.GameUtils.Connect_The_Dots.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Taps a dot out of turn, and then reaches the dots in order, by the pen and by a tap in turns.</summary>
public sealed class ConnectDotsPlayer() : GamePlayer("connect_dots")
{
    public override void PlayRound(AppDriver app)
    {
        var (handler, pen) = (app.Find<CTDHandler>(), app.Find<CTDPen>());
        var dots = handler.dotsParent.Children;
        app.WaitUntil(() => app.IsShowing("Glove"), what: "the hand");
        app.Tap(dots[3].Object);
        app.Expect(handler.NextDot == dots[1], "a dot out of turn to do nothing");

        for (var i = 1; i < dots.Count; i++)
        {
            app.WaitUntil(() => pen.isDraggable);
            if (i == dots.Count / 2) app.Shot("half way");
            if (i % 2 == 0) app.Tap(dots[i].Object);
            else app.Drag(pen.Object, dots[i].Object);
            app.Expect(handler.NextDot == dots.ElementAtOrDefault(i + 1), $"dot {i + 1}, and no other, to be connected");
        }
    }
}
