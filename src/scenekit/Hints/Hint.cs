using SketchQuest.Core;
using SketchQuest.GameUtils;

namespace SketchQuest.SceneKit;

/// <summary>Decides when the hand shows its move: at the start of the game above it, and whenever the child is idle.</summary>
public sealed class Hint : Component
{
    private const float FirstDelay = 0.7f;
    private const float RetrySeconds = 0.4f;
    private const float TapSeconds = 2;
    private const float DragPauses = 1.2f;
    private const float TracePause = 0.35f;
    private const float TracePixelsPerSecond = 520;

    private readonly HandTutorialHandler hand;
    private readonly Func<Hint, IEnumerator?> show;
    private Routine? showing;
    private float secondsToWait = FirstDelay;
    private bool isGameOn;

    internal Hint(HandTutorialHandler hand, Func<Hint, IEnumerator?> show) => (this.hand, this.show) = (hand, show);

    /// <summary>How long the child may do nothing before the hand comes back.</summary>
    public float IdleSeconds { get; set; } = 6;

    /// <summary>Shows the hand as the game opens, where a still stage gives no clue of what to do.</summary>
    public Hint ShownAtOnce()
    {
        secondsToWait = 0;
        return this;
    }

    /// <summary>Brings the hand back soon, for a new step that needs showing.</summary>
    public void ShowSoon() => HideFor(FirstDelay);

    internal IEnumerator Play(HandAnimation move)
    {
        hand.PlayTutorial(move);
        var isTap = move.handTutorialType == HandTutorialType.Tap;
        var end = Time.Game + (isTap ? TapSeconds : move.duration + DragPauses);
        while (Time.Game < end && move.fromPositionTransform.Exists() && move.toPositionTransform.Exists())
        {
            if (isTap) hand.Transform.Position = move.fromPositionTransform.Position;
            yield return null;
        }
    }

    internal IEnumerator Trace(Vector3[] points)
    {
        hand.PlayTutorial(HandAnimation.Tap(hand.Transform));
        var animator = hand.Object.FindBelow<Animator>()!;
        animator.ResetTrigger(HandTutorialHandler.TapTrigger);
        animator.SetTrigger(HandTutorialHandler.DownTrigger);
        hand.Transform.Position = points[0];
        yield return Wait.Seconds(TracePause);

        var pixels = points.Select(Camera.Main.WorldToScreen).ToArray();
        var length = pixels.Zip(pixels.Skip(1), Vector2.Distance).Sum();
        yield return hand.Transform.TweenAlong(new Spline(points), length / TracePixelsPerSecond).Eased(Ease.InOutSine);
        yield return Wait.Seconds(TracePause);
    }

    protected override void OnCreate()
    {
        var game = Object.FindAbove<MiniGame>();
        isGameOn = game is null;
        game?.onGameInit += () => isGameOn = true;
        game?.onGameComplete += () => Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Pointer.IsDown) HideFor(IdleSeconds);
        if (!isGameOn || showing is not null || (secondsToWait -= Time.Delta) > 0) return;
        if (show(this) is { } move) showing = StartRoutine(ShowOnce(move));
        else HideFor(RetrySeconds);
    }

    protected override void OnDisable() => ShowSoon();

    private IEnumerator ShowOnce(IEnumerator move)
    {
        yield return move;
        yield return null;
        showing = null;
    }

    private void HideFor(float seconds)
    {
        showing?.Stop();
        (showing, secondsToWait) = (null, seconds);
        if (hand.Exists()) hand.HideTutorial();
    }
}
