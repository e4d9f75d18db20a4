/*
 * Builds tweens by handing Tween.To an owner, a claim name, a getter, a setter, the target and the
 * seconds. The setters go through the public properties, so each step has their full effect, such
 * as a rectangle placing itself and its children anew.
 */
namespace SketchQuest.Engine;

/// <summary>Tweens of the parts of a user interface.</summary>
public static class UITweens
{
    // The same claim as a transform's own tweens make, so that the newer of the two kinds wins.
    private const string Position = nameof(Transform.Position);

    extension(UIRect rect)
    {
        public Tween<Vector2> TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.To(rect.Transform, Position, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);

        public Tween<float> TweenAnchoredX(float to, float seconds) => rect.TweenAnchoredAxis(0, to, seconds);

        public Tween<float> TweenAnchoredY(float to, float seconds) => rect.TweenAnchoredAxis(1, to, seconds);

        // The target is the size beyond the anchor's own, not the real one: across a parent 400
        // wide, a stretched rectangle taken to -40 ends 360 wide.
        public Tween<Vector2> TweenSize(Vector2 to, float seconds) =>
            Tween.To(rect, nameof(rect.Size), () => rect.Size, value => rect.Size = value, to, seconds);

        // The setter reads the position afresh at each step and replaces one element, so changes
        // made meanwhile along the other axis survive.
        private Tween<float> TweenAnchoredAxis(int axis, float to, float seconds) => Tween.To(
            rect.Transform, $"{Position} {axis}", () => rect.AnchoredPosition[axis],
            value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value), to, seconds);
    }

    extension(Graphic graphic)
    {
        public Tween<Color> TweenColor(Color to, float seconds) =>
            Tween.To(graphic, nameof(graphic.Color), () => graphic.Color, value => graphic.Color = value, to, seconds);

        public Tween<float> TweenAlpha(float to, float seconds) =>
            Tween.To(graphic, nameof(graphic.Alpha), () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);
    }

    public static Tween<float> TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, nameof(image.FillAmount), () => image.FillAmount, value => image.FillAmount = value, to, seconds);

    /// <summary>
    /// Only the alpha moves: a group at 0 keeps its TakesHits and Interactable, which must be
    /// switched separately.
    /// </summary>
    public static Tween<float> TweenAlpha(this UIGroup group, float to, float seconds) =>
        Tween.To(group, nameof(group.Alpha), () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween<float> TweenValue(this Slider slider, float to, float seconds) =>
        Tween.To(slider, nameof(slider.Value), () => slider.Value, value => slider.Value = value, to, seconds);

    /// <summary>
    /// Only the element along the view's axis counts. Each step also arranges the content's layout
    /// and zeroes the velocity, which ends any coasting.
    /// </summary>
    public static Tween<Vector2> TweenNormalizedPosition(this ScrollView view, Vector2 to, float seconds) => Tween.To(
        view, nameof(view.NormalizedPosition), () => view.NormalizedPosition,
        value => view.NormalizedPosition = value, to, seconds);
}
