namespace SketchQuest.Autoplay;

/// <summary>A driven run did not go as a user would expect.</summary>
public sealed class PlayFailedException(string message) : Exception(message);
