namespace SketchQuest.Autoplay;

/// <summary>A player for each picture.</summary>
public sealed class PicturePlayers : ITroupe
{
    public IEnumerable<Player> Players => Pictures.Ids.Select(id => new PicturePlayer(id));
}
