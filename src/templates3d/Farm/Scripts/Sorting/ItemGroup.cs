using StackingGame;

namespace SortingGame;

/// <summary>The types of crop of one colour.</summary>
public sealed class ItemGroup : ItemData
{
    public required string ClassificationCode;
}
