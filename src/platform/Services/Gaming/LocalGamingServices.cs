namespace SketchQuest.Services;

/// <summary>A desktop has nothing to sign in to, so the start always succeeds.</summary>
public sealed class LocalGamingServices : IGamingServices
{
    public Task Start(string environment) => Jobs.Run(static () => { });
}
