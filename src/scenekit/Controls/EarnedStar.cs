namespace SketchQuest.SceneKit;

/// <summary>Makes a star spring up with a chime as it is shown.</summary>
internal sealed class EarnedStar : Component
{
    private const float Swell = 0.7f;
    private const float Seconds = 0.6f;

    private bool isNew;

    protected override void OnEnable() => isNew = true;

    // A star that is made and hidden within a frame gets no frame step, and so makes no fuss.
    protected override void OnFrame()
    {
        if (!isNew) return;
        isNew = false;
        Transform.PunchScale(Swell, Seconds, vibrato: 4, elasticity: 0.3f);
        Transform.Wobble();
        Sounds.Star.Play();
    }
}
