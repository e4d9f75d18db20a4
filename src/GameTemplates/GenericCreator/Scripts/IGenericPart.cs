namespace QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>A piece of a character for which the child chooses one of several options.</summary>
public interface IGenericPart
{
    /// <summary>The preference that keeps the choice. Parts with one key share it.</summary>
    string PartKey { get; set; }

    AudioClip? SwitchSound { get; set; }
    ParticleEmitter? SwitchParticles { get; set; }
    Action? OnPartSwitchEvent { get; set; }
    CategoryItemGenericCreator? CategoryButtonReference { get; set; }

    /// <summary>Whether the category's button shows the chosen option instead of <see cref="StaticCategoryIcon"/>.</summary>
    bool ShowDynamicCategoryIcon { get; set; }

    Sprite? StaticCategoryIcon { get; set; }

    int GetPartCount();

    IPartOption GetPartOption(int index);

    /// <summary>Puts an option on the character.</summary>
    void UpdatePart(int index);
}
