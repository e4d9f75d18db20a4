namespace Popit3D;

/// <summary>Turns the toy on when a side's bubbles are all pressed, and tells once a round that the last side is done.</summary>
public sealed class PopableObjectManager : Component
{
    public Sides[] _sidesSetup = [];
    public required Transform _mainObject;

    /// <summary>The bursts, each of which plays at the place that it is given.</summary>
    public Action<Vector3>[] _poppingVfxs = [];

    private readonly List<Poppable> _totalPoppables = [];
    private Quaternion _mainObjectDefaultRotations;
    private int _currentSidesIndex;

    public event Action? OnAllPoppablePopped;

    /// <summary>A bubble of the side in play that is still out.</summary>
    public Poppable? NextBubble =>
        _sidesSetup.ElementAtOrDefault(_currentSidesIndex)?.GetPoppables().FirstOrDefault(bubble => !bubble.Popped());

    public Action<Vector3> GetRandomPoppingVfx() => GetPoppingVfxAt(Rng.Range(0, _poppingVfxs.Length));

    public Action<Vector3> GetPoppingVfxAt(int index) => _poppingVfxs[index];

    public void DisableAllPoppings() => _totalPoppables.ForEach(bubble => bubble.Enabled = false);

    public void EnableAllPoppings() => _totalPoppables.ForEach(bubble => bubble.Enabled = true);

    public void CheackSide()
    {
        // A side that was pressed before its turn has no press left to ask for a check, so it is passed here.
        while (_currentSidesIndex < _sidesSetup.Length && NextBubble is null)
        {
            var done = _sidesSetup[_currentSidesIndex++];
            if (_currentSidesIndex < _sidesSetup.Length) done.TweenAnimation.Restart();
            else OnAllPoppablePopped?.Invoke();
        }
    }

    /// <summary>Lets every bubble out and turns the toy back for another round.</summary>
    public void Reset(float duration)
    {
        _totalPoppables.ForEach(bubble => bubble.Reset(duration));
        foreach (var side in _sidesSetup) side.TweenAnimation.Stop();
        _currentSidesIndex = 0;
        var from = _mainObject.Rotation;
        var to = _mainObjectDefaultRotations;
        Tween.Value(this, 0f, 1f, duration, share => _mainObject.Rotation = Quaternion.Lerp(from, to, share))
            .Eased(Ease.Linear);
    }

    protected override void OnFirstFrame()
    {
        _mainObjectDefaultRotations = _mainObject.Rotation;
        foreach (var side in _sidesSetup)
        {
            var children = side.PoppablesParent.Transform.Children;
            side.SetPoppables([.. children.Select(child => child.Object.Find<Poppable>()).OfType<Poppable>()]);
            _totalPoppables.AddRange(side.Poppables);
        }
    }
}
