namespace QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>One of the looks that a part can take.</summary>
public interface IPartOption
{
    Sprite PartIcon { get; }
}
