namespace QuorvinBase.GameTemplates.OrderCompletion.Scripts;

/// <summary>Lets the customers into the shop, one at a time.</summary>
public sealed class CharacterManager : Component
{
    public OrderCharacter[] _characterList = [];
    public bool _avoidConsecutiveIdenticalCharacters;
    public Action? OnCharacterInitialize;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnCharacterOrderAccept;
    public Action? OnCharacterRelease;

    private OrderCharacter? _activeCharacter;
    private int _activeIndex;

    /// <summary>Does nothing while a customer is in the shop.</summary>
    public void InitializeRandomCharacter()
    {
        if (_activeCharacter is not null) return;

        var last = _activeIndex;
        do _activeIndex = Rng.Range(0, _characterList.Length);
        while (_activeIndex == last && _avoidConsecutiveIdenticalCharacters && _characterList.Length > 1);

        _activeCharacter = _characterList[_activeIndex];
        _activeCharacter.InitializeCharacter(this);
        OnCharacterInitialize?.Invoke();
    }

    public void OrderAccept()
    {
        if (_activeCharacter is null) return;
        _activeCharacter.AcceptOrder();
        OnCharacterOrderAccept?.Invoke();
    }

    /// <summary>Forgets the customer, who stays in sight.</summary>
    public void ReleaseActiveCharacter()
    {
        if (_activeCharacter is null) return;
        _activeCharacter = null;
        OnCharacterRelease?.Invoke();
    }
}
