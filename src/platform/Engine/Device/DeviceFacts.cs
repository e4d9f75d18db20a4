namespace SketchQuest.Engine;

/// <summary>What the machine says about itself and its user.</summary>
/// <param name="Language">The user's language as a lower-case code, such as "en".</param>
/// <param name="Region">The user's country as an upper-case code, such as "GB"; empty when unknown.</param>
/// <param name="Model">The make of the machine.</param>
/// <param name="Processor">The kind of processor.</param>
/// <param name="OperatingSystem">The system's name and version.</param>
/// <param name="MemoryMegabytes">The size of the main memory.</param>
public sealed record DeviceFacts(
    string Language, string Region, string Model, string Processor, string OperatingSystem, int MemoryMegabytes);
