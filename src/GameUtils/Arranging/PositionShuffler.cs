namespace SketchQuest.GameUtils;

/// <summary>Swaps the places of some objects at random.</summary>
public sealed class PositionShuffler : Component
{
    /// <summary>Empty entries are passed over.</summary>
    public Transform?[] transforms = [];
    public bool shuffleAtAwake = true;

    private List<Transform> _transforms = [];

    public void Shuffle() => Places.Shuffle(_transforms);

    protected override void OnCreate()
    {
        _transforms = [.. transforms.OfType<Transform>()];
        if (shuffleAtAwake) Shuffle();
    }
}
