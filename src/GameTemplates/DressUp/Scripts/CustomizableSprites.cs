namespace QuorvinBase.GameTemplates.TapDressUpGame.Scripts;

/// <summary>An outfit: a sprite for each renderer of a body part.</summary>
public sealed record CustomizableSprites(Sprite[] spriteSet);
