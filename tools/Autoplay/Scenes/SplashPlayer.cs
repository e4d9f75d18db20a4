/*
 * Follows a first launch from the title to the home scene. Open runs frames before it looks for
 * the video player, then waits until the video is prepared.
 */
using SketchQuest.Shell;

namespace SketchQuest.Autoplay;

/// <summary>A first launch: the splash, the intro, and the skip button once it is there.</summary>
public sealed class SplashPlayer() : Player(EntryKind.Scene, "splash")
{
    public override void Open(AppDriver app)
    {
        app.Frames();
        app.WaitUntil(() => app.Find<VideoPlayer>().IsPrepared);
    }

    public override void Play(AppDriver app)
    {
        app.Wait(0.6f);
        app.Shot("title");
        app.Wait(2);
        app.Shot("intro");

        var skip = app.Find("Skip button").Get<UIGroup>();
        app.WaitUntil(() => skip.Alpha == 1);
        app.Shot("skip");
        app.Tap("Skip button");
        // The video must still be playing while touch is blocked, which shows that the tap, not
        // the video's end, began the switch.
        app.Expect(!app.IsTouchFree && app.Find<VideoPlayer>().IsPlaying, "the intro to be cut short");
        app.WaitFor(GameScenes.HomeScene);
    }
}
