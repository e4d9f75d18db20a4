namespace SketchQuest.Games;

/// <summary>
/// Keeps a fruit's face and leaves on the piece that the fruit keeps after each cut: they slide to its middle and shrink to
/// fit it, and go when too little is left. The fruit is a capsule along its x axis.
/// </summary>
public sealed class DressingOnWhatIsLeft(Transform dressing, float radius, float middle) : Component
{
    private const float FaceLength = 1.5f;
    private const float SmallestShare = 0.5f;
    private const float SlideSeconds = 0.2f;

    private Mesh? fitted;

    protected override void OnLateFrame()
    {
        if (Object.Find<MeshRenderer>()?.Mesh is not { } mesh || mesh == fitted) return;

        var isFirst = fitted is null;
        fitted = mesh;
        if (isFirst) return;

        var (from, to) = (mesh.Bounds.Min.X, mesh.Bounds.Max.X);
        var centre = (from + to) / 2;
        var pastMiddle = Math.Max(0, Math.Abs(centre) - middle / 2);
        var surface = MathF.Sqrt(Math.Max(0, radius * radius - pastMiddle * pastMiddle));
        var share = Math.Min(surface, (to - from) / FaceLength) / radius;
        if (share < SmallestShare) share = 0;
        dressing.TweenLocalPosition(dressing.LocalPosition with { X = centre }, SlideSeconds);
        dressing.TweenScale(share, SlideSeconds);
    }
}
