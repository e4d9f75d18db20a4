/*
 * Builds one object with a looping video player, the promotion handler and a canvas that holds the
 * hidden panel. Promotion keeps it across scenes, and the selection scene's back button asks the
 * handler to show it while the loading screen is up. The handler works the panel through the
 * animator, and the close button goes through the handler too.
 */
using KidsAppPlugin.Modules.InterstitialVideoMoreApp.Scripts;

namespace SketchQuest.App;

/// <summary>The panel that shows the video of another app on the way home.</summary>
internal static class VideoPanel
{
    // Below the shell's panels, because the parental gate opens over it.
    private const int Order = ShellCanvas.PanelOrder - 1;
    private const float MoveSeconds = 0.35f;
    private const string Panel = "Video panel";
    /// <summary>
    /// A path from the canvas, which carries the animator, so it must match the names of the
    /// objects below.
    /// </summary>
    private const string Card = $"{Panel}/Card";

    public static ObjectTemplate Template() => new("Video promotion", self =>
    {
        var canvas = self.Add(ShellCanvas.Template("Canvas", Order)).Object;
        var panel = canvas.AddUI(Panel).Hidden();
        panel.Add(Backdrops.OnCanvas("backdrops/party"));
        var card = panel.Add(Panels.Card(new(1160, 990)));

        var screen = card.AddUI("Screen").AddFramedPicture(new(996, 636));
        screen.KeepsAspect = true;
        // AddFramedPicture returns the inner picture, so its parent is moved to take the frame
        // along.
        screen.Object.Parent!.UIRect.AnchoredPosition = new(0, 110);
        var video = self.Add(new VideoPlayer { Loop = true });
        video.Prepared += _ => screen.Texture = video.Texture;

        var icon = card.AddUI("Icon").AddFramedPicture(new(190));
        icon.Object.Parent!.UIRect.AnchoredPosition = new(-403, -325);
        var handler = self.Add(new InterstitialMoreAppsHandler
        {
            videoPlayer = video,
            iconImage = icon,
            appNameText = card.Add(Panels.Label("", new(580, 150), position: new(0, -325), size: 76)),
            downloadButton = card.Add(Buttons.Round("download", position: new(403, -325), size: 190)).Silent(),
            moreAppsPanelAnimator = canvas.Add(Animation()),
            keepAdsLoadedAlways = true,
        });
        var close = card.Add(Buttons.Round("close", Anchor.TopRight, new(-40, -50), size: 140, name: "Close video button"));
        close.Clicked += handler.HideMoreApps;
    });

    /// <summary>
    /// Hide leaves the panel on until the share reaches 1, or the card would vanish before it
    /// shrank. Show overshoots: the card grows from 0.6 to 1.03 at 0.7 of the clip, about 0.245
    /// seconds in, then settles at 1.
    /// </summary>
    private static Animator Animation() => new(
        new AnimationClip("Hidden", MoveSeconds).Track(Panel, Animated.Active, _ => false),
        new AnimationClip("Show", MoveSeconds)
            .Track(Panel, Animated.Active, _ => true)
            .Keys(Card, Animated.Size, (0, 0.6f), (0.7f, 1.03f), (1, 1)),
        new AnimationClip("Hide", MoveSeconds)
            .Track(Panel, Animated.Active, share => share < 1)
            .Keys(Card, Animated.Size, (0, 1), (1, 0)));
}
