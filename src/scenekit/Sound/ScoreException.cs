namespace SketchQuest.SceneKit;

/// <summary>A fault in the text of a score. The message names the score and the line.</summary>
public sealed class ScoreException(string score, int line, string fault)
    : FormatException($"Score '{score}', line {line}: {fault}");
