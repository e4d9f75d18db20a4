namespace StackingGame;

/// <summary>The types of crop that a field can grow.</summary>
public class ItemData
{
    public required Item[] Items;
}
