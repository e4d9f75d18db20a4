/*
 * Counts the taps on a traveller that keeps its picture. A tap before the last plays a light
 * particle and fades out a copy, and the last plays a sound and pops. The handler and the fading
 * group are looked up on the first frame, and until then taps do nothing.
 */
using QuorvinBase.GameTemplates.TappingGame.Scripts;

/// <summary>Sheds a fading copy of itself with every tap, and pops on the last.</summary>
public sealed class TapPopGamePathFollower : PathFollower
{
    public SpriteRenderer? _spriteRenderer;
    public SpriteRenderer? _fadeSpriteRenderer;
    public float _fadeDuration = 0.25f;

    /// <summary>With 0 it never pops.</summary>
    public int _maxTaps;
    public float _splineSpeed;
    public required AudioClip _audioOnDestroy;

    private SpriteRendererGroup? _spriteRendererGroup;
    private TappingGameHandler? _tappingGameHandler;
    private int _tapsCount;

    public void SetUpThePathFollower(Sprite sprite, Spline splineToAttach)
    {
        SetUpTheFollower(splineToAttach);
        _spriteRenderer?.Sprite = sprite;
    }

    public override void SetUpTheFollower(Spline splineToAttach)
    {
        base.SetUpTheFollower(splineToAttach);
        // The base call draws a random speed, so the fixed one has to be set after it, and
        // _splineSpeed has to be filled in before setup.
        spline.Speed = _splineSpeed;
    }

    public override void OnTap(SpriteRenderer spriteRenderer)
    {
        if (_tappingGameHandler is not { } handler) return;
        // The count goes up before the test: with 3, the first two taps shed a copy and the third
        // pops.
        if (++_tapsCount == _maxTaps)
        {
            // The sound is played by the MiniGame on the handler's object, since Pop destroys this
            // one.
            handler.Object.Get<MiniGame>().PlaySound(_audioOnDestroy);
            Pop(handler, spriteRenderer);
            return;
        }

        handler.PlayLightParticle(spriteRenderer.Object);
        if (_fadeSpriteRenderer is null)
        {
            AppLog.Info("Error: fadeSprite renderer is missing");
            return;
        }

        _fadeSpriteRenderer.Sprite = spriteRenderer.Sprite;
        _spriteRendererGroup?.FadeOut(_fadeDuration);
        handler.onTapOnTheFollower?.Invoke();
    }

    public override void OnReachedEnd() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        _tappingGameHandler = PathFollowGameHandler.Instance as TappingGameHandler;
        _spriteRendererGroup = Object.Find<SpriteRendererGroup>();
    }
}
