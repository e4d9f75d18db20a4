using Vexa.Gulpfield3D;

namespace HoleGame;

/// <summary>Fills a level with props and says which may be eaten. While it exists, things fall fast.</summary>
public sealed class HoleGameManager : Component
{
    private const float Gravity = -100;

    public required LevelBehavior _levelBehavior;
    public required PropSpawnData[] _propSpawnData;

    public static string? CurrentPropTag { get; private set; }

    public void Init()
    {
        foreach (var (prop, locations) in _propSpawnData)
        {
            foreach (var place in locations)
            {
                _levelBehavior.props.Add((_levelBehavior.Object.Add(prop), place.Position, place.Rotation));
            }
        }

        _levelBehavior.Init();
    }

    public void ChangePropTag(string propTag) => CurrentPropTag = propTag;

    protected override void OnCreate() => Physics3D.Gravity = new(0, Gravity, 0);

    protected override void OnDestroy() => Physics3D.Gravity = Physics3D.StandardGravity;
}
