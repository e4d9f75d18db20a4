/*
 * Plays an animation for a piece's release, drag and landing, and adds a squash when it lands. The
 * handlers are joined to the base class's actions on the first frame; the input handler raises two
 * of them and the landing the third.
 */
namespace _HayBlocksGame.Scripts;

/// <summary>A piece that is animated as it is handled, and squashes when it lands.</summary>
public sealed class BlockSmoothMovementController : BlockMovementController
{
    public const string TapState = "Anim_01";
    public const string DragState = "Anim_02";
    public const string PlacedState = "Anim_03";

    private const float SquashSeconds = 0.1f;
    private const float SpringSeconds = 0.2f;

    /// <summary>What the squash adds to the scale's x and y.</summary>
    public Vector3 tweenScale = new(0.5f, -0.5f, 1);

    private Animator? _animator;

    protected override void OnFirstFrame()
    {
        // The base call stores InitScale, from which the squash is reckoned.
        base.OnFirstFrame();
        _animator = Object.Find<Animator>();
        onBlockTapped += PlayTapAnim;
        onBlockDragged += PlayDragAnim;
        onBlockPlaced += PlayPlacedAnim;
        onBlockPlaced += () => AppLog.Info($"{Transform.Position}");
    }

    protected override Vector2 MovedPlaceOf(Box box)
    {
        var place = base.MovedPlaceOf(box);
        // CellAt rounds down, so without this an x of 2.4 would be tested as column 2 instead of
        // 3.
        return place with { X = MathF.Ceiling(place.X) };
    }

    private void PlayTapAnim() => PlayAnim(TapState);

    private void PlayDragAnim() => PlayAnim(DragState);

    private void PlayPlacedAnim()
    {
        PlayAnim(PlacedState);
        PlayPlacedTween();
    }

    private void PlayAnim(string name)
    {
        // Drag events repeat, and the state must not start over with each.
        if (_animator is null || _animator.IsPlaying(name)) return;
        _animator.Play(name);
        AppLog.Info(name);
    }

    private void PlayPlacedTween()
    {
        Transform.KillTweens();
        // From a scale of (1, 1, 1) it goes to (1.5, 0.5, 1) and back; the z of tweenScale is
        // dropped.
        Transform.TweenScale(InitScale + tweenScale.XY.WithZ(0), SquashSeconds).Eased(Ease.InQuad)
            .Then(() => Transform.TweenScale(InitScale, SpringSeconds).Eased(Ease.OutBack));
    }
}
