namespace SketchQuest.GameUtils;

/// <summary>
/// Shows a list of hints with an animated hand, one at a time and each over and over. The hand's picture is the first child
/// of this object's first child, and its animator answers to the two triggers.
/// </summary>
public sealed class HandTutorialHandler : Component
{
    /// <summary>Starts the hand tapping on the spot.</summary>
    public static readonly NameHash TapTrigger = "TAP";

    /// <summary>Presses the hand down for a slide.</summary>
    public static readonly NameHash DownTrigger = "DOWN";

    private static readonly Wait pressPause = Wait.Seconds(0.3f);
    private static readonly Wait restPause = Wait.Seconds(1);

    public HandAnimation[] handAnimations = [];

    /// <summary>An overlay that is hidden together with the hand.</summary>
    public SceneObject? touchPanel;

    private int counter;
    private Routine? runningRoutine;

    private Animator handAnimator => field ??= Transform.Children[0].Children[0].Object.Get<Animator>();

    /// <summary>Shows the next hint, or hides the hand when there is none left.</summary>
    public void PlayNextTutorial()
    {
        if (counter < handAnimations.Length) PlayTutorial(handAnimations[counter++]);
        else HideTutorial();
    }

    /// <summary>Takes the hint away. It does not come again.</summary>
    public void HideTutorial()
    {
        StopSliding();
        handAnimator.Object.SetActive(false);
        touchPanel?.SetActive(false);
    }

    public void PlayTutorial(HandAnimation handAnimation)
    {
        StopSliding();
        handAnimator.Object.SetActive(true);
        if (handAnimation.handTutorialType == HandTutorialType.Drag) runningRoutine = StartRoutine(Slide(handAnimation));
        else TapAt(handAnimation.fromPositionTransform.Position);
    }

    public void TapAt(Vector3 position)
    {
        Transform.Position = position;
        handAnimator.SetTrigger(TapTrigger);
    }

    protected override void OnCreate() => HideTutorial();

    private void StopSliding()
    {
        runningRoutine?.Stop();
        Transform.KillTweens();
    }

    private IEnumerator Slide(HandAnimation hint)
    {
        while (true)
        {
            Transform.Position = hint.fromPositionTransform.Position;
            handAnimator.SetTrigger(DownTrigger);
            yield return pressPause;
            yield return Transform.TweenPosition(hint.toPositionTransform.Position, hint.duration).Eased(Ease.InOutQuad);
            yield return restPause;
        }
    }
}
