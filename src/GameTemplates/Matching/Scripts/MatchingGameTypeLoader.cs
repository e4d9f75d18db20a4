using System.Globalization;

namespace QuorvinBase.GameTemplates.Matching.Scripts;

/// <summary>Fills the boxes of the matching game beside it with pictures from the asset catalogue.</summary>
public abstract class MatchingGameTypeLoader : Component
{
    public Sprite? _boxBGSprite;

    private readonly List<AssetHandle> handles = [];

    /// <summary>The pictures that have been loaded so far, pair by pair.</summary>
    protected List<(Sprite? Left, Sprite? Right)> Pairs { get; } = [];

    private MatchingMiniGame Game => Object.Get<MatchingMiniGame>();

    /// <summary>Loads the pictures, and gives each pair of boxes its two and its id.</summary>
    public IEnumerator InitializeColumnContents()
    {
        yield return LoadImages(Game.TotalNumberOfPairs);
        foreach (var (i, pair) in Pairs.Index())
        {
            var (left, right) = (Game.LeftColumnBoxes[i], Game.RightColumnBoxes[i]);
            (left.spriteRenderer.Sprite, right.spriteRenderer.Sprite) = pair;
            left.id = right.id = i.ToString(CultureInfo.InvariantCulture);
        }

        Game.AllDataLoaded = true;
    }

    /// <summary>Adds so many different pairs to <see cref="Pairs"/>.</summary>
    protected abstract IEnumerator LoadImages(int count);

    /// <summary>So many different indexes into a list of a length, in an order of chance.</summary>
    protected static List<int> DrawIndexes(int count, int length)
    {
        if (count > length) throw new InvalidOperationException("Count is greater than the number of sprites");
        var indexes = Enumerable.Range(0, length).ToList();
        indexes.Shuffle();
        return indexes[..count];
    }

    /// <summary>Starts to load a picture, which is kept for as long as the game lasts.</summary>
    protected AssetHandle<Sprite> Load(string address)
    {
        var handle = AssetCatalog.Load<Sprite>(address);
        handles.Add(handle);
        return handle;
    }

    protected override void OnFirstFrame()
    {
        foreach (var box in Game.LeftColumnBoxes.Concat(Game.RightColumnBoxes)) box.boxSpriteRenderer.Sprite = _boxBGSprite;
    }

    protected override void OnDestroy() => handles.ForEach(static handle => handle.Release());
}
