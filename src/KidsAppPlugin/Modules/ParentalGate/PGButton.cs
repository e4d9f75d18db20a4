namespace QuorvinPlugin.UI.Parentalgate;

/// <summary>A key of the older gate, which is one of its ancestors.</summary>
public sealed class PGButton : Component
{
    private ParentalGate? gate;

    public void Pressed(int num) => gate?.ButtonPressed(num);

    protected override void OnFirstFrame() => gate = Object.FindAbove<ParentalGate>();
}
