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

    private int propCount;
    private int collectedCount;

    public event Action? OnLevelComplete;

    public static Vector2 LevelCenter { get; private set; }
    public static Vector2 LevelSize { get; private set; }
    public static LevelBounds LevelBounds { get; private set; }

    public void Init()
    {
        InitProp();
        Object.AddChild("Ground Behavior").Add<GroundBehavior>().Init(HoleResolution, groundMaterial, voidMaterial);
    }

    public void InitProp()
    {
        foreach (var (prop, position, rotation) in props)
        {
            prop.Init(position, rotation);
            prop.OnFallCallback -= CountEaten;
            prop.OnFallCallback += CountEaten;
        }

        (propCount, collectedCount) = (props.Count, 0);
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
