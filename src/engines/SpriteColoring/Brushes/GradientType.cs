namespace SpriteColoring;

public enum GradientType { RainbowGradient = 1, BlueGradient, RedGradient, GreenGradient }

/// <summary>A gradient with its swatch.</summary>
public sealed record GradientData(Sprite Image, GradientType Type);
