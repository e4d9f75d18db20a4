namespace SketchQuest.SceneKit;

/// <summary>
/// A camera, daylight and scenery around the box in which a game is played. The ground is at height 0 and has no collider.
/// Scenery is laid out in units that follow the size of the view, so a stage looks alike around a box of any size.
/// </summary>
public abstract class ToyStage(Bounds playArea, float pitch) : Component
{
    private const float UnitsPerHalfView = 4.5f;

    public Camera Camera { get; private set; } = null!;

    public Daylight Daylight { get; private set; } = null!;

    /// <summary>Holds all the scenery. Its origin lies on the ground under the middle of the play area.</summary>
    private protected SceneObject Set { get; private set; } = null!;

    /// <summary>The world size of one unit of the <see cref="Set"/>.</summary>
    private protected float Unit => Set.Transform.LocalScale.X;

    /// <summary>Half the size of the play area, in the set's units.</summary>
    private protected Vector3 Clearing => playArea.Extents / Unit;

    /// <summary>A lawn with flowers, trees and hills under a blue sky.</summary>
    public static ObjectTemplate<ToyStage> Meadow(Bounds playArea, float pitch = 22) =>
        ObjectTemplate.Of("Meadow", self => new MeadowStage(playArea, pitch).Compose(self));

    /// <summary>A table top in a playroom.</summary>
    public static ObjectTemplate<ToyStage> Playroom(Bounds playArea, float pitch = 30) =>
        ObjectTemplate.Of("Playroom", self => new PlayroomStage(playArea, pitch).Compose(self));

    private protected abstract void Dress();

    /// <summary>The point of the set that shows at a share of the screen's height, on a plane; null if none does.</summary>
    private protected Vector3? SeenAt(float height, Vector3 onPlane, Vector3 normal) =>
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
        Dress();
        return self.Add(this);
    }
}
