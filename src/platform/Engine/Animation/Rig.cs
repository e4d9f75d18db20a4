/*
 * Keeps one channel per path and property across clips. Bind releases them before the new tracks
 * run, because Release clears the Driver. Show poses the channels, then lets the clip's Posing act
 * last.
 */
namespace SketchQuest.Engine;

/// <summary>Everything that the clips of one animator have driven so far.</summary>
internal sealed class Rig(SceneObject root)
{
    private readonly Dictionary<(string Path, object Property), Channel> channels = [];
    private AnimationClip? clip;

    public void Bind(AnimationClip next)
    {
        clip = next;
        foreach (var channel in channels.Values) channel.Release();
        foreach (var track in next.Tracks) track(this);
    }

    public void Show(float share, float weight)
    {
        foreach (var channel in channels.Values) channel.Show(share, weight);
        clip?.Posing?.Invoke(root, share);
    }

    public Channel<T> ChannelFor<T>(string path, AnimatedProperty<T> property)
    {
        if (channels.TryGetValue((path, property), out var known)) return (Channel<T>)known;
        var target = path == "" ? root : root.FindChild(path) ?? throw new InvalidOperationException($"{root} has no {path}.");
        // A new channel reads its rest value here, so making it again mid-clip would take a driven
        // value for rest.
        var channel = new Channel<T>(target, property);
        channels.Add((path, property), channel);
        return channel;
    }
}
