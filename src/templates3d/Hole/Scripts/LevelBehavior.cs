namespace Vexa.Gulpfield3D;

/// <summary>A playing area with its ground, which counts its props as they are eaten.</summary>
public sealed class LevelBehavior : Component
{
    private const int HoleResolution = 5;

    public required Material groundMaterial;
    public required Material voidMaterial;
    public Vector2 _levelCenter;
    public Vector2 _levelSize = new(50, 50);
    public readonly List<(PropBehavior Prop, Vector3 Position, Quaternion Rotation)> props = [];

    /// <summary>The ground built when the level was filled.</summary>
    public GroundBehavior? groundBehavior;

    /// <summary>Raised once, when the last of the props has been eaten.</summary>
    public event Action? OnLevelComplete;

    public static Vector2 LevelCenter { get; private set; }
    public static Vector2 LevelSize { get; private set; }
    public static LevelBounds LevelBounds { get; private set; }

    /// <summary>The props that were counted when the level was filled.</summary>
    public int propCount { get; private set; }

    /// <summary>The props eaten since the level was filled.</summary>
    public int collectedCount { get; private set; }

    /// <summary>Puts every prop back in its place, and builds the ground with the hole cut into it.</summary>
    public void Init()
    {
        InitProp();
        groundBehavior = Object.AddChild("Ground Behavior").Add<GroundBehavior>();
        groundBehavior.holeResolution = HoleResolution;
        groundBehavior.RecalculateBounds(groundMaterial);
        groundBehavior.voidMesh.Init(HoleResolution, voidMaterial);
    }

    /// <summary>Puts every prop back in its place and starts counting again.</summary>
    public void InitProp()
    {
        propCount = 0;
        foreach (var (prop, position, rotation) in props)
        {
            prop.Init(position, rotation);
            propCount++;

            // Filling the level again must not count a prop twice.
            prop.OnFallCallback -= CountEaten;
            prop.OnFallCallback += CountEaten;
        }

        collectedCount = 0;
    }

    protected override void OnCreate()
    {
        (LevelCenter, LevelSize) = (_levelCenter, _levelSize);
        var (min, max) = (LevelCenter - LevelSize / 2, LevelCenter + LevelSize / 2);
        LevelBounds = new(min.X, max.X, min.Y, max.Y);
    }

    private void CountEaten()
    {
        if (++collectedCount == propCount) OnLevelComplete?.Invoke();
    }
}
