namespace SketchQuest.Desktop;

/// <summary>Says in one line, fit for the user, why the app cannot start on this machine.</summary>
public sealed class CannotStartException(string reason) : Exception(reason);
