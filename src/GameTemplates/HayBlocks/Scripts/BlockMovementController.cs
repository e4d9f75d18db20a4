namespace _HayBlocksGame.Scripts;

/// <summary>A piece of one or more boxes: it falls, takes its cells, and carries whatever rests on it.</summary>
public partial class BlockMovementController : Component
{
    private const float SpeedGainPerFrame = 0.1f;

    // A step of a whole cell could pass through a piece or the floor.
    private const float LongestStep = 0.9f;

    /// <summary>Its children are the boxes, at whole units from the piece's origin.</summary>
    public Transform boxesParent = null!;

    /// <summary>In units a second, at the start of a fall.</summary>
    public float fallSpeed = 1;
    public Box[] boxes = [];

    /// <summary>Whether it follows a carrier, at <see cref="offset"/> from it.</summary>
    public bool toMoveRelatively;
    public Renderer mySprite = null!;
    public ParticleEmitter? dustParticles;
    public Vector3 offset;

    /// <summary>Where it stood when it was last picked up.</summary>
    public Vector3 initialPosition;

    /// <summary>Whether it is falling.</summary>
    public bool IsMovable;

    public Action? onBlockTapped;
    public Action? onBlockDragged;
    public Action? onBlockPlaced;

    private BlockMovementController? _relativeObj;

    protected Vector3 InitScale { get; private set; }

    private static HayStackGridHandler Grid => HayStackGridHandler.Instance!;

    // Reckoned from the bottom of the stack, so that no piece trails a frame behind the one below it.
    private Vector3 CarriedPosition => toMoveRelatively ? _relativeObj!.CarriedPosition + offset : Transform.Position;

    private bool LeadsTheStack => Grid.stackBlocks.Count == 0 || Grid.stackBlocks[^1] == this;

    public Box[] GetBoxes() => boxes;

    public bool HasTheBox(Box box) => box.Transform.Parent == boxesParent;

    public void SetRelativeObj(BlockMovementController? obj) => _relativeObj = obj;

    public void PlayDust() => dustParticles?.Play();

    public void UpdateSortingLayer() => mySprite.Order++;

    public void ResetSortingLayer() => mySprite.Order = 0;

    /// <summary>Lets the whole moving stack fall.</summary>
    public void UpdateStack() => Grid.SetStackFall();

    /// <summary>Joins the moving stack, after everything that rests on it.</summary>
    public void UpdateStackPositions()
    {
        initialPosition = Transform.Position;
        foreach (var box in GetBoxes())
        {
            var above = Grid.GetTheGridElement(box.GetRow(), box.GetCol() + 1)?.Object.FindAbove<BlockMovementController>();
            if (above is { toMoveRelatively: false } && above != this) above.RideOn(this);
        }

        Grid.AddTheBlockToStack(this);
        UpdateSortingLayer();
    }

    public void GoBackToInitialPosition()
    {
        Transform.Position = initialPosition;
        toMoveRelatively = false;
        ResetSortingLayer();
    }

    public void DropInToTheGrid()
    {
        IsMovable = true;
        StartRoutine(FallRoutine());
        Grid.onDropEvent?.Invoke();
    }

    public virtual IEnumerator FallRoutine()
    {
        for (var multiplier = 1f; IsMovable; multiplier += SpeedGainPerFrame)
        {
            Transform.Position2D -= Vector2.UnitY * Math.Min(Time.Delta * fallSpeed * multiplier, LongestStep);
            if (!CheckValid()) Land();
            yield return null;
        }
    }

    protected override void OnFirstFrame() => InitScale = Transform.Scale;

    protected void RegisterBlock()
    {
        foreach (var box in boxes)
        {
            var cell = CellAt(PlaceOf(box));
            Grid.SetTheGridElement(cell.X, cell.Y, box);
            box.SetIndexes(cell.X, cell.Y);
        }

        toMoveRelatively = false;
        SetRelativeObj(null);
        if (LeadsTheStack) Grid.onDropEvent?.Invoke();
        ResetSortingLayer();
    }

    private void RideOn(BlockMovementController carrier)
    {
        offset = Transform.Position - carrier.Transform.Position;
        SetRelativeObj(carrier);
        toMoveRelatively = true;
        UpdateStackPositions();
        StartRoutine(RelativeFallRoutine());
    }

    private IEnumerator RelativeFallRoutine()
    {
        while (toMoveRelatively)
        {
            Transform.Position = CarriedPosition;
            yield return null;
        }
    }

    private void Land()
    {
        IsMovable = false;
        Transform.Position = RowAbove(Transform.Position2D).WithZ(0);

        // Another falling piece may have got here first.
        while (IsOnAnotherPiece()) Transform.Position2D += Vector2.UnitY;

        RegisterBlock();
        if (LeadsTheStack) PlayDust();
        onBlockPlaced?.Invoke();
    }
}
