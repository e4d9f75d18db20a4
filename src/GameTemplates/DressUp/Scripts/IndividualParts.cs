namespace QuorvinBase.GameTemplates.TapDressUpGame.Scripts;

/// <summary>The renderers that show one outfit once.</summary>
public sealed record IndividualParts(SpriteRenderer[] bodyPart);
