using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>An eye: an ellipse tilted by clockwise degrees, whose pupil looks from -1 to 1 along each of its axes.</summary>
public sealed record EyeDetail(SKPath Path, Vector2 Centre, Vector2 Radii, float Tilt, Vector2 Look)
    : PartDetail(DetailKind.Eye, Path);
