namespace SketchQuest.Engine;

/// <summary>The sun, sky and haze of a 3D scene. The sun shines along the z axis of this component's object.</summary>
public sealed class Daylight : Component
{
    private static readonly Vector3 usualDirection = new Vector3(0.5f, -0.8f, 0.45f).Normalized;
    private static readonly Daylight usual = new() { ShowsSky = false, HazeFrom = 1e6f, HazeTo = 2e6f };

    private static Daylight? running;

    /// <summary>What direct sunlight adds.</summary>
    public Color Sun { get; set; } = new(0.29f, 0.25f, 0.14f);

    /// <summary>The light on what faces up and lies in shadow.</summary>
    public Color FromAbove { get; set; } = new(0.76f, 0.79f, 0.89f);

    /// <summary>The light that the ground throws back.</summary>
    public Color FromBelow { get; set; } = new(0.84f, 0.74f, 0.76f);

    /// <summary>Whether a graded sky takes the place of a camera's background, unless that is transparent.</summary>
    public bool ShowsSky { get; set; } = true;

    public Color Zenith { get; set; } = Color.Hex("#6CC4FA");

    /// <summary>The colour of the lowest sky, and of the haze.</summary>
    public Color Horizon { get; set; } = Color.Hex("#E9F8FF");

    /// <summary>The distance from the camera at which things begin to fade into the horizon's colour.</summary>
    public float HazeFrom { get; set; } = 25;

    /// <summary>The distance at which nothing is left of them.</summary>
    public float HazeTo { get; set; } = 180;

    /// <summary>The scene's daylight or, without one, a plain sun under no sky.</summary>
    internal static Daylight Current => running ?? usual;

    internal Vector3 Direction => IsRunning ? Transform.Forward : usualDirection;

    protected override void OnEnable() => running = this;

    protected override void OnDisable()
    {
        if (running == this) running = null;
    }
}
