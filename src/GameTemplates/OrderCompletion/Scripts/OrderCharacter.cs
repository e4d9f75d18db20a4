namespace QuorvinBase.GameTemplates.OrderCompletion.Scripts;

/// <summary>A customer, with one view for coming and one for going.</summary>
public sealed class OrderCharacter : Component
{
    public required SceneObject _frontCharacter;
    public required SceneObject _backCharacter;
    public Action? OnCharacterInitialize;
    public Action? OnOrderAccept;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnCharacterExit;

    private CharacterManager? _characterManager;

    public void InitializeCharacter(CharacterManager manager)
    {
        Object.SetActive(true);
        _characterManager = manager;
        OnCharacterInitialize?.Invoke();
    }

    public void AcceptOrder() => OnOrderAccept?.Invoke();

    /// <summary>Hides the customer, ready to come again.</summary>
    public void ReleaseCharacter()
    {
        _frontCharacter.SetActive(true);
        _backCharacter.SetActive(false);
        Object.SetActive(false);
        _characterManager?.ReleaseActiveCharacter();
        OnCharacterExit?.Invoke();
    }
}
