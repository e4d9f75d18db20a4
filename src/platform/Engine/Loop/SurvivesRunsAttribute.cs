namespace SketchQuest.Engine;

/// <summary>
/// Marks a type whose static state belongs to the process, such as a cache of parsed files. All other static state
/// belongs to one run of the app and is put back as it was before the next run in the same process starts.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SurvivesRunsAttribute : Attribute;
