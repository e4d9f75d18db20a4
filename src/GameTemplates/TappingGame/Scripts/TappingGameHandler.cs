namespace QuorvinBase.GameTemplates.TappingGame.Scripts;

/// <summary>Sends a traveller with a random picture, path and trail on its way every two seconds.</summary>
public class TappingGameHandler : PathFollowGameHandler
{
    private const float SpawnSeconds = 2;

    public bool _isTutorialOn = true;
    public Gradient[] trailGradients = [];
    public ParticleEmitter? lightTapParticle;
    public ParticleEmitter? destroyParticle;

    private int _sortingOrder = 1;

    /// <summary>Starts the game, the first time that it is called.</summary>
    public void StopTutorialAndStartGame()
    {
        if (!_isTutorialOn) return;
        _isTutorialOn = false;
        StartGame();
    }

    public void StartGame() => StartRoutine(SpawnObjectAtRandomEdge());

    public void PlayLightParticle(SceneObject gameObj) => lightTapParticle?.PlayAt(gameObj.Transform.Position);

    public void PlayDestroyParticle(SceneObject gameObj) => destroyParticle?.PlayAt(gameObj.Transform.Position);

    /// <summary>An order above all that were handed out before.</summary>
    public int GetSortingOrder() => ++_sortingOrder;

    protected virtual IEnumerator SpawnObjectAtRandomEdge()
    {
        while (true)
        {
            var follower = SpawningLogicAtRandomEdge().Get<TappingGamePathFollower>();
            follower.SetUpThePathFollower(AssignRandomSprite(), Rng.Pick(curves), Rng.Pick(trailGradients));
            yield return Wait.Seconds(SpawnSeconds);
        }
    }
}
