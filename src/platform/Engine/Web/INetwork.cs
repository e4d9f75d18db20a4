namespace SketchQuest.Engine;

public enum Reachability { None, MobileData, LocalNetwork }

/// <summary>The machine's way to other machines.</summary>
public interface INetwork
{
    /// <summary>Cheap enough to be read in every frame.</summary>
    Reachability Reachability { get; }

    /// <summary>Carries HTTP requests, on any thread.</summary>
    HttpMessageHandler Transport { get; }
}
