namespace SketchQuest.Core;

/// <summary>The loading transition comes in to cover the screen, and goes out to show it.</summary>
public enum TransitionType { In, Out }
