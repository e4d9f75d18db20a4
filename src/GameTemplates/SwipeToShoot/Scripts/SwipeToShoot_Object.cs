namespace QuorvinBase.GameTemplates.SwipeToShoot.Scripts;

/// <summary>A thrown character, whose eyes stay the right way up whichever way it flies.</summary>
public sealed class SwipeToShoot_Object : Component
{
    public required Transform eyesTransform;
    public Transform? bodyTransform;
    public Action? onTargetHitEvent;

    public void OnCollision() => onTargetHitEvent?.Invoke();

    /// <summary>Turns the eyes over, for a flight to the left.</summary>
    public void SetRotations() => eyesTransform.LocalAngle = 180;

    public void ResetEyesRotation() => eyesTransform.LocalAngle = 0;

    public void SetExpressionAnimation(string? animationName)
    {
        if (string.IsNullOrEmpty(animationName) || eyesTransform.Object.Find<Animator>() is not { } eyes) return;
        if (!eyes.IsPlaying(animationName)) eyes.Play(animationName);
    }
}
