namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>Takes the first three templates in turn, beginning with the second.</summary>
public sealed class EnemySpawnLogic_Default : IEnemySpawnLogic
{
    private const int MAX_ENEMIES = 3;

    private int _currIndex;

    public int GetEnemyIndex() => ++_currIndex % MAX_ENEMIES;
}
