/*
 * Gives a traveller another picture with each tap, and pops it when its count reaches a limit
 * drawn on the first frame. The handler, taken from the singleton, supplies the pictures,
 * particles and drawing order. Without a handler, as before the first frame, a tap is ignored.
 */
namespace QuorvinBase.GameTemplates.TappingGame.Scripts;

/// <summary>Turns into something else with every tap, and pops on the third or fourth.</summary>
public sealed class TappingGamePathFollower : PathFollower
{
    public SpriteRenderer? spriteRenderer;
    public TrailRenderer? trail;
    public SortingGroup? sortingGroup;

    private TappingGameHandler? _tappingGameHandler;
    private int _maxTaps;
    private int _tapsCount;

    public void SetUpThePathFollower(Sprite sprite, Spline splineToAttach, Gradient trailColorGradient)
    {
        SetUpTheFollower(splineToAttach);
        spriteRenderer?.Sprite = sprite;
        trail?.Colors = trailColorGradient;
    }

    public override void OnTap(SpriteRenderer spriteRenderer)
    {
        if (_tappingGameHandler is not { } handler) return;
        handler.ChangeTheSprite(spriteRenderer);
        handler.onTapOnTheFollower?.Invoke();
        // With a limit of 3, taps one and two play the light particle and the third pops.
        if (++_tapsCount < _maxTaps) handler.PlayLightParticle(spriteRenderer.Object);
        else Pop(handler, spriteRenderer);
    }

    public override void OnReachedEnd() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        // The upper bound is exclusive, so the limit is 3 or 4.
        _maxTaps = Rng.Range(3, 5);
        _tappingGameHandler = PathFollowGameHandler.Instance as TappingGameHandler;
        // Orders only go up, so a later traveller is drawn above those that came before.
        if (_tappingGameHandler is not null) sortingGroup?.Order = _tappingGameHandler.GetSortingOrder();
    }
}
