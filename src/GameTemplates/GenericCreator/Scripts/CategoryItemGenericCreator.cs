/*
 * Adds to the common button a static record of the category selected last, which deselecting does
 * not clear.
 */
namespace QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>The button that shows a part's options.</summary>
public sealed class CategoryItemGenericCreator : CreatorItem, IUniqueIDObject
{
    public static CategoryItemGenericCreator? SelectedCategory { get; private set; }

    public string UniqueID { get; set; } = "";

    public override void SelectCategory()
    {
        SelectedCategory = this;
        base.SelectCategory();
    }
}
