/*
 * Fades a source's volume through its own property, whose setter clamps to 0..1.
 */
namespace SketchQuest.Engine;

public static class AudioTweens
{
    public static Tween<float> TweenVolume(this AudioSource source, float to, float seconds) =>
        Tween.To(source, nameof(source.Volume), () => source.Volume, value => source.Volume = value, to, seconds);
}
