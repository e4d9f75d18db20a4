namespace QuorvinBase.GameTemplates.TappingGame.Scripts;

/// <summary>Sends a traveller with a random picture, path and trail on its way every two seconds.</summary>
public class TappingGameHandler : PathFollowGameHandler
{
    private const float SpawnSeconds = 2;
    private const float WaitingSeconds = 4;
    private const float WaitingHeight = 1.5f;
    private const float WaitingDip = 1;
    private const float Offstage = 2;

    public bool _isTutorialOn = true;
    public Gradient[] trailGradients = [];
    public ParticleEmitter? lightTapParticle;
    public ParticleEmitter? destroyParticle;

    private int _sortingOrder = 1;
    private SplineFollower? waiting;

    /// <summary>Starts the game, the first time that it is called.</summary>
    public void StopTutorialAndStartGame()
    {
        if (!_isTutorialOn) return;
        _isTutorialOn = false;
        StartGame();
    }

    public void StartGame()
    {
        StartRoutine(SpawnObjectAtRandomEdge());
        this.Invoke(() =>
        {
            if (waiting.Exists()) waiting.IsPlaying = true;
        }, WaitingSeconds);
    }

    /// <summary>Sends one traveller on its way from an edge of the view.</summary>
    protected virtual SceneObject Send()
    {
        var traveller = SpawningLogicAtRandomEdge();
        var follower = traveller.Get<TappingGamePathFollower>();
        follower.SetUpThePathFollower(AssignRandomSprite(), Rng.Pick(curves), Rng.Pick(trailGradients));
        return traveller;
    }

    // The stage opens on one traveller waiting in the middle of the view, clear above the watchers, on a gentle arc of its
    // own, so that there is something to tap from the first frame. A tap, or a while of play, sends it on.
    protected override void OnFirstFrame()
    {
        var follower = Send().Get<SplineFollower>();
        var view = Camera.Main.View;
        var spot = view.Center + new Vector2(0, WaitingHeight);
        var reach = new Vector2((view.Size.X / 2 + Offstage) * Rng.Pick(-1, 1), -WaitingDip);
        var way = Spline.Through(spot + reach, spot, spot + reach with { X = -reach.X });
        (follower.Spline, follower.Distance, follower.IsPlaying) = (way, way.Length / 2, false);
        follower.Transform.Position = way.PointAt(follower.Distance);
        waiting = follower;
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
