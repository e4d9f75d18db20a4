namespace QuorvinBase.GameTemplates.OrderCompletion.Scripts;

/// <summary>A shelf, whose children are what lies on it, and how many things it holds.</summary>
public sealed record ShelfData(Transform ShelfTransform, int ShelfLimit);
