namespace SketchQuest.Core;

/// <summary>A list of categories as JSON keeps it: the field names are the keys.</summary>
public sealed class SelectionSceneData
{
    public CategoryData[] categoryDataArray = [];
    public string thumbnailsSpriteAtlasName = "";

    /// <summary>One entry of the selection scene.</summary>
    public sealed class CategoryData
    {
        /// <summary>The address of the entry's template.</summary>
        public string categoryName = "";
        public string categoryThumbnailName = "";
        public string categoryJsonName = "";
    }
}
