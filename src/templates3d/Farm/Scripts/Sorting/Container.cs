using StackingGame;

namespace SortingGame;

/// <summary>A wagon, which takes the items of one colour.</summary>
public sealed class Container
{
    public Transform? SectionParent;
    public required SceneObject Cart;
    public int StackingLimit = 3;

    private List<Sections> _sections = [];
    private int _sectionIndex;
    private string? _classificationCode;

    public string? GetClassificationCode() => _classificationCode;

    public void SetClassificationCode(string code) => _classificationCode = code;

    public bool IsFull() => _sectionIndex >= _sections.Count;

    internal void BuildSections()
    {
        if (SectionParent is null) AppLog.Error("SectionParent not assgined");
        else _sections = [.. SectionParent.Children.Select(point => new Sections(point) { StackingLimit = StackingLimit })];
    }

    internal void Take(ItemObject item)
    {
        if (_sections[_sectionIndex].Take(item)) _sectionIndex++;
        Cart.Find<TweenSet>()?.Restart();
    }

    internal void Empty()
    {
        _sectionIndex = 0;
        _sections.ForEach(section => section.CollectedItems.Clear());
    }
}
