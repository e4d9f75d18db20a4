namespace QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>A part whose options have a sprite for each of its renderers.</summary>
public sealed class GenericCreationPart_Sprite : GenericCreationPart<GenericCreationPart_Sprite.PartOption>
{
    public SpriteRenderer[] _partRenderers = [];

    public override void UpdatePart(int index) => _partRenderers.Show(_partOptions[index].Parts);

    public readonly record struct PartOption(Sprite PartIcon, Sprite[] Parts) : IPartOption;
}
