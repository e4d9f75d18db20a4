namespace Vexa.Gulpfield3D;

/// <summary>A ground with a real opening: four fixed strips around four quadrants that meet at the hole.</summary>
public sealed class GroundBehavior : Component
{
    private const int LeastResolution = 4;
    private const float InnerSquareShare = 1.5f;
    private const float StripWidth = 100;
    private const int FirstOnRim = 3;

    private static readonly string[] quadrantNames = ["Top Left", "Top Right", "Bottom Right", "Bottom Left"];

    private GroundMesh[] quadrants = [];
    private Vector3[] outline = [];
    private int[] fan = [];
    private int holeResolution;
    private float halfSize;
    private (Vector3 Position, float Radius) opening;

    public void Init(int holeResolution, Material groundMaterial, Material voidMaterial)
    {
        this.holeResolution = Math.Max(holeResolution, LeastResolution);
        RecalculateBounds(groundMaterial);
        Object.AddChild("Void").Add<VoidMesh>().Init(holeResolution, voidMaterial);
    }

    protected override void OnFrame()
    {
        if (opening != (PlayerBehavior.Position, PlayerBehavior.Radius)) Open();
    }

    private void RecalculateBounds(Material groundMaterial)
    {
        halfSize = InnerSquareShare * LevelBehavior.LevelBounds.MaxAbsCoord();
        var (inner, outer) = (halfSize, halfSize + StripWidth);
        AddStrip("Top", -inner, inner, inner, outer);
        AddStrip("Bottom", -inner, -outer, inner, -inner);
        AddStrip("Right", inner, -outer, outer, outer);
        AddStrip("Left", -outer, -outer, -inner, outer);

        var last = FirstOnRim + holeResolution;
        quadrants = [.. quadrantNames.Select(AddPiece)];
        outline = new Vector3[last + 1];
        var arc = Enumerable.Range(FirstOnRim, holeResolution).SelectMany(i => new[] { i, 1, i + 1 });
        fan = [0, 1, FirstOnRim, 1, 2, last, .. arc];
        Open();

        GroundMesh AddPiece(string name) => Object.AddChild($"{name} Ground").Add(new GroundMesh(groundMaterial));

        void AddStrip(string name, float left, float near, float right, float far) =>
            AddPiece(name).Set(
                [new(left, 0, near), new(left, 0, far), new(right, 0, far), new(right, 0, near)], [0, 1, 2, 0, 2, 3]);
    }

    private void Open()
    {
        opening = (PlayerBehavior.Position, PlayerBehavior.Radius);
        var center = opening.Position with { Y = 0 };
        var start = -Vector3.UnitX;
        foreach (var quadrant in quadrants)
        {
            var end = new Vector3(start.Z, 0, -start.X);
            outline[0] = start * halfSize + center * Vector3.Abs(end);
            outline[1] = (start + end) * halfSize;
            outline[2] = end * halfSize + center * Vector3.Abs(start);
            for (var i = 0; i <= holeResolution; i++)
            {
                var (sin, cos) = float.SinCosPi(0.5f * i / holeResolution);
                outline[FirstOnRim + i] = center + (start * cos + end * sin) * opening.Radius;
            }

            quadrant.Set(outline, fan);
            start = end;
        }
    }
}
