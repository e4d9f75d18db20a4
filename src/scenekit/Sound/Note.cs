namespace SketchQuest.SceneKit;

/// <summary>A pitch, or a glide through several, held for a number of steps.</summary>
internal readonly record struct Note(int Start, int Steps, Pitch Pitch);
