using Vexa.Gulpfield3D;

namespace HoleGame;

/// <summary>Fills a level with props and says which may be eaten. While it exists, things fall fast.</summary>
public sealed class HoleGameManager : Component
{
    private const float Gravity = -100;

    /// <summary>The canvas that hosts the stick.</summary>
    public Canvas? _canvas;

    /// <summary>The stick that steers the hole; found on the canvas when the manager is made, unless it is given.</summary>
    public Joystick? _joystick;

    public required LevelBehavior _levelBehavior;
    public required PropSpawnData[] _propSpawnData;

    /// <summary>The tag of the props that the hole may eat now; none until a scene says.</summary>
    public static string? CurrentPropTag { get; private set; }

    /// <summary>Puts a prop at every place of every kind, and fills the level with them.</summary>
    public void Init()
    {
        foreach (var (prop, locations) in _propSpawnData)
        {
            foreach (var place in locations)
            {
                var instance = prop.Instantiate(_levelBehavior.Object, place.Position);
                instance.Transform.Rotation = place.Rotation;
                _levelBehavior.props.Add((instance, place.Position, place.Rotation));
            }
        }

        _levelBehavior.Init();
    }

    public void ChangePropTag(string propTag) => CurrentPropTag = propTag;

    protected override void OnCreate()
    {
        Physics3D.Gravity = new(0, Gravity, 0);
        _joystick ??= _canvas?.Object.FindBelow<Joystick>();
        _joystick?.Object.SetActive(true);
    }

    protected override void OnDestroy() => Physics3D.Gravity = Physics3D.StandardGravity;
}
