/*
 * Connects the parts found below its object with two sets of buttons, one for categories and one
 * for the options of the open category. On the first frame it applies each stored choice, makes
 * the category buttons and clicks the first, which fills the options. Choosing an option updates
 * the part, stores its index under the part's key and then tells the listeners. Two events clear
 * the marks of the buttons before a new one is marked.
 */
using SketchQuest.Shell;

namespace QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>Offers the options of every part below it, and keeps the child's choices from one launch to the next.</summary>
public sealed class GenericCreator : Component
{
    /// <summary>When off, it makes no buttons and only shows the stored choices.</summary>
    public bool _inputData = true;

    public required Transform _categoryOptionsParentTransform;
    public required Transform _partOptionsParentTransform;
    public required ObjectTemplate<CategoryItemGenericCreator> _categoryItemPrefab;
    public required ObjectTemplate<PartItemGenericCreator> _creationPartPrefab;
    public AudioClip? _categorySelectSound;
    public Action? OnPartsLoaded;

    private List<IGenericPart> _allCategories = [];

    public event Action? OnCategoryChanged;

    public event Action? OnPartChanged;

    protected override void OnCreate()
    {
        // The search runs once, so parts added later get neither a button nor their stored choice.
        _allCategories = Object.FindAllBelow<IGenericPart>();
        if (!_inputData) return;

        _partOptionsParentTransform.DestroyChildrenNow();
        _categoryOptionsParentTransform.DestroyChildrenNow();
    }

    protected override void OnFirstFrame()
    {
        foreach (var part in _allCategories)
        {
            LoadPartData(part);
            if (_inputData) AddCategoryButton(part);
        }

        // Does nothing when there are no parts, or no buttons because _inputData is off;
        // OnPartsLoaded is raised all the same.
        _allCategories.FirstOrDefault()?.CategoryButtonReference?.Button.Click();
        // The option buttons of the previous category are destroyed on a change, so their handlers
        // must go too. Any other handler of OnPartChanged is dropped with them.
        OnCategoryChanged += () => OnPartChanged = null;
        OnPartsLoaded?.Invoke();
    }

    /// <summary>
    /// With four options, a stored 4 or -1 falls back to 0, so a part needs at least one option.
    /// </summary>
    private static void LoadPartData(IGenericPart part) => part.UpdatePart(StoredChoice(part));

    // A part may have had more options when the choice was stored.
    private static int StoredChoice(IGenericPart part) =>
        Preferences.GetInt(part.PartKey) is >= 0 and var index && index < part.GetPartCount() ? index : 0;

    /// <summary>
    /// A dynamic icon is read from the stored choice, so a new choice has to be stored before this
    /// is called.
    /// </summary>
    private static void SetCategoryIcon(IGenericPart part) => part.CategoryButtonReference?.SetIcon(
        part.ShowDynamicCategoryIcon ? part.GetPartOption(StoredChoice(part)).PartIcon : part.StaticCategoryIcon);

    private void AddCategoryButton(IGenericPart part)
    {
        var item = part.CategoryButtonReference = _categoryItemPrefab.Instantiate(_categoryOptionsParentTransform.Object);
        SetCategoryIcon(part);
        item.Object.Get<IUniqueIDObject>().UniqueID = part.PartKey;
        OnCategoryChanged += item.DeSelectCategory;
        item.Button.Clicked += () =>
        {
            // Unmarks every category button, this one included, so it has to come before
            // SelectCategory.
            OnCategoryChanged?.Invoke();
            item.SelectCategory();
            AudioHandler.Instance?.PlaySound(_categorySelectSound);
            UpdateLoadedParts(part);
        };
    }

    private void UpdateLoadedParts(IGenericPart part)
    {
        _partOptionsParentTransform.DestroyChildrenNow();
        // Each pass has its own index for the click handler to capture. The variable of a for loop
        // would be shared, and every button would choose the final count.
        foreach (var index in Enumerable.Range(0, part.GetPartCount()))
        {
            var item = _creationPartPrefab.Instantiate(_partOptionsParentTransform.Object);
            item.SetIcon(part.GetPartOption(index).PartIcon);
            item.UpdateSelection(index == StoredChoice(part));
            OnPartChanged += item.DeSelectCategory;
            item.Button.Clicked += () => Choose(part, index, item);
        }
    }

    private void Choose(IGenericPart part, int index, PartItemGenericCreator item)
    {
        // The order matters: old marks go before the new one is set, the part changes before its
        // listeners look for what is switched on, and the index is stored before the category icon
        // reads it.
        OnPartChanged?.Invoke();
        part.UpdatePart(index);
        item.SelectCategory();
        Preferences.SetInt(part.PartKey, index);
        part.OnPartSwitchEvent?.Invoke();
        SetCategoryIcon(part);
        AudioHandler.Instance?.PlaySound(part.SwitchSound);
        part.SwitchParticles?.Play();
    }
}
