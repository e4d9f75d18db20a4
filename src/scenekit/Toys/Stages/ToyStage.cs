namespace SketchQuest.SceneKit;

/// <summary>
/// A camera, daylight and a setting around the box in which a game is played. The ground is at height 0 and has no collider.
/// Scenery is laid out in units that follow the size of the view, so a setting looks alike around a box of any size.
/// </summary>
public sealed class ToyStage : Component
{
    private const float UnitsPerHalfView = 4.5f;

    // Outdoors the lawn ends at this share of the screen's height, so that the sky shows even from above.
    private const float EdgeOnScreen = 0.67f;

    private readonly Bounds playArea;
    private readonly float pitch;

    private ToyStage(Bounds playArea, float pitch, ToySetting setting) =>
        (this.playArea, this.pitch, Setting) = (playArea, pitch, setting);

    /// <summary>Where the game is played.</summary>
    public ToySetting Setting { get; }

    public Camera Camera { get; private set; } = null!;

    public Daylight Daylight { get; private set; } = null!;

    /// <summary>Holds all the scenery. Its origin lies on the ground under the middle of the play area.</summary>
    internal SceneObject Set { get; private set; } = null!;

    /// <summary>The world size of one unit of the <see cref="Set"/>.</summary>
    internal float Unit => Set.Transform.LocalScale.X;

    /// <summary>Half the size of the play area, in the set's units.</summary>
    internal Vector3 Clearing => playArea.Extents / Unit;

    /// <summary>Where, along z and in the set's units, an outdoor ground ends behind the play area.</summary>
    internal float Edge =>
        Math.Clamp(SeenAt(EdgeOnScreen, Vector3.Zero, Vector3.UnitY)?.Z ?? 0, Clearing.Z + 2.5f, Clearing.Z + 12);

    /// <summary>Where, along z and in the set's units, the back wall of a room stands.</summary>
    internal float BackWall => Clearing.Z + 2.6f;

    /// <summary>A camera and daylight around a box, in a setting.</summary>
    public static ObjectTemplate<ToyStage> In(ToySetting setting, Bounds playArea, float pitch = 22) =>
        ObjectTemplate.Of(setting.Name, self => new ToyStage(playArea, pitch, setting).Compose(self));

    /// <summary>A lawn with flowers, trees and hills under a blue sky.</summary>
    public static ObjectTemplate<ToyStage> Meadow(Bounds playArea, float pitch = 22) => In(ToySettings.Meadow, playArea, pitch);

    /// <summary>A table top in a playroom.</summary>
    public static ObjectTemplate<ToyStage> Playroom(Bounds playArea, float pitch = 30) =>
        In(ToySettings.Playroom, playArea, pitch);

    /// <summary>The point of the set that shows at a share of the screen's height, on a plane; null if none does.</summary>
    internal Vector3? SeenAt(float height, Vector3 onPlane, Vector3 normal) =>
        Camera.ScreenToRay(Screen.Size * new Vector2(0.5f, height)).MeetPlane(Set.Transform.ToWorld(onPlane), normal) is { } point
            ? Set.Transform.ToLocal(point)
            : null;

    private ToyStage Compose(SceneObject self)
    {
        Camera = self.AddToyCamera(playArea, pitch);
        var distance = Camera.DistanceTo(playArea.Center);
        Daylight = self.AddDaylight();
        (Daylight.HazeFrom, Daylight.HazeTo) = (1.15f * distance, 3.2f * distance);
        Set = self.AddChild("Set").At(playArea.Center with { Y = 0 }).Scaled(Camera.HalfViewAt(distance).Y / UnitsPerHalfView);
        foreach (var piece in Setting.Pieces) piece(this);
        return self.Add(this);
    }
}
