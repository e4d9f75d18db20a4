namespace TapOnAnimation;

/// <summary>A dance and the picture that stands for it.</summary>
public sealed record DanceMove(AnimationClip DanceAnimation, Sprite DanceSprite);
