namespace QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>The button of one option.</summary>
public sealed class PartItemGenericCreator : CreatorItem;
