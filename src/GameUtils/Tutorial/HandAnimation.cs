namespace SketchQuest.GameUtils;

/// <summary>One hint of the hand: a tap on something, or a slide of some seconds from one thing to another.</summary>
public sealed record HandAnimation(
    HandTutorialType handTutorialType, Transform fromPositionTransform, Transform toPositionTransform, float duration = 1)
{
    public static HandAnimation Tap(Transform at) => new(HandTutorialType.Tap, at, at);

    public static HandAnimation Drag(Transform from, Transform to, float duration = 1) =>
        new(HandTutorialType.Drag, from, to, duration);
}
