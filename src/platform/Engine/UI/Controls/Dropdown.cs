namespace SketchQuest.Engine;

/// <summary>A control that shows one of several texts, and unfolds a list of them all when it is clicked.</summary>
public sealed class Dropdown : Control
{
    /// <summary>Raised with the index of the option that was picked.</summary>
    public event Action<int>? Changed;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>Holds the options, and is active while unfolded.</summary>
    public required SceneObject List { get; init; }

    /// <summary>One option: a button with a label below it.</summary>
    public required ObjectTemplate<Button> Option { get; init; }

    /// <summary>Replaces the options, and shows the first.</summary>
    public void SetOptions(IReadOnlyList<string> texts)
    {
        foreach (var old in List.Transform.Children) old.Object.Destroy();
        Caption.Text = texts is [var first, ..] ? first : "";
        foreach (var (index, text) in texts.Index())
        {
            var option = List.Add(Option);
            option.Object.Name = option.Object.FindBelow<Label>(includeInactive: true)!.Text = text;
            option.Clicked += () => Pick(index, text);
        }
    }

    protected override void OnClick() => List.SetActive(!List.IsActiveSelf);

    private void Pick(int index, string text)
    {
        Caption.Text = text;
        List.SetActive(false);
        Changed?.Invoke(index);
    }
}
