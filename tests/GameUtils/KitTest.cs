namespace SketchQuest.Tests;

/// <summary>A bare scene with one object to put the kit's helpers on, and a list of what they were heard to do.</summary>
public abstract class KitTest : IDisposable
{
    private protected readonly AppDriver app = TestApp.Bare();
    private protected readonly SceneObject host = new("Host");
    private protected readonly List<string> heard = [];

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected Action Note(string what) => () => heard.Add(what);
}
