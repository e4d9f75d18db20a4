namespace QuorvinBase.GameTemplates.FishingGame;

/// <summary>Swims to and fro about the place where it began, facing the way it goes.</summary>
public sealed class Swimmer(Character fish) : Component
{
    private const float Reach = 0.9f;
    private const float Swell = 0.15f;

    private readonly float pace = Rng.Range(0.5f, 0.8f);
    private float phase = Rng.Range(0, MathF.Tau);
    private Vector2 home;

    protected override void OnCreate() => home = Transform.Position2D;

    protected override void OnFrame()
    {
        phase += pace * Time.Delta;
        Transform.Position2D = home + new Vector2(Reach * MathF.Sin(phase), Swell * MathF.Sin(3 * phase));
        fish.FacesRight = MathF.Cos(phase) > 0;
    }
}
