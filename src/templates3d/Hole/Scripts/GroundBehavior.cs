namespace Vexa.Gulpfield3D;

/// <summary>A ground with a real opening: four fixed strips around four quadrants that meet at the hole.</summary>
public sealed class GroundBehavior : Component
{
    private const int LeastResolution = 4;
    private const float InnerSquareShare = 1.5f;
    private const float StripWidth = 100;
    private const int FirstOnRim = 3;

    public GroundMesh topGround = null!, bottomGround = null!, leftGround = null!, rightGround = null!;
    public GroundMesh topLeftGround = null!, topRightGround = null!, bottomLeftGround = null!, bottomRightGround = null!;

    /// <summary>The segments of each quarter of the rim.</summary>
    public int holeResolution;

    /// <summary>Half the size of the square around the level that the quadrants cover.</summary>
    public Vector2 halfSize;

    public VoidMesh voidMesh = null!;

    private GroundMesh[] quadrants = [];
    private Vector3[] outline = [];
    private int[] fan = [];
    private (Vector3 Position, float Radius)? opening;

    /// <summary>Builds the ground and the shaft in one go, with at least four segments to a quarter of the rim.</summary>
    public void Init(int holeResolution, Material groundMaterial, Material voidMaterial)
    {
        this.holeResolution = Math.Max(holeResolution, LeastResolution);
        RecalculateBounds(groundMaterial);
        voidMesh.Init(holeResolution, voidMaterial);
    }

    /// <summary>Lays the strips around the level as it now is, and cuts the opening at the hole.</summary>
    public void RecalculateBounds(Material groundMaterial)
    {
        foreach (var piece in (GroundMesh[])[.. quadrants, topGround, bottomGround, leftGround, rightGround])
        {
            piece.Init(dynamic: quadrants.Contains(piece), groundMaterial);
        }

        var inner = InnerSquareShare * LevelBehavior.LevelBounds.MaxAbsCoord();
        halfSize = new(inner, inner);
        var outer = inner + StripWidth;
        Strip(topGround, -inner, inner, inner, outer);
        Strip(bottomGround, -inner, -outer, inner, -inner);
        Strip(rightGround, inner, -outer, outer, outer);
        Strip(leftGround, -outer, -outer, -inner, outer);

        var last = FirstOnRim + holeResolution;
        outline = new Vector3[last + 1];
        var arc = Enumerable.Range(FirstOnRim, holeResolution).SelectMany(i => new[] { i, 1, i + 1 });
        fan = [0, 1, FirstOnRim, 1, 2, last, .. arc];
        Open();

        static void Strip(GroundMesh piece, float left, float near, float right, float far) => piece.Set(
            [new(left, 0, near), new(left, 0, far), new(right, 0, far), new(right, 0, near)], [0, 1, 2, 0, 2, 3]);
    }

    protected override void OnCreate()
    {
        (topGround, bottomGround, leftGround, rightGround) = (Piece("Top"), Piece("Bottom"), Piece("Left"), Piece("Right"));
        (topLeftGround, topRightGround) = (Piece("Top Left"), Piece("Top Right"));
        (bottomLeftGround, bottomRightGround) = (Piece("Bottom Left"), Piece("Bottom Right"));
        quadrants = [topLeftGround, topRightGround, bottomRightGround, bottomLeftGround];
        voidMesh = Object.AddChild("Void").Add<VoidMesh>();

        GroundMesh Piece(string name) => Object.AddChild($"{name} Ground").Add<GroundMesh>();
    }

    // The quadrants only change when the hole moves or grows.
    protected override void OnFrame()
    {
        if (opening != (PlayerBehavior.Position, PlayerBehavior.Radius)) Open();
    }

    private void Open()
    {
        if (outline.Length == 0) return;
        opening = (PlayerBehavior.Position, PlayerBehavior.Radius);
        var center = PlayerBehavior.Position with { Y = 0 };
        var start = -Vector3.UnitX;
        foreach (var quadrant in quadrants)
        {
            var end = new Vector3(start.Z, 0, -start.X);
            outline[0] = start * halfSize.X + center * Vector3.Abs(end);
            outline[1] = (start + end) * halfSize.X;
            outline[2] = end * halfSize.X + center * Vector3.Abs(start);
            for (var i = 0; i <= holeResolution; i++)
            {
                var (sin, cos) = float.SinCosPi(0.5f * i / holeResolution);
                outline[FirstOnRim + i] = center + (start * cos + end * sin) * PlayerBehavior.Radius;
            }

            quadrant.Set(outline, fan);
            start = end;
        }
    }
}
