namespace QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;

/// <summary>The sixteen cases of marching squares.</summary>
internal static class CellCases
{
    // The points of a cell:   C  CD  D
    //                         AC     BD
    //                         A  AB  B
    private const int A = 0, AB = 1, B = 2, C = 3, CD = 4, D = 5, AC = 6, BD = 7;

    private static readonly int[][] triangles =
    [
        [],
        Triangle(A, AC, AB),
        Triangle(B, AB, BD),
        Quad(A, B, AC, BD),
        Triangle(C, CD, AC),
        Quad(A, AB, C, CD),
        [.. Triangle(B, AB, BD), .. Triangle(C, CD, AC)],
        Pentagon(A, C, CD, BD, B),
        Triangle(D, BD, CD),
        [.. Triangle(A, AC, AB), .. Triangle(D, BD, CD)],
        Quad(AB, B, CD, D),
        Pentagon(B, A, AC, CD, D),
        Quad(AC, BD, C, D),
        Pentagon(C, D, BD, AB, A),
        Pentagon(D, B, AB, AC, C),
        Quad(A, B, C, D),
    ];

    // Where ground meets hole in each case, as pairs of points: the two corners of case 6 and case 9 stay apart.
    private static readonly int[][] edges =
    [
        [],
        [AC, AB],
        [AB, BD],
        [AC, BD],
        [CD, AC],
        [AB, CD],
        [AB, BD, CD, AC],
        [CD, BD],
        [BD, CD],
        [AC, AB, BD, CD],
        [AB, CD],
        [AC, CD],
        [AC, BD],
        [BD, AB],
        [AB, AC],
        [],
    ];

    /// <summary>The points of a cell's triangles, given which of its corners are ground.</summary>
    public static int[] TrianglesOf(bool a, bool b, bool c, bool d) =>
        triangles[(a ? 1 : 0) | (b ? 2 : 0) | (c ? 4 : 0) | (d ? 8 : 0)];

    /// <summary>The ends of the lines along which a cell's ground meets its hole, two by two.</summary>
    public static int[] EdgesOf(bool a, bool b, bool c, bool d) =>
        edges[(a ? 1 : 0) | (b ? 2 : 0) | (c ? 4 : 0) | (d ? 8 : 0)];

    private static int[] Triangle(int a, int b, int c) => [a, b, c];

    private static int[] Quad(int a, int b, int c, int d) => [a, c, b, b, c, d];

    private static int[] Pentagon(int a, int b, int c, int d, int e) => [a, b, c, a, c, d, a, d, e];
}
