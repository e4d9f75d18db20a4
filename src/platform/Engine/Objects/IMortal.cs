using System.Diagnostics.CodeAnalysis;

namespace SketchQuest.Engine;

/// <summary>Something in a scene that can be destroyed, and from then on counts as absent.</summary>
public interface IMortal
{
    /// <summary>False once it has been destroyed.</summary>
    bool IsAlive { get; }
}

public static class Mortals
{
    /// <summary>The test for presence: neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsAlive: true };
}
