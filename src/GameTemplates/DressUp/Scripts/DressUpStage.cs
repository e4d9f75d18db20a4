namespace QuorvinBase.GameTemplates.DressUp;

/// <summary>One piece of clothing to put on.</summary>
/// <param name="Icon">What the child drags.</param>
/// <param name="Parts">What then appears on the character.</param>
/// <param name="Position">The spot on the character to drop it on.</param>
/// <param name="Delay">The seconds before its prop slides in.</param>
public sealed record DressUpStage(Sprite Icon, SceneObject[] Parts, Transform Position, float Delay = 0);
