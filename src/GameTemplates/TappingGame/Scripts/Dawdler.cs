namespace QuorvinBase.GameTemplates.TappingGame.Scripts;

/// <summary>Slows a traveller to a pace that a small hand can follow, and has it face the way it goes.</summary>
public sealed class Dawdler(SplineFollower follower, SpriteRenderer look, float pace) : Component
{
    private const float RecoverySeconds = 1.6f;

    private float fullSpeed;
    private float lingerStart = float.NegativeInfinity;

    /// <summary>Stops, and gathers speed again slowly, so that the next tap finds it in the same place.</summary>
    public void Linger() => lingerStart = Time.Game;

    protected override void OnFirstFrame() => fullSpeed = follower.Speed * pace;

    protected override void OnFrame()
    {
        var recovered = Maths.Clamp01((Time.Game - lingerStart) / RecoverySeconds);
        follower.Speed = fullSpeed * recovered * recovered;
        look.FlipX = follower.Spline?.DirectionAt(follower.Distance).X > 0;
    }
}
