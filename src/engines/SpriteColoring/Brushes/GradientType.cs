namespace SpriteColoring;

public enum GradientType { RainbowGradient = 1, BlueGradient, RedGradient, GreenGradient }

/// <summary>A gradient with its swatch. Kept for scenes that use it; nothing in code does.</summary>
public sealed record GradientData(Sprite Image, GradientType Type);
