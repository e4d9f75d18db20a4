namespace QuorvinBase.Core.GameTemplates.Maze;

/// <summary>A square of a maze. It knows its connections, shows a piece of the path, and reports the pointer.</summary>
public sealed class MazeTile : Component, IPressHandler, IHoverHandler
{
    private readonly List<MazeTile> _inlets = [];
    private readonly List<MazeTile> _outlets = [];
    private Color _defaultColor;

    public bool IsStartTile { get; init; }

    public bool IsEndTile { get; init; }

    /// <summary>Whether it lies on the way from the start to the end.</summary>
    public bool IsCorrectTile { get; init; }

    /// <summary>Whether the traced path runs over it.</summary>
    public bool IsTileEnabled { get; private set; }

    public Color CurrentColor => Picture.Color;

    private MazeGenerator Generator => field ??= Object.FindAbove<MazeGenerator>()!;

    private SpriteRenderer Picture => field ??= Object.Get<SpriteRenderer>();

    public void OnPointerDown(PointerEvent pointer) => Generator.Tile_OnPointerDown(this);

    public void OnPointerUp(PointerEvent pointer) => Generator.Tile_OnPointerUp(this);

    public void OnPointerEnter(PointerEvent pointer) => Generator.Tile_OnPointerEnter(this);

    /// <summary>The tiles from which it may be entered.</summary>
    public IReadOnlyList<MazeTile> GetInlets() => _inlets;

    /// <summary>The tiles that it leads to.</summary>
    public IReadOnlyList<MazeTile> GetOutlets() => _outlets;

    public void AddInlets(MazeTile tile)
    {
        if (!_inlets.Contains(tile)) _inlets.Add(tile);
    }

    public void AddOutlets(MazeTile tile)
    {
        if (!_outlets.Contains(tile)) _outlets.Add(tile);
    }

    /// <summary>Takes it out of the maze, on its neighbours' side as well, and gives it back its first colour.</summary>
    public void ClearInletsAndOutlets()
    {
        foreach (var inlet in _inlets) inlet._outlets.Remove(this);
        foreach (var outlet in _outlets) outlet._inlets.Remove(this);
        _inlets.Clear();
        _outlets.Clear();
        SetColor(_defaultColor);
    }

    public void SetColor(Color color) => Picture.Color = color;

    /// <summary>Shows a piece of the path; without a sprite, the one that it had.</summary>
    public void EnableTile(Sprite? sprite, Color color)
    {
        IsTileEnabled = Picture.Enabled = true;
        Picture.Sprite = sprite ?? Picture.Sprite;
        SetColor(color);
    }

    public void DisableTile() => IsTileEnabled = Picture.Enabled = false;

    /// <summary>Lets a path go on from here to a tile, unless they are already joined the other way.</summary>
    internal void LeadTo(MazeTile next)
    {
        if (_inlets.Contains(next)) return;
        AddOutlets(next);
        next.AddInlets(this);
    }

    protected override void OnCreate() => _defaultColor = CurrentColor;
}
