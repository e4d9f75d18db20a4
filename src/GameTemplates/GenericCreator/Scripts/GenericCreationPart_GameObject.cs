namespace QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>A part whose options are objects that are switched on and off.</summary>
public sealed class GenericCreationPart_GameObject : GenericCreationPart<GenericCreationPart_GameObject.PartOption>
{
    public override void UpdatePart(int index)
    {
        foreach (var option in _partOptions) option.Parts.DisableAll();
        _partOptions[index].Parts.EnableAll();
    }

    public readonly record struct PartOption(Sprite PartIcon, SceneObject[] Parts) : IPartOption;
}
