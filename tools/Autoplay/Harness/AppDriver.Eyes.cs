namespace SketchQuest.Autoplay;

// What the user sees.
public sealed partial class AppDriver
{
    /// <summary>Raised when a player asks for a named picture of the screen.</summary>
    public event Action<string>? ShotWanted;

    /// <summary>The active object of a name, which must be there.</summary>
    public SceneObject Find(string name) => Named(name).FirstOrDefault() ?? throw new PlayFailedException($"There is no \"{name}\".");

    /// <summary>The active component of a type, which must be there.</summary>
    public T Find<T>() where T : class => Stage.Find<T>() ?? throw new PlayFailedException($"There is no {typeof(T).Name}.");

    public List<T> FindAll<T>() where T : class => Stage.FindAll<T>();

    /// <summary>Whether an active object of that name is on the screen.</summary>
    public bool IsShowing(string name) => Named(name).Any(found => IsOnScreen(PlaceOf(found)));

    public bool IsOnScreen(Vector2 place) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(place);

    /// <summary>Where on the screen an object is.</summary>
    public Vector2 PlaceOf(SceneObject target) => target.FindAbove<Canvas>() is { } canvas
        ? target.Find<UIRect>()?.ScreenRect.Center ?? canvas.ToScreen(target.Transform.Position)
        : PlaceOf(target.Transform.Position);

    public Vector2 PlaceOf(Component target) => PlaceOf(target.Object);

    /// <summary>Where on the screen a world point is.</summary>
    public Vector2 PlaceOf(Vector3 world) => Camera.Main.WorldToScreen(world);

    /// <inheritdoc cref="PlaceOf(Vector3)"/>
    public Vector2 PlaceOf(Vector2 world) => PlaceOf(world.WithZ(0));

    /// <summary>Whether a press on the object's place would reach it and not something that covers it.</summary>
    public bool CanReach(SceneObject target) =>
        IsOnScreen(PlaceOf(target)) && PointerEvents.HitTest(PlaceOf(target)) is { } hit && hit.Object.Transform.IsWithin(target.Transform);

    /// <summary>Whether a line of the log contains a text.</summary>
    public bool HasLogged(string text) => log.Any(line => line.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>The screen as the real renderer draws it now.</summary>
    public PixelTexture Screenshot()
    {
        var picture = Graphics.CaptureScreen();
        FailOnCrash();
        return picture;
    }

    /// <summary>The colour shown at a screen position.</summary>
    public Color32 ColorAt(Vector2 place) => ColorsAt([place])[0];

    /// <summary>The colours shown at screen positions, all in one frame.</summary>
    public Color32[] ColorsAt(IEnumerable<Vector2> places)
    {
        var screen = Screenshot();
        return [.. places.Select(place => place * Screen.Density).Select(pixel => screen[(int)pixel.X, (int)pixel.Y])];
    }

    /// <summary>Marks a moment worth looking at; it is saved when the workbench is asked for shots.</summary>
    public void Shot(string name) => ShotWanted?.Invoke(name);

    private static IEnumerable<SceneObject> Named(string name) => Stage.Objects().Where(candidate => candidate.Name == name);

    private SceneObject? Reachable(string name) => Named(name).FirstOrDefault(CanReach);
}
