using SketchQuest.Core;
using SketchQuest.Shell;

namespace SketchQuest.Autoplay;

/// <summary>The places in the app that a child can be in: its scenes, its games and its sequences.</summary>
public static class Places
{
    /// <summary>
    /// Every place that a child can reach with the app as shipped. The more-apps scene is left out: it is offered only once the
    /// maker's list of apps has been downloaded, and the shipped app has no address to download it from.
    /// </summary>
    public static IReadOnlySet<string> All { get; } = new SortedSet<string>(
        Catalogue.Scenes.Select(scene => scene.Name).Where(name => name != nameof(GameScenes.MoreAppsScene))
            .Concat(Catalogue.Games.Entries.Select(entry => entry.Id)),
        StringComparer.Ordinal);

    /// <summary>Where the child is now: the scene, and in the game scene the game and the sequence that it is part of.</summary>
    public static IEnumerable<string> Here()
    {
        if (Stage.ActiveScene is not { } scene) yield break;
        yield return scene.Name;
        if (Stage.Find<MiniGame>() is { } game) yield return MiniGame.RemovePrefabAndCloneText(game.Object.Name);
        var sequence = (Component?)Stage.Find<GameSequenceHandler>() ?? Stage.Find<ActivitySequenceHandler>();
        if (sequence is not null) yield return MiniGame.RemovePrefabAndCloneText(sequence.Object.Name);
    }
}
