namespace QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>What the kinds of part have in common: all but the way in which an option is shown.</summary>
public abstract class GenericCreationPart<TOption> : Component, IGenericPart where TOption : IPartOption
{
    public TOption[] _partOptions = [];

    public string PartKey { get; set; } = "";
    public AudioClip? SwitchSound { get; set; }
    public ParticleEmitter? SwitchParticles { get; set; }
    public Action? OnPartSwitchEvent { get; set; }
    public CategoryItemGenericCreator? CategoryButtonReference { get; set; }
    public bool ShowDynamicCategoryIcon { get; set; }
    public Sprite? StaticCategoryIcon { get; set; }

    public int GetPartCount() => _partOptions.Length;

    public IPartOption GetPartOption(int index) => _partOptions[index];

    public abstract void UpdatePart(int index);
}
