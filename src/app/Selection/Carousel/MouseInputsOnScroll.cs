namespace SketchQuest.App;

/// <summary>Tells everyone when the child takes hold of the list on its object.</summary>
public sealed class MouseInputsOnScroll : Component
{
    /// <summary>Raised with the name of the list's object.</summary>
    public static event Action<string>? ScrollingStarted;

    protected override void OnCreate() => Object.Get<Scroller>().Grabbed += () => ScrollingStarted?.Invoke(Object.Name);
}
