/*
 * Drop spawns each group's objects high above their drop location, tweens them down with staggered
 * delays, and schedules OnComplete for when the wait runs out.
 */
using SketchQuest.Shell;

namespace ObjectDropping;

/// <summary>Lets groups of objects fall into place one after another.</summary>
public sealed class ObjectDroppingManager : Component
{
    private const float Height = 20;

    public GameData[] _gameData = [];
    public float _dropDuration;
    public float _waitTime;

    public event Action? OnComplete;

    public void Drop()
    {
        // Groups all start together; only objects within a group are staggered, each starting when
        // the one before is halfway down.
        var stagger = _dropDuration / 2;
        foreach (var group in _gameData)
        {
            for (var i = 0; i < group.Count; i++) DropOne(group, stagger * i);
            // The preset wait is a minimum that the largest group can raise: a duration of 1 with
            // 4 objects needs at least 2.
            _waitTime = MathF.Max(_waitTime, stagger * group.Count);
        }

        this.Invoke(() => OnComplete?.Invoke(), _waitTime);
    }

    private void DropOne(GameData group, float delay)
    {
        var place = group.DropLocation.Position;
        var thing = group.Template.Instantiate(Object, place + Height * Vector3.UnitY);
        thing.Transform.TweenPosition(place, _dropDuration).Delayed(delay).Then(() => thing.SetActive(!group.AutoHide));
        if (group.AudioClip is { } sound) this.Invoke(() => AudioHandler.Instance?.PlaySound(sound), delay);
    }

    public readonly record struct GameData(
        Transform DropLocation, ObjectTemplate Template, AudioClip? AudioClip, int Count, bool AutoHide = false);
}
