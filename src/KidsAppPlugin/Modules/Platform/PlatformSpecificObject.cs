namespace SketchQuest.Shell;

/// <summary>
/// Keeps its object only in the builds that it is flagged for. This build follows the first flag. Kept for scenes that use it;
/// nothing in code does.
/// </summary>
public sealed class PlatformSpecificObject : Component
{
    public bool showOnAndroid;
    public bool showOnIOS;
    public bool showOnAmazon;

    public void UpdateState() => Object.SetActive(showOnAndroid);

    protected override void OnCreate() => UpdateState();
}
