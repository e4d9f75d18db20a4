namespace SketchQuest.Autoplay;

/// <summary>The three jigsaws are played alike.</summary>
public sealed class JigsawPlayers : ITroupe
{
    public IEnumerable<Player> Players =>
        [new JigsawPlayer("jigsaw_simple"), new JigsawPlayer("jigsaw_parts"), new JigsawPlayer("jigsaw_random")];
}
