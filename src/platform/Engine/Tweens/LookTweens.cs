/*
 * Pairs a getter and a setter with a target and a property name, and hands them to Tween.To, which
 * enrols the tween at once. Unless From gives a start, the getter is first called when the delay
 * is over. Tweens compete only when target and name both match.
 */
namespace SketchQuest.Engine;

/// <summary>Tweens of sprites, materials and cameras.</summary>
public static class LookTweens
{
    extension(SpriteRenderer renderer)
    {
        public Tween<Color> TweenColor(Color to, float seconds) =>
            Tween.To(renderer, nameof(renderer.Color), () => renderer.Color, value => renderer.Color = value, to, seconds);

        public Tween<float> TweenAlpha(float to, float seconds) =>
            Tween.To(renderer, nameof(renderer.Alpha), () => renderer.Alpha, value => renderer.Alpha = value, to, seconds);
    }

    extension(Material material)
    {
        // The name doubles as the claim, so tweens of two different names on one material run side
        // by side.
        public Tween<float> TweenFloat(string name, float to, float seconds) =>
            Tween.To(material, name, () => material.GetFloat(name), value => material.Set(name, value), to, seconds);

        public Tween<Color> TweenColor(string name, Color to, float seconds) =>
            Tween.To(material, name, () => material.GetColor(name), value => material.Set(name, value), to, seconds);
    }

    /// <summary>Zooms a flat camera to a half-height.</summary>
    public static Tween<float> TweenSize(this Camera camera, float to, float seconds) =>
        Tween.To(camera, nameof(camera.Size), () => camera.Size, value => camera.Size = value, to, seconds);
}
