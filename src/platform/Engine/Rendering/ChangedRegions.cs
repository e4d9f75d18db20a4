namespace SketchQuest.Engine;

/// <summary>
/// The dirty regions of a target that a frame must redraw, as a few rectangles. What changed is marked on a grid of tiles, so
/// that many small changes cost little to gather, and things that move far apart are not joined into all that lies
/// between them.
/// </summary>
internal sealed class ChangedRegions
{
    private const int Tile = 32;

    // Beyond this many, each costs another pass over the frame's draw calls, which outweighs what it saves.
    private const int MostRegions = 6;

    private readonly List<Rect> regions = [];
    private readonly List<CopiedLayer> layers = [];
    private bool[] marked = [];
    private int markedCount;
    private int columns;
    private int rows;
    private Vector2 size;

    /// <summary>The rectangles; empty when nothing changed. Where two overlap, what they share is drawn twice.</summary>
    public IReadOnlyList<Rect> All => regions;

    /// <summary>The share of the target that they cover.</summary>
    public float Share
    {
        get
        {
            var area = 0f;
            foreach (var region in regions) area += region.Width * region.Height;
            return area / (size.X * size.Y);
        }
    }

    /// <summary>The share of the target in the tiles marked so far, which the rectangles cover at least.</summary>
    public float MarkedShare => markedCount / (float)(columns * rows);

    /// <summary>Starts afresh, for a target of a size in pixels.</summary>
    public void Begin(Vector2 targetSize)
    {
        (size, columns, rows) = (targetSize, (int)MathF.Ceiling(targetSize.X / Tile), (int)MathF.Ceiling(targetSize.Y / Tile));
        if (marked.Length < columns * rows) marked = new bool[columns * rows];
        Array.Clear(marked);
        markedCount = 0;
        regions.Clear();
        layers.Clear();
    }

    /// <summary>Whether a layer, such as a 3D view's buffer, is copied into the target.</summary>
    public bool HasLayer => layers.Count > 0;

    /// <summary>Takes note of a target that is copied into this one, whose draws a region must scissor to what it shows of them.</summary>
    public void AddLayer(CopiedLayer layer) => layers.Add(layer);

    /// <summary>The layer that a target is, if it is one.</summary>
    public CopiedLayer? LayerOf(RenderTexture? target)
    {
        foreach (var layer in layers)
        {
            if (layer.Target == target) return layer;
        }

        return null;
    }

    /// <summary>Marks the tiles that a rectangle touches.</summary>
    public void Add(Rect changed)
    {
        if (changed is not { Width: > 0, Height: > 0 }) return;
        var (left, bottom) = (Math.Max(0, (int)(changed.X / Tile)), Math.Max(0, (int)(changed.Y / Tile)));
        var (right, top) = (Math.Min(columns - 1, (int)(changed.Right / Tile)), Math.Min(rows - 1, (int)(changed.Top / Tile)));
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                ref var tile = ref marked[row * columns + column];
                if (!tile) markedCount++;
                tile = true;
            }
        }
    }

    /// <summary>Turns the marked tiles into rectangles: runs along each row, stacked where they match the run below.</summary>
    public void Gather()
    {
        regions.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!marked[row * columns + column]) continue;
                var start = column;
                while (column + 1 < columns && marked[row * columns + column + 1]) column++;
                AddRun(start, column, row);
            }
        }

        while (regions.Count > MostRegions) JoinCheapestPair();
    }

    private void AddRun(int first, int last, int row)
    {
        var run = Rect.FromCorners(new(first * Tile, row * Tile), Vector2.Min(new((last + 1) * Tile, (row + 1) * Tile), size));
        for (var below = 0; below < regions.Count; below++)
        {
            var region = regions[below];
            if (region.X != run.X || region.Right != run.Right || region.Top != run.Y) continue;
            regions[below] = region.Union(run);
            return;
        }

        regions.Add(run);
    }

    private void JoinCheapestPair()
    {
        var (first, second, cost) = (0, 1, float.MaxValue);
        for (var i = 0; i < regions.Count; i++)
        {
            for (var j = i + 1; j < regions.Count; j++)
            {
                var joined = regions[i].Union(regions[j]);
                var added = joined.Width * joined.Height - regions[i].Width * regions[i].Height - regions[j].Width * regions[j].Height;
                if (added < cost) (first, second, cost) = (i, j, added);
            }
        }

        regions[first] = regions[first].Union(regions[second]);
        regions.RemoveAt(second);
    }
}

/// <summary>A target drawn and then stretched into another: the pixels of it that the copy reads, and where they show.</summary>
internal readonly record struct CopiedLayer(RenderTexture Target, Rect Source, Rect Shown)
{
    /// <summary>The pixels that a rectangle of the layer shows on, one layer pixel more for the bilinear filter.</summary>
    public Rect ToShown(Rect inLayer)
    {
        var scale = Shown.Size / Source.Size;
        return Rect.FromCorners(Shown.Min + (inLayer.Min - Source.Min) * scale, Shown.Min + (inLayer.Max - Source.Min) * scale)
            .Grow(MathF.Ceiling(Math.Max(scale.X, scale.Y)));
    }

    /// <summary>The layer's pixels that a region shows, rounded outwards, one more for the bilinear filter.</summary>
    public Rect ToLayer(Rect region)
    {
        var scale = Source.Size / Shown.Size;
        var (min, max) = (Source.Min + (region.Min - Shown.Min) * scale, Source.Min + (region.Max - Shown.Min) * scale);
        return Rect.FromCorners(new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Vector2.One,
            new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Vector2.One).Intersect(Target.Area);
    }
}
