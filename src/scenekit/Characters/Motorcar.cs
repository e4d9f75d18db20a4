namespace SketchQuest.SceneKit;

/// <summary>A vehicle of the cast taken apart, so that a game can turn its wheels. It faces right.</summary>
public sealed class Motorcar
{
    private const float CanvasSize = 1000;
    private const float TyreCanvasInRadii = 256 / 115f;

    private readonly string id;
    private readonly float size;
    private readonly PictureLook look;

    private Motorcar(float size, string id, float backX, float frontX, float axleY, float radius, string without = "")
    {
        (this.id, this.size) = (id, size);
        look = new() { NoStickerEdge = true, Without = $"front-wheel back-wheel {without}" };
        var unit = size / CanvasSize;
        BackAxle = (new Vector2(CanvasSize / 2) - new Vector2(backX, axleY)) * unit;
        FrontAxle = (new Vector2(CanvasSize / 2) - new Vector2(frontX, axleY)) * unit;
        WheelRadius = radius * unit;
    }

    /// <summary>From the middle of the body, like <see cref="FrontAxle"/>.</summary>
    public Vector2 BackAxle { get; }

    public Vector2 FrontAxle { get; }

    public float WheelRadius { get; }

    /// <summary>How far the middle of the body is above the road.</summary>
    public float RideHeight => WheelRadius - BackAxle.Y;

    public Sprite Wheel => Art.Sprite("props/tyre", WheelRadius * TyreCanvasInRadii);

    /// <summary>The car, the bus or the fire engine.</summary>
    public static Motorcar Pick(float size) => Rng.Pick<Motorcar>(
        new(size, "vehicles_car", backX: 725, frontX: 280, axleY: 795, radius: 115, without: "cloud"),
        new(size, "vehicles_bus", backX: 765, frontX: 320, axleY: 828, radius: 100),
        new(size, "vehicles_fire_engine", backX: 725, frontX: 325, axleY: 805, radius: 115));

    /// <summary>Everything but the wheels.</summary>
    public Character Body(int order) => new(id, size, look) { Order = order, FacesRight = true };
}
