namespace SketchQuest.SceneKit;

/// <summary>The families of characters, in the order of the carousel.</summary>
public enum Category { Dino, Underwater, Nature, Animal, Insects, Birds, Vehicles, Toys, Numbers, Alphabets, Christmas }
