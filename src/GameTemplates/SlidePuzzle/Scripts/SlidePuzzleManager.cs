namespace QuorvinBase.Core.GameTemplates.SlidePuzzle;

/// <summary>Three strips of a picture in three slots. A strip dropped on another slot pushes those in its way along.</summary>
public sealed class SlidePuzzleManager : Component
{
    public const float StripWidth = 3.39f;

    private const float MoveSeconds = 0.3333f;
    private const float Bounce = 0.1f;
    private const float BounceSeconds = 0.6666f;
    private const float EndDelay = 1;

    private static readonly Vector3[] _positions = [new(-StripWidth, 0, 0), Vector3.Zero, new(StripWidth, 0, 0)];

    public required Sprite _sprite;

    /// <summary>The strips as they belong, from left to right.</summary>
    public required Draggable[] _draggables;

    /// <summary>The slots, from left to right.</summary>
    public required Container[] _containers;

    /// <summary>Shows the picture faintly under the strips.</summary>
    public required SpriteRenderer _shadow;
    public required SpriteRenderer _finalImage;
    public required SceneObject _sparkleEffect;

    private int _draggableIndex;
    private int _startContainerIndex;

    public bool IsSolved => _draggables[0].Transform.Position.X < 0 && _draggables[^1].Transform.Position.X > 0;

    /// <summary>The slot that a strip is in, or is nearest to.</summary>
    public int SlotOf(int strip) =>
        Enumerable.Range(0, _positions.Length).MinBy(slot => Vector3.Distance(_positions[slot], _draggables[strip].Transform.Position));

    public void SetupSprites()
    {
        foreach (var strip in _draggables) strip.Transform.Children[0].Object.Get<SpriteRenderer>().Sprite = _sprite;
        _shadow.Sprite = _finalImage.Sprite = _sprite;
    }

    /// <summary>Notes where a strip was picked up, and closes that slot.</summary>
    public void Draggable_OnPointerDown(int draggableIndex)
    {
        (_draggableIndex, _startContainerIndex) = (draggableIndex, SlotOf(draggableIndex));
        foreach (var (i, slot) in _containers.Index()) slot.Object.SetActive(i != _startContainerIndex);
    }

    /// <summary>Moves the held strip into a slot, and those in its way one slot towards where it came from.</summary>
    public void Container_OnHandle(int containerIndex)
    {
        SetDraggable(false);
        AppLog.Info($"{containerIndex}");
        AppLog.Info($"{_startContainerIndex}");

        // The dropped strip may lie nearer to a slot than the strip that is in it.
        var dropped = _draggables[_draggableIndex];
        var others = _draggables.Except([dropped]);
        var step = Math.Sign(containerIndex - _startContainerIndex);
        for (var slot = _startContainerIndex; slot != containerIndex; slot += step)
        {
            var inTheWay = others.MinBy(strip => Vector3.Distance(strip.Transform.Position, _positions[slot + step]))!;
            Move(inTheWay, _containers[slot].Transform.Position);
        }

        Move(dropped, _positions[containerIndex]).Then(() => Arrive(dropped));
    }

    private static Tween Move(Draggable strip, Vector3 to) => strip.Transform.TweenPosition(to, MoveSeconds).Eased(Ease.Linear);

    private void Arrive(Draggable dropped)
    {
        dropped.SpriteRendererGroup.SetSortingLayer(SortingLayer.Default);
        if (!IsSolved)
        {
            SetDraggable(true);
            return;
        }

        _sparkleEffect.SetActive(true);
        _draggables[0].Transform.Parent!.PunchScale(Bounce, BounceSeconds, vibrato: 1, elasticity: 0);
        this.Invoke(() => _finalImage.Object.SetActive(true), MoveSeconds);
        Object.Get<MiniGame>().EndGame(EndDelay);
    }

    private void SetDraggable(bool isOn)
    {
        foreach (var strip in _draggables) strip.isDraggable = isOn;
    }
}
