namespace SketchQuest.Core;

/// <summary>A list of games as JSON keeps it: the field names are the keys.</summary>
public sealed class SubSelectionSceneData
{
    public GameData[] gameDataArray = [];
    public string thumbnailsSpriteAtlasName = "";

    /// <summary>One entry of a list of games.</summary>
    public sealed class GameData
    {
        public string gameName = "";
        public string gameThumbnailName = "";

        /// <summary>The address of the entry's template.</summary>
        public string gamePrefabName = "";
        public string bgMusicName = "";
    }
}
