using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>A mark that moves with its part and cannot be painted. Only patches and tints have a fill of their own.</summary>
public record PartDetail(DetailKind Kind, SKPath Path, SKColor Fill = default);
