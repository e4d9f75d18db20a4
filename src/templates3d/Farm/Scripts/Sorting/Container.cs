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
    private bool _isFull;

    public string? GetClassificationCode() => _classificationCode;

    public void SetClassificationCode(string code) => _classificationCode = code;

    public bool IsFull() => _isFull;

    public void SetFull(bool isFull) => _isFull = isFull;

    public List<Sections> GetSections() => _sections;

    public int GetSectionIndex() => _sectionIndex;

    public void SetSectionIndex(int index) => _sectionIndex = index;

    internal void BuildSections()
    {
        if (SectionParent is null) AppLog.Error("SectionParent not assgined");
        else _sections = [.. SectionParent.Children.Select(point => new Sections(point) { StackingLimit = StackingLimit })];
        Empty();
    }

    /// <summary>Puts an item on the section being filled, and moves on once that holds its share.</summary>
    internal void Take(ItemObject item)
    {
        if (_sections[_sectionIndex].Take(item) && ++_sectionIndex >= _sections.Count) _isFull = true;
        if (Cart.Find<TweenSet>() is { } tween)
        {
            tween.Enabled = true;
            tween.Restart();
        }
    }

    internal void Empty()
    {
        // A wagon without sections has no room at all, rather than room that is not there.
        (_sectionIndex, _isFull) = (0, _sections.Count == 0);
        _sections.ForEach(section => section.CollectedItems.Clear());
    }
}
