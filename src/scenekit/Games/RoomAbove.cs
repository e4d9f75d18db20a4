namespace SketchQuest.SceneKit;

/// <summary>
/// Draws the main camera back and down, so that the whole of what it showed fits above a strip at the bottom of the
/// screen and nothing laid over that strip covers any of it. A view that travels with the play is left alone: its world
/// is built for that view only, and what it frames is the traveller rather than a piece of work.
/// </summary>
internal sealed class RoomAbove : Component
{
    public required float strip;
    public required float seconds;

    /// <summary>Leaves the bottom of the screen, this many pixels high, to what lies over the scene; once a scene.</summary>
    public static void Make(float strip, float seconds)
    {
        if (Camera.MainOrNull is not { } camera || camera.Object.Find<RoomAbove>() is not null) return;
        if (Stage.Find<TrackingView>() is not null || Stage.Find<FollowRig>() is not null) return;
        camera.Object.Add(new RoomAbove { strip = strip, seconds = seconds });
    }

    protected override void OnCreate()
    {
        var camera = Object.Get<Camera>();
        var share = 1 - strip / Screen.Height;
        var (place, up) = (Transform.Position, Transform.Up);

        // The top edge of the view stays where it was, at the depth where the game is played.
        if (camera.FieldOfView is { } degrees)
        {
            var halfTan = MathF.Tan(degrees / 2 * Maths.DegreesToRadians);
            var depth = Math.Max(camera.Near, camera.DistanceTo(Vector3.Zero));
            var wider = 2 * MathF.Atan(halfTan / share) * Maths.RadiansToDegrees;
            var drop = depth * halfTan * (1 / share - 1);
            Tween.Value(this, 0f, 1f, seconds, done =>
            {
                camera.FieldOfView = Maths.Lerp(degrees, wider, done);
                Transform.Position = place - up * drop * done;
            }).Eased(Ease.InOutSine).InRealTime();
        }
        else
        {
            var size = camera.Size;
            Tween.Value(this, size, size / share, seconds, grown =>
            {
                camera.Size = grown;
                Transform.Position = place - up * (grown - size);
            }).Eased(Ease.InOutSine).InRealTime();
        }
    }
}
