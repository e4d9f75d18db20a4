/*
 * Only writes to the log, on the first frame and on going back, and offers the active scene's name
 * to others.
 */
using SketchQuest.App;

namespace SketchQuest.Scripts;

/// <summary>The controller of an older game list.</summary>
public sealed class SubSelectionTransition : SceneDelegate
{
    public static string sceneName => Stage.ActiveScene!.Name;

    public override void OnBack() => AppLog.Info($"current object number {SelectionScreenScrollHandler.LastPanel}");

    protected override void OnFirstFrame() => AppLog.Info("last panel from sub slection scene ");
}
