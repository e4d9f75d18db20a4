namespace QuorvinBase.GameTemplates.CharacterRacing.Scripts;

/// <summary>A hurdle race, which is over when the child's runner has covered its distance.</summary>
public sealed class CharacterRacingManager : Component
{
    public required CharacterController[] _characters;

    /// <summary>Freezes the race before the first obstacle until the child touches the screen.</summary>
    public bool ShowTutorial;
    public HandTutorialHandler? HandTutorial;
    public Action? OnGameComplete;

    public CharacterController PlayerCharacter => field ??= _characters.Last(runner => runner.IsPlayer);

    public void StartRace()
    {
        foreach (var runner in _characters) runner.StartRace();
    }

    protected override void OnCreate()
    {
        foreach (var runner in _characters) runner.SetCharacterManager(this);
    }
}
