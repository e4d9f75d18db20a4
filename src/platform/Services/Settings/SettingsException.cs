namespace SketchQuest.Services;

/// <summary>A settings file cannot be used. The message is one line that names the file and, if there is one, the key.</summary>
public sealed class SettingsException(string path, string problem) : Exception($"{path}: {problem}");
