// The app's state is static, so the tests that launch it in this process are one collection and run one after another;
// a collection that only starts other processes runs beside them.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace SketchQuest.Tests;

/// <summary>The ways in which a test launches the app.</summary>
internal static class TestApp
{
    /// <summary>The engine alone, showing a 2D camera on black and whatever the test composes, after its first frame.</summary>
    public static AppDriver Bare(Action<SceneObject>? compose = null, RunOptions? options = null)
    {
        var scene = new Scene(-1, "Test", root =>
        {
            root.AddCamera(Color.Black);
            compose?.Invoke(root);
        });
        return AfterFirstFrame(new AppDriver((options ?? new RunOptions()) with { FirstScene = scene }));
    }

    /// <summary>The real shell with touch free, showing a 2D camera on black and whatever the test composes.</summary>
    public static AppDriver OnShell(Action<SceneObject>? compose = null, RunOptions? options = null)
    {
        var app = AfterFirstFrame(new AppDriver(options ?? new RunOptions()));
        app.Show("Test", root =>
        {
            root.AddCamera(Color.Black);
            compose?.Invoke(root);
        });
        return app;
    }

    /// <summary>The whole app, in a game that was reached through the menus.</summary>
    public static AppDriver InGame(string id)
    {
        var app = new AppDriver(new RunOptions());
        Player.FindAll(typeof(Player).Assembly).Single(player => player.Id == id).Open(app);
        return app;
    }

    private static AppDriver AfterFirstFrame(AppDriver app)
    {
        try
        {
            app.Frames();
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }
}
