namespace QuorvinBase.GameTemplates.TappingGame.Scripts;

/// <summary>Sends a traveller with a random picture, path and trail on its way every two seconds.</summary>
public class TappingGameHandler : PathFollowGameHandler
{
    private const float SpawnSeconds = 2;
    private const int WaitingSamples = 12;

    // The share of its way along which the first traveller may wait: the part in the middle of the view.
    private static readonly (float From, float To) waitingStretch = (0.4f, 0.6f);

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

    /// <summary>Sends one traveller on its way from an edge of the view.</summary>
    protected virtual SceneObject Send()
    {
        var traveller = SpawningLogicAtRandomEdge();
        traveller.Get<TappingGamePathFollower>().SetUpThePathFollower(AssignRandomSprite(), Rng.Pick(curves), Rng.Pick(trailGradients));
        return traveller;
    }

    // The stage opens on one traveller waiting on the highest point of the middle of its way, above whoever stands below,
    // so that there is something to tap from the first frame; it sets off when it is first tapped.
    protected override void OnFirstFrame()
    {
        var follower = Send().Get<SplineFollower>();
        var way = follower.Spline!;
        follower.Distance = Enumerable.Range(0, WaitingSamples + 1)
            .Select(sample => way.Length * Maths.Lerp(waitingStretch.From, waitingStretch.To, (float)sample / WaitingSamples))
            .MaxBy(distance => way.PointAt(distance).Y);
        follower.Transform.Position = way.PointAt(follower.Distance);
        follower.IsPlaying = false;
    }

    public void PlayLightParticle(SceneObject gameObj) => lightTapParticle?.PlayAt(gameObj.Transform.Position);

    public void PlayDestroyParticle(SceneObject gameObj) => destroyParticle?.PlayAt(gameObj.Transform.Position);

    /// <summary>An order above all that were handed out before.</summary>
    public int GetSortingOrder() => ++_sortingOrder;

    protected virtual IEnumerator SpawnObjectAtRandomEdge()
    {
        while (true)
        {
            yield return Wait.Seconds(SpawnSeconds);
            Send();
        }
    }
}
