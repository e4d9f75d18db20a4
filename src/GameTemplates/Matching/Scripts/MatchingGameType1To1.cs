namespace QuorvinBase.GameTemplates.Matching.Scripts;

/// <summary>Gives the partners two pictures that belong together.</summary>
public sealed class MatchingGameType1To1 : MatchingGameTypeLoader
{
    /// <summary>Addresses at the same index of the two lists belong together.</summary>
    public required string[] spritePaths1, spritePaths2;

    protected override IEnumerator LoadImages(int count)
    {
        foreach (var index in DrawIndexes(count, Math.Min(spritePaths1.Length, spritePaths2.Length)))
        {
            AppLog.Info($"{spritePaths1[index]} {spritePaths2[index]}");
            var (left, right) = (Load(spritePaths1[index]), Load(spritePaths2[index]));
            yield return left;
            yield return right;
            if (left.Result is null) AppLog.Error("Failed to load sprite 1");
            if (right.Result is null) AppLog.Error("Failed to load sprite 2");
            Pairs.Add((left.Result, right.Result));
        }
    }
}
