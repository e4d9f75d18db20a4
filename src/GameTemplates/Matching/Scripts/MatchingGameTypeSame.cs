/*
 * Draws as many different pictures as there are pairs and loads them one after another, adding
 * each as both halves of a pair.
 */
namespace QuorvinBase.GameTemplates.Matching.Scripts;

/// <summary>Gives both partners the same picture.</summary>
public sealed class MatchingGameTypeSame : MatchingGameTypeLoader
{
    public required string[] spritePaths;

    protected override IEnumerator LoadImages(int count)
    {
        foreach (var index in DrawIndexes(count, spritePaths.Length))
        {
            var loading = Load(spritePaths[index]);
            yield return loading;
            // A failed load stops here, so no pair without a picture is added.
            var sprite = loading.Result ?? throw new InvalidOperationException("Failed to load sprite");
            Pairs.Add((sprite, sprite));
        }
    }
}
