namespace SketchQuest.Engine;

/// <summary>Lays a flat strip along a growing spline in the world's axes: one child, with a mesh and a trigger, a section.</summary>
public sealed class SplineStrip : Component
{
    private const int Steps = 4;

    private static readonly int[] triangles =
        [.. Enumerable.Range(0, Steps).SelectMany(step => new[] { 0, 2, 3, 0, 3, 1 }.Select(corner => 2 * step + corner))];

    private readonly List<MeshRenderer> sections = [];

    public required Spline Spline { get; init; }

    /// <summary>What each section is a copy of. Its renderer is given the mesh.</summary>
    public required ObjectTemplate<MeshRenderer> Section { get; init; }

    public float Width { get; init; } = 1;

    /// <summary>How far above the spline the strip lies.</summary>
    public float Lift { get; init; } = 0.03f;

    /// <summary>Catches up with points that were added to the spline.</summary>
    public void Extend()
    {
        // A new point also bends the section that was the last.
        for (var i = Math.Max(0, sections.Count - 1); i < Spline.Count - 1; i++)
        {
            if (i == sections.Count) sections.Add(Object.Add(Section));
            Shape(sections[i], Spline.DistanceOf(i), Spline.DistanceOf(i + 1));
        }
    }

    public void Clear()
    {
        foreach (var section in sections) section.Object.DestroyNow();
        sections.Clear();
    }

    private void Shape(MeshRenderer section, float from, float to)
    {
        var vertices = new Vector3[2 * (Steps + 1)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var distance = Maths.Lerp(from, to, i / 2 / (float)Steps);
            var aside = new Vector3((i % 2 - 0.5f) * Width, Lift, 0);
            var corner = Spline.PointAt(distance) + Vector3.Transform(aside, Spline.RotationAt(distance));
            vertices[i] = section.Transform.ToLocal(corner);
        }

        section.Mesh = new Mesh { Vertices = vertices, Triangles = triangles };
        var trigger = section.Object.Find<SphereCollider3D>() ?? section.Object.Add(new SphereCollider3D { IsTrigger = true });
        (trigger.Offset, trigger.Radius) = (section.Mesh.Bounds.Center, (to - from) / 2);
    }
}
