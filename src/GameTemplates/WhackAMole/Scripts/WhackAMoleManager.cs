/*
 * Runs one endless routine per mole: wait, take a free hole, rise, accept taps for a while, sink
 * and give the hole back. The list of occupied holes is shared by the routines and keeps two moles
 * out of one hole. A hit ends the mole's routine, and whoever handles OnClick must then sink the
 * mole and call FreePosition.
 */
namespace QuorvinBase.GameTemplates.WhackAMole;

/// <summary>Has each mole rise from a free hole and sink again until it is hit. There must be a hole for each.</summary>
public sealed class WhackAMoleManager : Component
{
    private static readonly Vector3 outOfSight = new(0, -100, 0);

    /// <summary>For each hole, where a mole in it is before it rises.</summary>
    public required Vector2[] _positions;
    /// <summary>
    /// Indexed by hole like _positions, so it needs an entry for each of them.
    /// </summary>
    public required int[] _sortingOrders;
    public required Character[] _characters;
    public float _yChange;
    public float _tweenDuration;
    public float _minInterval;
    public float _maxInterval;

    private readonly List<int> _positionsOccupied = [];

    public void FreePosition(int index) => _positionsOccupied.Remove(index);

    protected override void OnFirstFrame()
    {
        if (_characters.Length > _positions.Length) throw new InvalidOperationException("There are more moles than holes.");
        foreach (var mole in _characters)
        {
            mole.Transform.Position = outOfSight;
            mole.Manager = this;
            StartRoutine(PeepUntilHit(mole));
        }
    }

    private IEnumerator PeepUntilHit(Character mole)
    {
        while (true)
        {
            yield return RandomWait();
            Occupy(mole, FreeHole());
            yield return Move(mole, _yChange);
            mole.AcceptInput = true;

            yield return RandomWait();
            mole.AcceptInput = false;
            // The hole stays taken here, so no other mole comes up through one that is still
            // sinking.
            if (mole.IsClicked) yield break;

            mole.OnHide?.Invoke();
            yield return Move(mole, -_yChange);
            FreePosition(mole.PositionOccupied);
        }
    }

    /// <summary>
    /// Draws until it meets a free hole. This ends because a mole holds at most one hole and has
    /// none while it asks: with four moles and five holes, at least two are free.
    /// </summary>
    private int FreeHole()
    {
        while (true)
        {
            var hole = Rng.Range(0, _positions.Length);
            if (!_positionsOccupied.Contains(hole)) return hole;
        }
    }

    private void Occupy(Character mole, int hole)
    {
        _positionsOccupied.Add(hole);
        // Set before OnShow, whose listeners read it to learn which hole the mole is in.
        mole.PositionOccupied = hole;
        mole.Object.Get<SortingGroup>().Order = _sortingOrders[hole];
        mole.OnShow?.Invoke();
        mole.Transform.Position2D = _positions[hole];
    }

    private Wait RandomWait() => Wait.Seconds(Rng.Range(_minInterval, _maxInterval));

    private Tween<float> Move(Character mole, float rise) => mole.Transform.TweenY(rise, _tweenDuration).Relative();
}
