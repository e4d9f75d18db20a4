using SketchQuest.CrossPromo;
using SketchQuest.Shell;

namespace SketchQuest.Autoplay.Scenes;

/// <summary>The more-apps scene with a store but no downloaded list, so that it offers its built-in apps.</summary>
public sealed class MoreAppsPlayer() : Player(EntryKind.Scene, "more_apps")
{
    public override RunOptions Arrange(RunOptions options) =>
        options with { Settings = options.Settings with { StoreUrl = "https://store.example" } };

    public override void Open(AppDriver app) => app.Open(GameScenes.MoreAppsScene);

    public override void Play(AppDriver app)
    {
        var (picture, id) = DefaultMoreAppsScript.AppIds.First();
        app.Tap(picture);
        app.Expect(app.Links.Opened is [var link] && link.EndsWith(id, StringComparison.Ordinal), "the app's store page");

        app.PressBack();
        app.Tap("Stay button");
        app.Tap("Play button");
        app.WaitFor(GameScenes.HomeScene);
    }
}
