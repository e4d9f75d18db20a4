namespace QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>A button of the creator: an icon, and a mark while it is the chosen one of its row.</summary>
public abstract class CreatorItem : Component
{
    public Image iconImage = null!;
    public SceneObject selectedIndicator = null!;

    private bool _isSelected;

    public Button Button => field ??= Object.Get<Button>();

    public bool IsSelected => _isSelected;

    public virtual void SelectCategory() => UpdateSelection(true);

    public void DeSelectCategory() => UpdateSelection(false);

    public void UpdateSelection(bool isSelected)
    {
        _isSelected = isSelected;
        selectedIndicator.SetActive(isSelected);
    }

    public void SetIcon(Sprite? sprite) => iconImage.Sprite = sprite;

    protected override void OnCreate() => DeSelectCategory();
}
