/*
 * Draws a hose as a chain of 36 ribs along a curve. OnCreate makes the ribs once, and OnLateFrame
 * lays them out again each frame along PointAt, after the nozzle has had its chance to move in
 * OnFrame.
 */
namespace SketchQuest.Games;

/// <summary>A ribbed hose that sags from its object to the back of a nozzle, wherever that goes.</summary>
internal sealed class HoseLine : Component
{
    private const int Ribs = 36;
    private const float Radius = 0.13f;
    private const float GripLength = 0.9f;
    private const float Stiffness = 1.6f;

    public required Transform nozzle;

    protected override void OnCreate()
    {
        var rib = ToyMesh.Shared(() => [ToyShapes.Capsule(Radius, 1, sides: 8).AsPart().Turned(90, 0, 0)]);
        for (var i = 0; i < Ribs; i++) Object.AddToy("Rib", rib, i % 2 == 0 ? Palette.Blue : Palette.Blue.Pastel(0.3f));
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < Ribs; i++)
        {
            // Ribs are found by child index, so the object must have no children before them.
            var (from, to, rib) = (PointAt((float)i / Ribs), PointAt((i + 1f) / Ribs), Transform.Children[i]);
            (rib.Position, rib.Rotation) = ((from + to) / 2, Rotations.Looking(to - from));
            // The extra two radii make neighbouring ribs overlap, which hides gaps at bends.
            rib.LocalScale = new(1, 1, Vector3.Distance(from, to) + 2 * Radius);
        }
    }

    private Vector3 PointAt(float share)
    {
        var (start, end) = (Transform.Position, nozzle.Position - nozzle.Forward * GripLength);
        var slack = (start + new Vector3(Stiffness, 0, -Stiffness)) with { Y = -Stiffness / 2 };
        var bend = end - nozzle.Forward * Stiffness;
        var rest = 1 - share;
        // A cubic Bézier curve: share 0 gives start, share 1 gives end.
        var point = rest * rest * (rest * start + 3 * share * slack) + share * share * (3 * rest * bend + share * end);
        return point with { Y = Math.Max(point.Y, Radius) };
    }
}
