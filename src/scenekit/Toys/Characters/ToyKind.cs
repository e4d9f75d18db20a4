namespace SketchQuest.SceneKit;

/// <summary>Who a <see cref="ToyCharacter"/> is.</summary>
public enum ToyKind { Child, Farmer, Bear, Bunny, Cat, Panda }
