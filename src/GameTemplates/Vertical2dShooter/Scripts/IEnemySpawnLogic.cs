namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>Chooses which of the spawner's templates comes next.</summary>
public interface IEnemySpawnLogic
{
    int GetEnemyIndex();
}
