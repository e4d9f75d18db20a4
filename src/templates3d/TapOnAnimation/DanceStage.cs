/*
 * Builds the dance stage from shared meshes and keeps a beat on it. OnCreate adds the boards, the
 * arch, the lamps and the speakers and keeps the last two in lists, which OnFrame then uses twice
 * a second to shift the lamp colours and squash a speaker.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>A round stage under an arch of balloons, whose lamps and loudspeakers keep a beat.</summary>
internal sealed class DanceStage : Component
{
    /// <summary>
    /// Public because the dancer is placed at this height to stand on the boards.
    /// </summary>
    public const float Height = 0.45f;

    private const float BeatSeconds = 0.5f;
    private const int LampCount = 12;
    private const int Balloons = 17;

    private readonly List<MeshRenderer> lamps = [];
    private readonly List<Transform> speakers = [];
    private int beat;
    private float nextBeat;

    private static Mesh Boards => ToyMesh.Shared(() =>
    [
        Cylinder(2.5f, Height, 0.14f).Painted(Palette.Purple).At(0, Height / 2),
        Cylinder(1.55f, 0.06f).Painted(ToyColors.Ivory).At(0, Height),
        .. Star(0.16f).Painted(Palette.Yellow).At(0, Height / 2, 2.5f).Around(20),
    ]);

    /// <summary>
    /// A unit arc stretched to 3 sideways and 4.6 upwards. Its ends, at 5 and 175 degrees, lie
    /// about 0.4 high, so the lowest balloons of radius 0.42 just reach the floor.
    /// </summary>
    private static Mesh Arch => ToyMesh.Shared(() =>
    [
        .. ToyOutlines.Arc(1, 5, 175, Balloons - 1).Select((point, i) =>
            Ball(0.42f, sides: 16).Painted(Palette.Bright[i % Palette.Bright.Count].Pastel(0.25f))
                .At(3 * point.X, 4.6f * point.Y)),
    ]);

    private static Mesh Speaker => ToyMesh.Shared(() =>
    [
        Box(1.1f, 1.7f, 0.9f, 0.2f).Painted(Palette.Pink).At(0, 0.85f),
        Torus(0.3f, 0.08f).Painted(ToyColors.Ivory).Turned(90, 0, 0).At(0, 0.5f, 0.45f),
        Lentil(0.3f, 0.16f, sides: 16).Painted(Palette.Ink.Pastel(0.2f)).Turned(90, 0, 0).At(0, 0.5f, 0.46f),
    ]);

    protected override void OnCreate()
    {
        Object.AddToy("Boards", Boards);
        Object.AddToy("Arch", Arch).At(0, 0, 2);
        for (var i = 0; i < LampCount; i++)
        {
            // Twelve lamps stand 30 degrees apart at radius 2, between the ivory disc of 1.55 and
            // the rim at 2.5.
            var place = new Vector2(2, 0).Rotated(360f * i / LampCount);
            // Each lamp is an object of its own, since its colour changes alone.
            var lamp = Object.AddScenery("Lamp", Lentil(0.36f, 0.12f, sides: 16), material: ToyMaterials.Bright);
            lamps.Add(lamp.At(place.X, Height + 0.01f, place.Y).Get<MeshRenderer>());
        }

        foreach (var side in new[] { -1, 1 })
        {
            var speaker = Object.AddToy("Speaker", Speaker).At(3.3f * side, 0, 0.4f).FacingCamera(15 * side);
            speaker.Add(ToyFace.OnFlat(0.8f)).Object.At(0, 1.3f, 0.46f);
            speakers.Add(speaker.Transform);
        }
    }

    protected override void OnFrame()
    {
        if (Time.Game < nextBeat) return;

        // Counted from now and not from the missed beat, so a long frame costs beats instead of
        // causing a burst of them.
        nextBeat = Time.Game + BeatSeconds;
        beat++;
        // Each lamp takes the colour its next neighbour had, so the colours appear to run round
        // the ring.
        for (var i = 0; i < LampCount; i++) lamps[i].Color = Palette.Bright[(i + beat) % Palette.Bright.Count];
        speakers[beat % speakers.Count].Squash();
    }
}
