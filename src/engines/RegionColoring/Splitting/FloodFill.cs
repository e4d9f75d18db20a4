namespace SketchQuest.Engines.RegionColoring;

/// <summary>
/// Finds the groups of marked pixels that touch side by side. A group is a list of pixel indices, and a pixel that one group
/// has taken is in no later one.
/// </summary>
public abstract class FloodFill
{
    private const uint MaskOne = 0x80000000;
    private const int BitsPerWord = 32;
    private const int MostNeighbors = 4;

    private readonly int[] _textureArray;
    private readonly uint[] _visitedBitmask;
    private readonly int _textureWidth;
    private readonly int _textureHeight;

    protected FloodFill(Texture texture2D, Func<Color32, bool> isMarked)
    {
        (_textureWidth, _textureHeight) = (texture2D.Width, texture2D.Height);
        _textureArray = Array.ConvertAll(texture2D.GetPixels(), pixel => isMarked(pixel) ? 1 : 0);
        _visitedBitmask = new uint[(_textureArray.Length + BitsPerWord - 1) / BitsPerWord];
    }

    /// <summary>The word of the visited set that holds a pixel.</summary>
    public static int GetBitmaskIndex(int index) => index / BitsPerWord;

    /// <summary>The bit of its word that stands for a pixel; the lowest index of a word is its highest bit.</summary>
    public static uint GetBitmaskMask(int index) => MaskOne >> (index % BitsPerWord);

    public int GetIndex(int x, int y) => x + y * _textureWidth;

    public bool IsValid(int index) => _textureArray[index] == 1;

    public bool IsVisited(int index) => (_visitedBitmask[GetBitmaskIndex(index)] & GetBitmaskMask(index)) != 0;

    /// <summary>Takes a pixel out of every later group.</summary>
    public void SetVisited(int index) => _visitedBitmask[GetBitmaskIndex(index)] |= GetBitmaskMask(index);

    /// <summary>The word of the visited set that holds the pixel at a column and row.</summary>
    public int GetBitmaskIndex(int x, int y) => GetBitmaskIndex(GetIndex(x, y));

    /// <summary>The bit of its word that stands for the pixel at a column and row.</summary>
    public uint GetBitmaskMask(int x, int y) => GetBitmaskMask(GetIndex(x, y));

    /// <summary>The pixels beside one, left, right, below and above, that lie on the picture.</summary>
    public int[] GetNeighbors(int index) => [.. GetNeighbors(index, stackalloc int[MostNeighbors])];

    /// <summary>Breadth first from a seed, which joins the group whatever it is. One off the picture moves to its edge.</summary>
    protected List<int> Fill(int startX, int startY) =>
        Fill(GetIndex(Math.Clamp(startX, 0, _textureWidth - 1), Math.Clamp(startY, 0, _textureHeight - 1)));

    /// <summary>Fills from each free marked pixel, lowest first, and pauses after each. Lone pixels are dropped.</summary>
    protected IEnumerator Scan(List<List<int>> groups)
    {
        for (var index = 0; index < _textureArray.Length; index++)
        {
            if (!IsValid(index) || IsVisited(index)) continue;
            if (Fill(index) is { Count: > 1 } group) groups.Add(group);
            yield return null;
        }
    }

    protected List<List<int>> ScanAtOnce()
    {
        List<List<int>> groups = [];
        Routine.RunAtOnce(Scan(groups));
        return groups;
    }

    private List<int> Fill(int seed)
    {
        // The group is its own queue: the pixels from `next` on have yet to be looked around.
        List<int> group = [seed];
        SetVisited(seed);
        Span<int> room = stackalloc int[MostNeighbors];
        for (var next = 0; next < group.Count; next++)
        {
            foreach (var neighbor in GetNeighbors(group[next], room))
            {
                if (!IsValid(neighbor) || IsVisited(neighbor)) continue;
                SetVisited(neighbor);
                group.Add(neighbor);
            }
        }

        return group;
    }

    private Span<int> GetNeighbors(int index, Span<int> room)
    {
        var (y, x) = Math.DivRem(index, _textureWidth);
        var count = 0;
        if (x > 0) room[count++] = index - 1;
        if (x < _textureWidth - 1) room[count++] = index + 1;
        if (y > 0) room[count++] = index - _textureWidth;
        if (y < _textureHeight - 1) room[count++] = index + _textureWidth;
        return room[..count];
    }
}
