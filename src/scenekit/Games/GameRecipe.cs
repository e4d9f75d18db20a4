namespace SketchQuest.SceneKit;

/// <summary>How a game is put together and what its tile shows. Every round is built by a new instance.</summary>
public abstract class GameRecipe
{
    /// <summary>The game's own art and cast on a patch of its backdrop: the picture by which a child knows it again.</summary>
    public abstract Collage Tile { get; }

    /// <summary>What plays while the game is played by itself.</summary>
    protected virtual AudioClip Music => Sounds.MusicGame;

    internal abstract void Build(SceneObject root);
}
