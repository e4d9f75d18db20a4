namespace SketchQuest.Engine;

/// <summary>How a canvas that was laid out for one size of screen is scaled to the real one.</summary>
/// <param name="Reference">The size that it was laid out for.</param>
/// <param name="Match">0 keeps the reference width, 1 the reference height.</param>
public readonly record struct CanvasScaler(Vector2 Reference, float Match)
{
    public static CanvasScaler Standard => new(new Vector2(1920, 1080), Match: 1);

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float Factor => Maths.Lerp(Screen.Width / Reference.X, Screen.Height / Reference.Y, Match);
}
