namespace SketchQuest.Ads;

/// <summary>What is left of the earlier ad layer's front, for scenes that still hold one.</summary>
public sealed class AdHandler : Component
{
    /// <summary>The one created last.</summary>
    public static AdHandler? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;
}
