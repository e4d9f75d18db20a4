namespace SketchQuest.SceneKit;

/// <summary>Photographs toys for buttons and cards. They sit far out of sight, and go once their pictures are taken.</summary>
public sealed class PortraitStudio : Component
{
    private const int Pixels = 256;
    private const float Spacing = 200;
    private const float Pitch = 12;
    private const float FieldOfView = 20;

    private readonly Queue<(SceneObject Seat, Bounds Box, RenderTexture Film)> sittings = [];
    private readonly Camera lens;

    private PortraitStudio(Camera lens) => this.lens = lens;

    public static ObjectTemplate<PortraitStudio> Template => ObjectTemplate.Of("Portrait studio", self =>
    {
        var lens = new Camera { IsMain = false, Enabled = false, FieldOfView = FieldOfView, Background = default(Color) };
        return self.Add(new PortraitStudio(self.AddChild("Lens").Add(lens)));
    });

    /// <summary>A picture of a box around what is put on a seat. It is blank until the end of the frame.</summary>
    public Sprite Take(Bounds box, Action<SceneObject> sit)
    {
        var seat = Object.AddChild("Seat").At(Spacing * (sittings.Count + 1), 0);
        var film = new RenderTexture(Pixels, Pixels);
        sit(seat);
        sittings.Enqueue((seat, box, film));
        return new Sprite(film);
    }

    // Late, so that animators have struck their poses.
    protected override void OnLateFrame()
    {
        while (sittings.TryDequeue(out var sitting))
        {
            var (seat, box, film) = sitting;
            var distance = Math.Max(box.Extents.X, box.Extents.Y) / lens.HalfViewAt(1).Y + box.Extents.Z;
            lens.Target = film;
            lens.Transform.Rotation = Rotations.Euler(Pitch, 0, 0);
            lens.Transform.Position = seat.Transform.ToWorld(box.Center) - lens.Transform.Forward * distance;
            lens.Render();
            seat.Destroy();
        }
    }
}
