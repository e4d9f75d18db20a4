namespace SketchQuest.Games;

/// <summary>Makes a part land with a snap and sparkles whenever it is put on the model.</summary>
internal sealed class Fitting : Component
{
    public required Action fitted;

    protected override void OnEnable()
    {
        Sounds.Snap.Play();
        Effects.Sparkle(Transform.Position, scale: 1.3f);
        Transform.Squash();
        fitted();
    }
}
