namespace QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>A part that appears several times, such as a left and a right shoe.</summary>
public sealed class GenericCreationPart_SpriteMultiple : GenericCreationPart<GenericCreationPart_SpriteMultiple.PartOption>
{
    public SpriteGroup[] _spriteGroups = [];

    public override void UpdatePart(int index)
    {
        foreach (var group in _spriteGroups) group.SpriteRenderers.Show(_partOptions[index].Sprites);
    }

    public readonly record struct PartOption(Sprite PartIcon, Sprite[] Sprites) : IPartOption;

    public sealed record SpriteGroup(SpriteRenderer[] SpriteRenderers);
}
