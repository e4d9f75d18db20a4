namespace QuorvinBase.Core.GameTemplates.SlidePuzzle;

/// <summary>Sparkles and chimes as it is switched on.</summary>
internal sealed class Fanfare : Component
{
    private const float SparkleScale = 3.5f;

    protected override void OnEnable()
    {
        Effects.Sparkle(Transform.Position, SparkleScale);
        Sounds.Sparkle.Play();
    }
}
