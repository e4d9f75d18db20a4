namespace SketchQuest.App;

/// <summary>Marks a game's button in a list. The object's name says which game: "address~index".</summary>
public sealed class SubSelectionButton : Component
{
    public const char Separator = '~';

    public Button buttonReference { get; private set; } = null!;

    protected override void OnCreate() => buttonReference = Object.Get<Button>();
}
