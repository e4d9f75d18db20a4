namespace SketchQuest.Engine;

/// <summary>The way in which an image that is only partly filled grows.</summary>
public enum ImageFill { Rightwards, Upwards, Clockwise }
