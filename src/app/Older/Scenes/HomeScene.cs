using SketchQuest.App;

namespace SketchQuest.Scripts;

/// <summary>Has the older selection start from its first panel after a visit home.</summary>
public sealed class HomeScene : Component
{
    protected override void OnFirstFrame() => SelectionScreenScrollHandler.SelectionScreenLastPos = 0;
}
