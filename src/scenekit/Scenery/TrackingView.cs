namespace SketchQuest.SceneKit;

/// <summary>Keeps the main 2D camera on this object, for a world that is larger than the screen.</summary>
public sealed class TrackingView : Component
{
    /// <summary>From the object to the middle of the view.</summary>
    public Vector2 Lead { get; init; }

    /// <summary>Where the middle of the view may go. With no height it only pans, and with no width it only climbs.</summary>
    public required Rect Limits { get; init; }

    /// <summary>How briskly the view catches up.</summary>
    public float Sharpness { get; init; } = 6;

    protected override void OnFirstFrame() => Close(share: 1);

    protected override void OnLateFrame() => Close(Maths.Approach(Sharpness, Time.Delta));

    private void Close(float share)
    {
        var view = Camera.Main.Transform;
        var goal = Vector2.Clamp(Transform.Position2D + Lead, Limits.Min, Limits.Max);
        view.Position2D = Vector2.Lerp(view.Position2D, goal, share);
    }
}
