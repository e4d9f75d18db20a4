namespace SketchQuest.Autoplay;

/// <summary>A player for each sequence of the table.</summary>
public sealed class SequencePlayers : ITroupe
{
    public IEnumerable<Player> Players =>
        Catalogue.Games.Entries.Where(entry => entry.Kind == GameKind.Sequence).Select(entry => new SequencePlayer(entry.Id));
}
