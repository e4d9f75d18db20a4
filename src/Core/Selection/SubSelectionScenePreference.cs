namespace SketchQuest.Core;

/// <summary>Carries the choice made in a list of games into the game scene.</summary>
public static class SubSelectionScenePreference
{
    /// <summary>The <see cref="GameIndex"/> of an entry that was chosen on the selection scene itself.</summary>
    public const int NotFromAList = -1;

    public static SubSelectionSceneData.GameData? GameData { get; set; }

    /// <summary>The chosen game's position in its list, or <see cref="NotFromAList"/>.</summary>
    public static int GameIndex { get; set; }
}
