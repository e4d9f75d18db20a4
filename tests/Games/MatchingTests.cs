/*
 * Opens matching games at several window sizes and checks where the friend stands relative to the
 * knobs that ribbons join. The game is opened through its autoplay Player, looked up by id, and is
 * only measured, never played.
 */
using QuorvinBase.GameTemplates.Matching.Scripts;
using SketchQuest.Autoplay;

namespace SketchQuest.Tests.Games;

public sealed class MatchingTests
{
    [Theory]
    [InlineData("match_same", 960, 720), InlineData("match_pairs", 1280, 720), InlineData("match_same", 1680, 720)]
    public void The_friend_stands_in_view_and_clear_of_wherever_a_ribbon_can_run(string id, int width, int height)
    {
        using var app = new AppDriver(new RunOptions { Size = new(width, height) });
        Player.FindAll(typeof(Player).Assembly).Single(player => player.Id == id).Open(app);
        var board = app.Find<MatchingMiniGame>();
        var knobs = board.LeftColumnBoxes.Concat(board.RightColumnBoxes).Select(box => box.connectorTransform.Position);

        // A straight line between two knobs cannot leave the box around all of them, so clearing
        // this box clears every pairing.
        var ribbons = Bounds.Of([.. knobs]);
        var friend = app.FindAll<Character>().Single().Bounds;

        Assert.False(friend.Intersects(ribbons), $"The friend at {friend.Center} stands among the ribbons.");
        // The box is axis-aligned, so its two extreme corners inside the view put all of it there.
        Assert.True(new Bounds(Camera.Main.View).Contains(friend.Min) && new Bounds(Camera.Main.View).Contains(friend.Max));
    }
}
