namespace SketchQuest.GameUtils;

/// <summary>Swaps the places of its object's children, active or not, at random.</summary>
public sealed class ChildrenPositionShuffler : Component
{
    public bool shuffleAtAwake = true;

    public void Shuffle() => Places.Shuffle(Transform.Children);

    protected override void OnCreate()
    {
        if (shuffleAtAwake) Shuffle();
    }
}
